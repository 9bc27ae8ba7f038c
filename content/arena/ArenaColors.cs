using Engine;
using Quenlark.Tessarine.Content.Look;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>The arena's colours: the team sides and the page colours of the game's look, and a hue per class and origin.</summary>
public static class ArenaColors
{
    public static readonly Color Background = HouseColors.Background;
    public static readonly Color Panel = HouseColors.Panel;
    public static readonly Color RaisedPanel = HouseColors.RaisedPanel;
    public static readonly Color Lines = HouseColors.Line;
    public static readonly Color Player = HouseColors.PlayerSide;
    public static readonly Color Enemy = HouseColors.EnemySide;
    public static readonly Color Coins = HouseColors.Coins;

    /// <summary>The trim of a figure built for either side.</summary>
    public static readonly Color Neutral = HouseColors.SecondaryText;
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

    public static Color Team(ArenaSide side) => side switch
    {
        ArenaSide.Player => Player,
        ArenaSide.Enemy => Enemy,
        _ => Neutral,
    };

    /// <summary>A tile shade tinted a quarter of the way towards its side's colour.</summary>
    public static Color TileShade(int x, int y, ArenaSide side) =>
        Color.Lerp((x + y) % 2 == 0 ? TileDark : TileLight, Team(side), 0.25f);
}
