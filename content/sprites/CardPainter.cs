using Engine;
using Engine.UI;
using static Engine.UI.SpritePainter;
using static Quenlark.Tessarine.Content.Sprites.SpriteShapes;

namespace Quenlark.Tessarine.Content.Sprites;

/// <summary>The rarity looks of cards (nine-sliced, radius 24) and the level shields.</summary>
internal static class CardPainter
{
    private const int Slice = 28;

    /// <summary>A frame 10 pixels wide in the rarity's colour, open in the middle.</summary>
    public static Sprite Frame(string key, Color rarity) => Paint(key, 80, 80, Border.All(Slice), p => p
        .Fill(Subtract(RoundedRect(0, 0, 80, 80, 24), RoundedRect(10, 10, 60, 60, 16)), rarity)
        .Fill(Subtract(RoundedRect(0, 0, 80, 80, 24), RoundedRect(0, 4, 80, 80, 24)), Darker(rarity, 0.6f)));

    /// <summary>A darker panel with a glow of the rarity at its top.</summary>
    public static Sprite Background(string key, Color rarity) => Paint(key, 80, 80, Border.All(Slice), p => p
        .Fill(RoundedRect(0, 0, 80, 80, 24), Darker(rarity, 0.28f))
        .Fill(Subtract(RoundedRect(0, 0, 80, 80, 24), p2 => p2.Y < 52), Darker(rarity, 0.42f)));

    /// <summary>The lower half of an artifact card: a raised panel with the rarity's edge.</summary>
    public static Sprite ArtifactBackground(string key, Color rarity) => Paint(key, 80, 80, Border.All(Slice), p => p
        .Fill(RoundedRect(0, 0, 80, 80, 24), Color.FromHex("#2A3454"))
        .Fill(Subtract(RoundedRect(0, 0, 80, 80, 24), RoundedRect(6, 6, 68, 68, 20)), Darker(rarity, 0.8f)));

    /// <summary>A shield in a tier's colour with a lighter rim, for the level badge.</summary>
    public static Sprite LevelShield(string key, Color tier) => Paint(key, 96, 96, default, p => p
        .Fill(Polygon(new(8, 92), new(88, 92), new(88, 46), new(48, 2), new(8, 46)), Lighter(tier, 0.35f))
        .Fill(Polygon(new(16, 84), new(80, 84), new(80, 48), new(48, 12), new(16, 48)), Darker(tier, 0.7f)));
}
