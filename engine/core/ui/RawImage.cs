using Engine.Rendering;

namespace Engine.UI;

/// <summary>Draws a texture (a render target, a loaded picture) over its rect, showing the <see cref="UvRect"/> part of it.</summary>
public class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, in 0..1 with the minimum at the bottom-left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Populate(UiDrawContext context) => context.AddQuad(RectTransform.Rect, UvRect, Texture, Color);
}
