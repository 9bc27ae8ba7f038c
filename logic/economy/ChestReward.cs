using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>One reward of an opened chest as the chest screen shows it.</summary>
public sealed class ChestReward
{
    /// <summary>The card reward's details; null for plain currency.</summary>
    public CharacterRewardData? CharacterRewardData { get; set; }

    public RewardCurrencyData? CurrencyData { get; set; }
}
