namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>An amount of one currency.</summary>
public interface ICurrencyData
{
    /// <summary>The currency id that keys the player's balances.</summary>
    string Id { get; }

    int Amount { get; }
}
