using Quenlark.Localization;
using Quenlark.Tessarine.Config;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The localized caption of a rarity: Legendary is captioned "epic_caps".</summary>
public static class RarityCaption
{
    /// <summary>The text key of the rarity's caption; null for a value outside the four rarities.</summary>
    public static string? GetTextKey(Rarity rarity) => rarity switch
    {
        Rarity.Common => "common_caps",
        Rarity.Rare => "rare_caps",
        Rarity.Legendary => "epic_caps",
        Rarity.Mythic => "mythic_caps",
        _ => null,
    };

    /// <summary>The translation of <see cref="GetTextKey"/>; an empty text for a value outside the four rarities.</summary>
    public static string GetLocalized(Rarity rarity) => GetTextKey(rarity) is { } key ? Localizer.Instance!.GetText(key) : "";
}
