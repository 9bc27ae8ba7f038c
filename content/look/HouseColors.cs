using Engine;

namespace Quenlark.Tessarine.Content.Look;

/// <summary>The game's palette, in one place: every screen, figure and test scene takes its colours from here.</summary>
public static class HouseColors
{
    public static readonly Color Background = Color.FromHex("#141A2A");
    public static readonly Color Panel = Color.FromHex("#1F2740");
    public static readonly Color RaisedPanel = Color.FromHex("#2A3454");
    public static readonly Color Line = Color.FromHex("#3B4670");

    public static readonly Color Text = Color.FromHex("#F4F6FB");
    public static readonly Color SecondaryText = Color.FromHex("#AEB6CC");

    /// <summary>
    /// The palette's Common grey: 4.8:1 on raised panels, where the dimmer disabled grey reads at 2.6:1, and still
    /// a step under the secondary text.
    /// </summary>
    public static readonly Color DisabledText = Color.FromHex("#9AA4B2");

    /// <summary>The dim grey of marks that are not text, such as the tiers a synergy has yet to reach.</summary>
    public static readonly Color DisabledMark = Color.FromHex("#6B7390");

    /// <summary>Battle, Continue, Claim.</summary>
    public static readonly Color MainAction = Color.FromHex("#2FBF71");
    public static readonly Color MainActionPressed = Color.FromHex("#1E8F52");
    public static readonly Color SecondaryAction = Color.FromHex("#3C7BF0");
    public static readonly Color Danger = Color.FromHex("#E5484D");

    /// <summary>Soft currency.</summary>
    public static readonly Color Coins = Color.FromHex("#FFC53D");

    public static readonly Color Common = Color.FromHex("#9AA4B2");
    public static readonly Color Rare = Color.FromHex("#3D8BFD");
    public static readonly Color Legendary = Color.FromHex("#A45CFF");
    public static readonly Color Mythic = Color.FromHex("#FF9F1A");

    public static readonly Color PlayerSide = Color.FromHex("#3C9BF0");
    public static readonly Color EnemySide = Color.FromHex("#F0523C");

    public static readonly Color Health = Color.FromHex("#39D353");
    public static readonly Color HealthBack = Color.FromHex("#12361D");
    public static readonly Color Mana = Color.FromHex("#4AA8FF");
    public static readonly Color ManaBack = Color.FromHex("#102A4A");
}
