using System.Text.Json.Serialization;
using Engine.Assets;

namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class HeroCatalogEntry : CatalogEntry, IEntryLinked
{
    [JsonInclude]
    [JsonPropertyName("upgradeCurrency")]
    internal EntryLink<CurrencyCatalogEntry> _upgradeCurrency = EntryLink<CurrencyCatalogEntry>.Unset;

    /// <summary>The hero's view configuration.</summary>
    public AssetReference ViewConfig { get; set; } = AssetReference.Unset;

    /// <summary>The hero's specification config.</summary>
    public AssetReference SpecificationConfig { get; set; } = AssetReference.Unset;

    public Rarity Rarity { get; set; }

    /// <summary>The currency of the hero's cards, a <see cref="HeroCurrencyCatalogEntry"/> naming this hero back.</summary>
    [JsonIgnore]
    public CurrencyCatalogEntry? UpgradeCurrency
    {
        get => _upgradeCurrency.Entry;
        set => _upgradeCurrency = EntryLink<CurrencyCatalogEntry>.To(value);
    }

    void IEntryLinked.LinkEntries(Catalogs catalogs) =>
        _upgradeCurrency.Resolve(catalogs.CurrenciesCatalog, "currencies", () => $"Hero '{Id}' upgradeCurrency");
}
