using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>An amount of the currency of one catalogue entry.</summary>
public class CurrencyData : ICurrencyData
{
    public CurrencyData()
    {
    }

    public CurrencyData(CurrencyCatalogEntry entry, int amount)
    {
        Entry = entry;
        Amount = amount;
    }

    public CurrencyCatalogEntry? Entry { get; set; }

    public int Amount { get; set; }

    /// <exception cref="InvalidOperationException">No entry, or an entry without an id, is set.</exception>
    public string Id => Entry?.Id ?? throw new InvalidOperationException("The currency amount names no currency");
}
