namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>One offered reward as the reward screen shows it.</summary>
public abstract class Reward
{
    /// <summary>Claims this reward: a new GUID text, 36 characters, hyphenated, lower case.</summary>
    public string RewardGuid { get; init; } = Guid.NewGuid().ToString("D");

    /// <summary>The translated caption of the reward kind.</summary>
    public string? LocalizedRewardType { get; init; }
}
