using System.Text.Json.Serialization;
using Engine.Assets;

namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class ChampionCatalogEntry : CatalogEntry, IEntryLinked
{
    [JsonInclude]
    [JsonPropertyName("upgradeCurrency")]
    private EntryLink<CurrencyCatalogEntry> _upgradeCurrency = EntryLink<CurrencyCatalogEntry>.Unset;

    /// <summary>The champion's view configuration.</summary>
    public AssetReference ViewConfig { get; init; } = AssetReference.Unset;

    /// <summary>The champion's specification config.</summary>
    public AssetReference SpecificationConfig { get; init; } = AssetReference.Unset;

    /// <summary>The champion's <see cref="ChampionModelConfig"/>.</summary>
    public AssetReference ModelConfig { get; init; } = AssetReference.Unset;

    public Rarity Rarity { get; init; }

    /// <summary>The currency of the champion's cards, a <see cref="ChampionCurrencyCatalogEntry"/> naming this champion back.</summary>
    [JsonIgnore]
    public CurrencyCatalogEntry? UpgradeCurrency
    {
        get => _upgradeCurrency.Entry;
        init => _upgradeCurrency = EntryLink<CurrencyCatalogEntry>.To(value);
    }

    void IEntryLinked.LinkEntries(Catalogs catalogs) =>
        _upgradeCurrency.Resolve(catalogs.CurrenciesCatalog, "currencies", () => $"Champion '{Id}' upgradeCurrency");
}
