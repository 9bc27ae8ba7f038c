using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A rich-text label (see <see cref="RichTextParser"/> for the tags). Its <see cref="Layout"/> is rebuilt when the text,
/// a setting or the rect's size changed, and is what both the drawing and <see cref="FindLinkAt"/> use.
/// </summary>
public class Label : Graphic, ILayoutElement
{
    private readonly TextLayout _layout = new();
    private string _text = "";
    private TextSettings _builtSettings;
    private string? _builtText;
    private Rect _builtRect;

    // The unwrapped measure that layout asks for every frame, kept until the text or a setting changes.
    private TextLayout? _measured;
    private TextSettings _measuredSettings;
    private string? _measuredText;

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>The em size in canvas units (44 is body text on the 1080 x 1920 reference).</summary>
    public float FontSize { get; set; } = 44f;

    public FontStyle FontStyle { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.TopLeft;

    public bool WordWrap { get; set; } = true;

    public TextOverflow Overflow { get; set; }

    public bool RichText { get; set; } = true;

    /// <summary>Extra space after each character, in hundredths of an em.</summary>
    public float CharacterSpacing { get; set; }

    /// <summary>Extra space after each space, in hundredths of an em.</summary>
    public float WordSpacing { get; set; }

    /// <summary>Extra line height, in hundredths of the line height.</summary>
    public float LineSpacing { get; set; }

    /// <summary>The layout in the current rect.</summary>
    public TextLayout Layout
    {
        get
        {
            var settings = new TextSettings(FontSize, FontStyle, Color, Alignment, WordWrap, Overflow, RichText, CharacterSpacing, WordSpacing, LineSpacing);
            var rect = RectTransform.Rect;
            if (!ReferenceEquals(_builtText, _text) || settings != _builtSettings || rect != _builtRect)
            {
                _layout.Build(_text, settings, rect);
                _builtText = _text;
                _builtSettings = settings;
                _builtRect = rect;
            }
            return _layout;
        }
    }

    float ILayoutElement.MinWidth => 0f;
    float ILayoutElement.MinHeight => 0f;
    float ILayoutElement.FlexibleWidth => -1f;
    float ILayoutElement.FlexibleHeight => -1f;

    /// <summary>The width the text takes on one line per paragraph (no wrapping).</summary>
    public float PreferredWidth => MeasureUnwrapped().ContentWidth;

    /// <summary>The height the text takes wrapped to the current width.</summary>
    public float PreferredHeight => Layout.ContentHeight;

    /// <summary>
    /// The index into <see cref="TextLayout.Links"/> of the link under a screen point, or -1; <paramref name="camera"/> is
    /// the canvas's camera (null for an overlay canvas), as for <see cref="RectTransformUtility.ScreenPointToLocalPoint"/>.
    /// </summary>
    public int FindLinkAt(Vector2 screenPoint, Camera? camera)
    {
        if (!RectTransformUtility.ScreenPointToLocalPoint(RectTransform, screenPoint, camera, out var local)) return -1;
        return Layout.FindLinkAt(local);
    }

    /// <summary>The link id at an index of <see cref="FindLinkAt"/>.</summary>
    public string GetLinkId(int index) => Layout.Links[index];

    protected internal override void Populate(UiDrawContext context)
    {
        var glyphs = Layout.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.Sprite is { } sprite)
            {
                var height = glyph.Size * 1.1f;
                var box = new Rect(glyph.Origin.X, glyph.Origin.Y + Fonts.Get(glyph.Style).DescenderEm * glyph.Size, glyph.Box.Width, height);
                context.AddQuad(box, new Rect(0, 0, 1, 1), sprite.Texture, Color.White);
                continue;
            }
            if (glyph.Codepoint is ' ' or '\t') continue;
            context.AddGlyph(glyph.Codepoint, glyph.Style, glyph.Size, glyph.Origin, glyph.Box, glyph.Color);
        }
    }

    private TextLayout MeasureUnwrapped()
    {
        var settings = new TextSettings(FontSize, FontStyle, Color, Alignment, false, TextOverflow.Overflow, RichText, CharacterSpacing, WordSpacing, LineSpacing);
        _measured ??= new TextLayout();
        if (ReferenceEquals(_measuredText, _text) && settings == _measuredSettings) return _measured;
        _measured.Build(_text, settings, new Rect(0, 0, float.MaxValue / 4, float.MaxValue / 4));
        (_measuredText, _measuredSettings) = (_text, settings);
        return _measured;
    }
}
