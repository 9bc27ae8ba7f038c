/*
 * Carries what a champion reward card shows, from the champion's look and localised texts to its
 * reward id. It only holds values, apart from the background.
 */
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Views.Data;

public sealed class ChampionRewardViewData : ICharacterRewardViewData
{
    public CharacterRewardData? CharacterRewardData { get; set; }

    public ChampionViewConfig? RewardChampionViewConfig { get; set; }

    /// <summary>The synergies taking this champion would raise; shown on a new card only.</summary>
    public List<SynergyViewData>? ImprovedSynergies { get; set; }

    public string? LocalizedCharacterName { get; set; }

    /// <summary>
    /// Looked up on each read through the champion's rarity configuration; null when either
    /// configuration is absent.
    /// </summary>
    public Sprite? CardBackground => RewardChampionViewConfig?.CardRarityViewConfig?.CardBackground;

    public string? RewardGuid { get; set; }

    public string? LocalisedReward { get; set; }
}
