using Engine.Rendering;

namespace Engine.UI.Immediate;

/// <summary>How an immediate-mode control looks: its background, text and spacing. Copy one to change it.</summary>
public sealed class GuiStyle
{
    public GuiStyle()
    {
    }

    public GuiStyle(GuiStyle other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Background = other.Background;
        BackgroundColor = other.BackgroundColor;
        NormalTextColor = other.NormalTextColor;
        HoverTextColor = other.HoverTextColor;
        FontSize = other.FontSize;
        FontStyle = other.FontStyle;
        Alignment = other.Alignment;
        WordWrap = other.WordWrap;
        RichText = other.RichText;
        Padding = other.Padding;
        Margin = other.Margin;
        StretchWidth = other.StretchWidth;
        StretchHeight = other.StretchHeight;
        FixedWidth = other.FixedWidth;
    }

    /// <summary>A sliced sprite drawn behind the control, or none.</summary>
    public Sprite? Background { get; set; }

    public Color BackgroundColor { get; set; } = Color.White;

    public Color NormalTextColor { get; set; } = Color.White;

    /// <summary>The text colour while the pointer is over the control.</summary>
    public Color HoverTextColor { get; set; } = Color.White;

    /// <summary>In screen pixels.</summary>
    public float FontSize { get; set; } = 14f;

    public FontStyle FontStyle { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.TopLeft;

    public bool WordWrap { get; set; }

    public bool RichText { get; set; }

    public RectOffset Padding { get; set; }

    public RectOffset Margin { get; set; }

    public bool StretchWidth { get; set; }

    public bool StretchHeight { get; set; }

    /// <summary>A width the control keeps whatever its rect (0: the rect's); used by scroll-bar thumbs.</summary>
    public float FixedWidth { get; set; }
}

/// <summary>The default styles of the immediate-mode controls, shared by every engine of the process.</summary>
public sealed class GuiSkin
{
    public GuiStyle Button { get; } = new()
    {
        Background = Sprites.Get("ui/panel"),
        BackgroundColor = Color.FromHex("#3B4670"),
        Alignment = TextAlignment.Center,
        Padding = new RectOffset(6, 6, 3, 3),
    };

    public GuiStyle TextArea { get; } = new()
    {
        Background = Sprites.Get("ui/panel"),
        BackgroundColor = Color.FromHex("#1F2740").WithAlpha(0.92f),
        WordWrap = true,
        Padding = new RectOffset(4, 4, 4, 4),
    };

    public GuiStyle Label { get; } = new() { WordWrap = true };

    public GuiStyle VerticalScrollbarThumb { get; } = new()
    {
        Background = Sprites.Get("ui/panel"),
        BackgroundColor = Color.FromHex("#AEB6CC").WithAlpha(0.6f),
        FixedWidth = 12f,
    };
}
