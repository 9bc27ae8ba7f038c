namespace Quenlark.Tessarine.Data;

/// <summary>A reward the player chose after a battle.</summary>
public sealed class ChosenRewardData
{
    /// <summary>The champion or artifact rewarded.</summary>
    public string? Id { get; set; }

    public RewardType Type { get; set; }

    /// <summary>Cards for a champion reward; 1 for an artifact.</summary>
    public int Amount { get; set; }

    /// <summary>For a champion reward, whether the card was new to the player; false for an artifact.</summary>
    public bool Obtained { get; set; }

    /// <summary>The tier an artifact reward offered; -1 for a champion reward.</summary>
    public int Tier { get; set; }
}
