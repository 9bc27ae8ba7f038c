using Engine.Assets;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Config.Specifications;

namespace Quenlark.Tessarine.Config;

/// <summary>The data asset kinds of the catalogues and game configurations, by their class names.</summary>
public static class ConfigAssetTypes
{
    /// <summary>
    /// Registers every kind that a file's root or a "$type" member may name: the catalogue index, the eight
    /// catalogues, the three currency entry kinds, the configuration assets and the specification configs. The other entry kinds are the only
    /// kind their catalogue holds, so their objects carry no "$type".
    /// </summary>
    public static void Register(AssetTypes types)
    {
        ArgumentNullException.ThrowIfNull(types);
        types.AddContracts(ConfigJsonContext.Default);
        types.Register<CatalogIndex>();
        types.Register<BoardsCatalog>();
        types.Register<ChampionsCatalog>();
        types.Register<HeroesCatalog>();
        types.Register<ArtifactsCatalog>();
        types.Register<CurrenciesCatalog>();
        types.Register<SynergiesCatalog>();
        types.Register<ChestsCatalog>();
        types.Register<ScreenStatesCatalog>();
        types.Register<CurrencyCatalogEntry>();
        types.Register<ChampionCurrencyCatalogEntry>();
        types.Register<HeroCurrencyCatalogEntry>();
        types.Register<CurrencyConfig>();
        types.Register<ChampionModelConfig>();
        types.Register<ChestModelConfig>();
        types.Register<TutorialConfig>();
        SpecificationConfigTypes.Register(types);
    }
}
