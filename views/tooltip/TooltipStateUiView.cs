using Engine;
using Engine.Scene;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>The tooltip popup: a touch anywhere closes it; the tooltip controller puts the boost tooltip under <see cref="TooltipParent"/>.</summary>
public sealed class TooltipStateUiView : BaseStateUiView
{
    public TouchDetectorComponent TouchDetectorComponent { get; set; } = null!;

    public Transform TooltipParent { get; set; } = null!;

    /// <summary>The template of the boost tooltip.</summary>
    public SceneTemplate BoostTooltipUiView { get; set; } = null!;

    /// <summary>The numbers of the tier in force.</summary>
    public Color ActiveTextColor { get; set; } = Color.White;

    /// <summary>The numbers of the other tiers.</summary>
    public Color InactiveTextColor { get; set; } = Color.White;

    public int NumberTextSize { get; set; }

    /// <summary>RRGGBB, upper case, without the number sign.</summary>
    public string ActiveTextHexColor => Hex(ActiveTextColor);

    /// <summary>RRGGBB, upper case, without the number sign.</summary>
    public string InactiveTextHexColor => Hex(InactiveTextColor);

    private static string Hex(Color color) => color.ToHex()[1..7];
}
