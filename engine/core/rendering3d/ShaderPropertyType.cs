/*
 * Tells apart four kinds of shader property value; Color is zero, the default.
 */
namespace Engine.Rendering3D;

public enum ShaderPropertyType
{
    Color,
    Float,
    Texture,
    Vector,
}
