using Quenlark.Tessarine.Data;
// The game's data layer has a BattleRewardType of its own; this mapper speaks the analytics one.
using BattleRewardType = Quenlark.Tessarine.Analytics.Data.BattleRewardType;

namespace Quenlark.Tessarine.Analytics.Mappers;

public static class BattleRewardTypeMapper
{
    /// <exception cref="ArgumentOutOfRangeException">A value outside the reward types.</exception>
    public static BattleRewardType ToBattleRewardType(RewardType type) => type switch
    {
        RewardType.Artifact => BattleRewardType.Artifact,
        RewardType.Champion => BattleRewardType.Duplicates,
        RewardType.Hero => BattleRewardType.Duplicates,
        RewardType.Currency => BattleRewardType.Currency,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a reward type"),
    };
}
