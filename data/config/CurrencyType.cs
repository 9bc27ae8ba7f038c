namespace Quenlark.Tessarine.Config;

/// <summary>What a currency counts: the basic currency, or the cards of one champion or one hero.</summary>
public enum CurrencyType
{
    Basic = 0,
    Champion = 1,
    Hero = 2,
}
