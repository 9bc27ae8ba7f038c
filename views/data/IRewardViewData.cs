namespace Quenlark.Tessarine.Views.Data;

/// <summary>A reward shown as a card.</summary>
public interface IRewardViewData
{
    /// <summary>The identity of the offered reward, by which the chosen one is found.</summary>
    string? RewardGuid { get; }

    /// <summary>The localised line naming the reward, the title of a battle reward card.</summary>
    string? LocalisedReward { get; }
}
