using Quenlark.Tessarine.Config;

namespace Quenlark.Tessarine.Sheets;

/// <summary>The relative chances of the four rarities.</summary>
public sealed class RewardWeights(float commonChance, float rareChance, float legendaryChance, float mythicChance)
{
    public float CommonChance { get; } = commonChance;

    public float RareChance { get; } = rareChance;

    public float LegendaryChance { get; } = legendaryChance;

    public float MythicChance { get; } = mythicChance;

    /// <summary>A new map of the four chances, added in the order Common, Rare, Legendary, Mythic.</summary>
    public Dictionary<Rarity, float> ConstructRarityWeightDictionary() => new()
    {
        [Rarity.Common] = CommonChance,
        [Rarity.Rare] = RareChance,
        [Rarity.Legendary] = LegendaryChance,
        [Rarity.Mythic] = MythicChance,
    };
}
