namespace Quenlark.Tessarine.Sheets;

/// <summary>The fewest and most cards a reward gives.</summary>
public sealed class RewardCardAmount(int minRewardAmount, int maxRewardAmount)
{
    public int MinRewardAmount { get; } = minRewardAmount;

    public int MaxRewardAmount { get; } = maxRewardAmount;
}
