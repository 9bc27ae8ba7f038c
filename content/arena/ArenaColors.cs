using Engine;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>The arena's colours: the team sides and the page colours of the game's look, and a hue per class and origin.</summary>
public static class ArenaColors
{
    public static readonly Color Background = Color.FromHex("#141A2A");
    public static readonly Color Panel = Color.FromHex("#1F2740");
    public static readonly Color RaisedPanel = Color.FromHex("#2A3454");
    public static readonly Color Lines = Color.FromHex("#3B4670");
    public static readonly Color Player = Color.FromHex("#3C9BF0");
    public static readonly Color Enemy = Color.FromHex("#F0523C");
    public static readonly Color Coins = Color.FromHex("#FFC53D");
    public static readonly Color Skin = Color.FromHex("#F2C9A0");
    public static readonly Color Steel = Color.FromHex("#C9D1E0");
    public static readonly Color Wood = Color.FromHex("#8A5A34");

    public static readonly Color Desert = Color.FromHex("#E0B25A");
    public static readonly Color Ember = Color.FromHex("#E5672E");
    public static readonly Color Forest = Color.FromHex("#4CAF50");
    public static readonly Color Frost = Color.FromHex("#7FD4F5");

    /// <summary>The two tile shades, alternating like a chequerboard.</summary>
    public static readonly Color TileLight = Color.FromHex("#5A6486");
    public static readonly Color TileDark = Color.FromHex("#4A5373");

    public static Color Team(ArenaSide side) => side == ArenaSide.Player ? Player : Enemy;

    /// <summary>A tile shade tinted a quarter of the way towards its side's colour.</summary>
    public static Color TileShade(int x, int y, ArenaSide side) =>
        Color.Lerp((x + y) % 2 == 0 ? TileDark : TileLight, Team(side), 0.25f);
}
