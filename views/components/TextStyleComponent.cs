using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>Copies a shared style onto the label on the same object: its font style, colour, alignment and spacing, each when asked.</summary>
public sealed class TextStyleComponent : Component
{
    private TextBaseStyleComponent? _baseStyleObject;
    private Label? _myText;

    public bool UseFontStyle { get; set; } = true;

    public bool UseFontColor { get; set; } = true;

    public bool UseFontAlignment { get; set; } = true;

    public bool UseFontSpacing { get; set; } = true;

    /// <summary>A new base takes effect at once: the component is disabled, restyled and enabled again.</summary>
    public TextBaseStyleComponent? BaseStyleObject
    {
        get => _baseStyleObject;
        set
        {
            _baseStyleObject = value;
            Enabled = false;
            UpdateStyle();
            Enabled = true;
        }
    }

    public void UpdateStyle()
    {
        if (_baseStyleObject?.Style is not { } style || _myText is not { } text) return;
        // One font serves the whole game, so the font, sprite set and material always match already.
        if (UseFontStyle) text.FontStyle = style.FontStyle;
        if (UseFontColor) text.Color = style.Color;
        if (UseFontAlignment) text.Alignment = style.Alignment;
        if (UseFontSpacing)
        {
            text.CharacterSpacing = style.CharacterSpacing;
            text.LineSpacing = style.LineSpacing;
            text.WordSpacing = style.WordSpacing;
        }
    }

    protected override void OnEnable()
    {
        _myText = GetComponent<Label>();
        UpdateStyle();
    }
}
