using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>One reward of a battle offer: a champion's cards or one artifact.</summary>
public sealed class BattleReward(string rewardId, BattleRewardType rewardType, int rewardCount)
{
    /// <summary>A champion id or an artifact id.</summary>
    public string RewardId { get; } = rewardId;

    /// <summary>Cards for a champion; 1 for an artifact.</summary>
    public int RewardCount { get; } = rewardCount;

    public BattleRewardType RewardType { get; } = rewardType;
}
