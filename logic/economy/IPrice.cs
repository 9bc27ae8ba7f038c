namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>What something costs: amounts of one or more currencies, all paid together.</summary>
public interface IPrice
{
    IReadOnlyCollection<ICurrencyData> Prices { get; }
}
