namespace Quenlark.Timeline;

/// <summary>The kind of shader property a shader-property clip animates.</summary>
public enum SupportedTypes
{
    Color = 0,
    Float = 1,

    /// <summary>The offset of a texture property.</summary>
    Texture = 2,
    Vector = 3,
}
