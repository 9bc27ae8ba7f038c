using Engine.Rendering;
using System.Numerics;

namespace Engine.Rendering3D;

/// <summary>The value of one shader property: a colour or vector (as four floats), a float (in X), or a texture with its offset and scale.</summary>
internal readonly record struct MaterialValue(ShaderPropertyType Type, Vector4 Value, Texture? Texture, Vector2 Offset, Vector2 Scale)
{
    public static MaterialValue Of(Color color) => new(ShaderPropertyType.Color, Shader.ToVector(color), null, Vector2.Zero, Vector2.One);

    public static MaterialValue Of(float value) => new(ShaderPropertyType.Float, new Vector4(value, 0f, 0f, 0f), null, Vector2.Zero, Vector2.One);

    public static MaterialValue Of(Vector4 vector) => new(ShaderPropertyType.Vector, vector, null, Vector2.Zero, Vector2.One);

    public static MaterialValue Of(Texture? texture) => new(ShaderPropertyType.Texture, Vector4.Zero, texture, Vector2.Zero, Vector2.One);

    public Color Color => new(Value.X, Value.Y, Value.Z, Value.W);
}
