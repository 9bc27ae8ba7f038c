using Quenlark.Tessarine.Config;

namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>An amount won as a reward, with the rarity of the character whose cards it is and the kind of currency.</summary>
public class RewardCurrencyData : CurrencyData
{
    public Rarity Rarity { get; set; }

    public CurrencyType Type { get; set; }
}
