using Engine;
using Engine.Rendering;
using Engine.UI.Immediate;
using Engine.UI;

namespace Quenlark.Tessarine.Controllers.ViewSystems.DebugView;

/// <summary>
/// The overlay's text styles, made once per process from the GUI skin. Every one is a copy, the scroll thumb too:
/// widening the skin's own thumb would widen every scroll bar of every other immediate-mode overlay.
/// </summary>
internal sealed class SimulationDebugStyles
{
    public SimulationDebugStyles(GuiSkin skin)
    {
        Debug = new GuiStyle(skin.Button)
        {
            Alignment = TextAlignment.Center,
            Margin = default,
            Padding = new RectOffset(5, 5, 5, 5),
            WordWrap = true,
            StretchWidth = true,
            StretchHeight = true,
            FontStyle = FontStyle.Bold,
            FontSize = 11,
        };
        DebugSelected = new GuiStyle(Debug) { NormalTextColor = Color.Yellow, HoverTextColor = Color.Yellow };
        DebugDetails = new GuiStyle(skin.TextArea)
        {
            Alignment = TextAlignment.TopLeft,
            Margin = default,
            Padding = new RectOffset(15, 15, 15, 15),
            WordWrap = true,
            RichText = true,
            StretchWidth = true,
            StretchHeight = true,
            FontStyle = FontStyle.Bold,
            FontSize = 20,
        };
        Scroll = new GuiStyle(skin.VerticalScrollbarThumb) { FixedWidth = 120, StretchWidth = true };
        CloseButton = new GuiStyle(skin.TextArea) { FontSize = 40, Alignment = TextAlignment.Center, FontStyle = FontStyle.Bold };
    }

    public GuiStyle Debug { get; }

    public GuiStyle DebugSelected { get; }

    public GuiStyle DebugDetails { get; }

    public GuiStyle Scroll { get; }

    public GuiStyle CloseButton { get; }
}
