/*
 * Holds the amounts that together make up one cost, in the order given; the single-currency
 * constructor wraps its amount and passes it to the array one.
 */
using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Logic.Economy;

public sealed class Price : IPrice
{
    private readonly ICurrencyData[] _prices;

    /// <summary>The amounts in the given order.</summary>
    public Price(params ICurrencyData[] prices)
    {
        ArgumentNullException.ThrowIfNull(prices);
        // Copies the array, so later changes to the caller's array don't reach the price; the
        // amount objects themselves stay shared.
        _prices = [.. prices];
    }

    public Price(CurrencyCatalogEntry currency, int amount)
        : this(new CurrencyData(currency, amount))
    {
    }

    public IReadOnlyCollection<ICurrencyData> Prices => _prices;
}
