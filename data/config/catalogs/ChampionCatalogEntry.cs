using System.Text.Json.Serialization;
using Engine.Assets;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class ChampionCatalogEntry : CatalogEntry, IEntryLinked
{
    [JsonInclude]
    [JsonPropertyName("upgradeCurrency")]
    internal EntryLink<CurrencyCatalogEntry> _upgradeCurrency = EntryLink<CurrencyCatalogEntry>.Unset;

    /// <summary>The champion's view configuration.</summary>
    public AssetReference ViewConfig { get; set; } = AssetReference.Unset;

    /// <summary>The champion's specification config.</summary>
    public AssetReference SpecificationConfig { get; set; } = AssetReference.Unset;

    /// <summary>The champion's <see cref="ChampionModelConfig"/>.</summary>
    public AssetReference ModelConfig { get; set; } = AssetReference.Unset;

    public Rarity Rarity { get; set; }

    /// <summary>The currency of the champion's cards, a <see cref="ChampionCurrencyCatalogEntry"/> naming this champion back.</summary>
    [JsonIgnore]
    public CurrencyCatalogEntry? UpgradeCurrency
    {
        get => _upgradeCurrency.Entry;
        set => _upgradeCurrency = EntryLink<CurrencyCatalogEntry>.To(value);
    }

    /// <summary>
    /// Loads the specification config and gives the specification it builds. The start-up configuration batch keeps
    /// every champion's config loaded, so this is the same object, with the same Guid, as every other lookup gives.
    /// A config loaded here alone has its references loaded and linked for the build.
    /// The loaders are released when the routine ends; an unset reference or a failed load faults the task.
    /// </summary>
    public async Task<ChampionSpecification> GetSpecificationAsync()
    {
        using var loader = new AssetLoader(SpecificationConfig);
        await loader.LoadAsync();
        var config = loader.GetAsset<ISpecificationConfig<ChampionSpecification>>(SpecificationConfig)
            ?? throw new InvalidDataException($"Champion '{Id}' specification config '{SpecificationConfig.Key}' did not load");
        if (config is not SpecificationConfig specificationConfig) return config.GetData();
        var referenceLoaders = await SpecificationConfigLinker.LinkAsync([(SpecificationConfig, specificationConfig)]);
        try
        {
            return config.GetData();
        }
        finally
        {
            foreach (var referenceLoader in referenceLoaders) referenceLoader.Dispose();
        }
    }

    void IEntryLinked.LinkEntries(Catalogs catalogs) =>
        _upgradeCurrency.Resolve(catalogs.CurrenciesCatalog, "currencies", () => $"Champion '{Id}' upgradeCurrency");
}
