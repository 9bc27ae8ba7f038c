using System.Numerics;
using Engine.Scene;

namespace Engine.Rendering;

public enum RenderCommandKind
{
    /// <summary>A camera's turn: clear (when it clears) and run the world passes for it.</summary>
    Camera,

    /// <summary>Triangles from <see cref="RenderList.Vertices"/> and <see cref="RenderList.Indices"/>, textured.</summary>
    Mesh,

    /// <summary>One character of text.</summary>
    Glyph,
}

/// <summary>
/// One entry of the <see cref="RenderList"/>. A mesh covers <see cref="IndexCount"/> indices from
/// <see cref="FirstIndex"/>; a glyph is drawn at <see cref="GlyphOrigin"/> (the pen on the baseline, in the text's
/// local units) through <see cref="LocalToScreen"/>. <see cref="Clip"/>, when set, is the screen rect the drawing is
/// cut to.
/// </summary>
public struct RenderCommand
{
    public RenderCommandKind Kind;
    public SceneObject? Source;
    public Texture? Texture;
    public int FirstIndex;
    public int IndexCount;
    public Rect? Clip;
    public Color Color;
    public Rendering.Camera? Camera;
    public int Codepoint;
    public FontStyle FontStyle;
    public float FontSize;
    public Vector2 GlyphOrigin;
    public Matrix3x2 LocalToScreen;
    public Rect Bounds;
}
