using System.Text.Json.Serialization;
using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Config.Chest;

/// <summary>What a chest slot pays: a fixed currency, or without one the cards of an unlocked champion or hero of a drawn rarity.</summary>
public sealed class ChestRewardQuery
{
    [JsonInclude]
    [JsonPropertyName("currency")]
    internal EntryLink<CurrencyCatalogEntry> _currency = EntryLink<CurrencyCatalogEntry>.Unset;

    /// <summary>The currency the slot always pays; null when the slot draws a character's cards.</summary>
    [JsonIgnore]
    public CurrencyCatalogEntry? Currency
    {
        get => _currency.Entry;
        set => _currency = EntryLink<CurrencyCatalogEntry>.To(value);
    }

    /// <summary>The kind of the reward; without a currency it must be <see cref="CurrencyType.Champion"/> or <see cref="CurrencyType.Hero"/>.</summary>
    public CurrencyType CurrencyType { get; set; }

    internal void Link(Catalogs.Catalogs catalogs, int slot) =>
        _currency.Resolve(catalogs.CurrenciesCatalog, "currencies", () => $"Chest reward slot {slot} currency");
}
