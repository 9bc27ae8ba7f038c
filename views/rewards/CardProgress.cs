using System.Globalization;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// How far a character card's bars fill: before the reward (balance minus amount) and after it (the balance), each
/// against the cards the next level needs and clamped to [0, 1]. A card that needs none is at its last level:
/// both bars are full and the caption says so, rather than dividing by zero.
/// </summary>
public readonly record struct CardProgress(float CurrentFill, float NewFill, string Caption)
{
    public const string DefaultMaxLevelCaption = "MAX";

    public static CardProgress Of(int balance, int amount, int needed, string maxLevelCaption = DefaultMaxLevelCaption)
    {
        if (needed <= 0) return new CardProgress(1f, 1f, maxLevelCaption);
        var caption = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", balance, needed);
        return new CardProgress(Fill(balance - amount, needed), Fill(balance, needed), caption);
    }

    private static float Fill(int cards, int needed) => Math.Clamp((float)cards / needed, 0f, 1f);
}
