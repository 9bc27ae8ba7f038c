/*
 * Draws the caret as one thin quad, positioned from the boxes of the label's placed glyphs, or
 * from font metrics and alignment when there are none.
 */
namespace Engine.UI;

/// <summary>Draws an input field's caret over its text label; put it on the label's object.</summary>
public sealed class InputCaret : Graphic
{
    public InputField? Field { get; set; }

    /// <summary>Caret width in canvas units.</summary>
    public float Width { get; set; } = 4f;

    protected internal override void Populate(UiDrawContext context)
    {
        // Adds nothing without a field or label, or in the hidden half of the blink.
        if (Field is not { CaretVisible: true, TextComponent: { } label }) return;
        var layout = label.Layout;
        var glyphs = layout.Glyphs;
        var rect = label.RectTransform.Rect;
        // A surrogate pair is two text units but one glyph, so the caret can exceed the glyph
        // count.
        var caret = Math.Min(Field.CaretPosition, glyphs.Count);
        float x;
        float bottom, height;
        if (glyphs.Count == 0)
        {
            var face = Fonts.Get(label.FontStyle);
            height = (face.AscenderEm - face.DescenderEm) * label.FontSize;
            // Alignment runs in rows of three: Right is 5, so column 2 and row 1, the right edge
            // at mid-height.
            x = (int)label.Alignment % 3 switch { 0 => rect.XMin, 1 => rect.Center.X, _ => rect.XMax };
            bottom = (int)label.Alignment / 3 switch { 0 => rect.YMax - height, 1 => rect.Center.Y - height / 2f, _ => rect.YMin };
        }
        else
        {
            // Past the start, the caret takes the previous glyph's right edge.
            var box = caret == 0 ? glyphs[0].Box : glyphs[caret - 1].Box;
            x = caret == 0 ? box.XMin : box.XMax;
            bottom = box.YMin;
            height = box.Height;
        }
        context.AddQuad(new Rect(x - Width / 2f, bottom, Width, height), new Rect(0, 0, 1, 1), null, Color);
    }

    protected internal override void Awake()
    {
        base.Awake();
        RaycastTarget = false;
    }
}
