using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Views.Data;

/// <summary>A hero card reward; hero rewards are never offered after a battle, so they carry no reward id or title.</summary>
public sealed class HeroRewardViewData : ICharacterRewardViewData
{
    public CharacterRewardData? CharacterRewardData { get; set; }

    public HeroViewConfig? RewardHeroViewConfig { get; set; }

    public string? LocalizedCharacterName { get; set; }

    public Sprite? CardBackground => RewardHeroViewConfig?.CardRarityViewConfig?.CardBackground;

    /// <summary>Level and portrait for the card's hero widget.</summary>
    public HeroViewData? HeroViewData { get; set; }

    public string? RewardGuid => string.Empty;

    public string? LocalisedReward => string.Empty;
}
