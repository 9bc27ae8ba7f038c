/*
 * Holds the colours shared by the sample scenes, parsed from hex strings once when the type is
 * initialised.
 */
namespace Engine.UI.Samples;

/// <summary>The house colours the sample scenes use.</summary>
internal static class Palette
{
    public static readonly Color Background = Color.FromHex("#141A2A");
    public static readonly Color Panel = Color.FromHex("#1F2740");
    public static readonly Color RaisedPanel = Color.FromHex("#2A3454");
    public static readonly Color Line = Color.FromHex("#3B4670");
    public static readonly Color Text = Color.FromHex("#F4F6FB");
    public static readonly Color SecondaryText = Color.FromHex("#AEB6CC");
    public static readonly Color Main = Color.FromHex("#2FBF71");
    /// <summary>
    /// The gallery's battle button divides this by Main channel by channel, so Main needs non-zero
    /// red, green and blue.
    /// </summary>
    public static readonly Color MainPressed = Color.FromHex("#1E8F52");
    public static readonly Color Secondary = Color.FromHex("#3C7BF0");
    /// <summary>
    /// Rich text in the immediate and gallery scenes repeats this hex value as a literal, so a
    /// change here must be made there too.
    /// </summary>
    public static readonly Color Coin = Color.FromHex("#FFC53D");
    public static readonly Color Common = Color.FromHex("#9AA4B2");
    public static readonly Color Rare = Color.FromHex("#3D8BFD");
    public static readonly Color Legendary = Color.FromHex("#A45CFF");
    public static readonly Color Mythic = Color.FromHex("#FF9F1A");
    public static readonly Color Health = Color.FromHex("#39D353");
    public static readonly Color HealthBack = Color.FromHex("#12361D");
}
