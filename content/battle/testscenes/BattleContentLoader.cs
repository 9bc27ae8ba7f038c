using Engine.Assets;
using Engine.Loop;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Data;

namespace Quenlark.Tessarine.Content.Battle.TestScenes;

/// <summary>
/// The content's catalogues and the battle's specifications, loaded the way start-up loads them but without the
/// view and model configs, which a battle scene does not read.
/// </summary>
public static class BattleContentLoader
{
    public static async Task<BattleContent> LoadAsync(EngineLoop engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (!engine.Assets.Types.IsRegistered(nameof(CatalogIndex))) ConfigAssetTypes.Register(engine.Assets.Types);
        var index = (CatalogIndex)(await engine.Assets.LoadAsync(new AssetReference("catalogs/index")).Task)[0];
        var catalogs = await new CatalogLoader(index).LoadAllCatalogsAsync();
        var roots = catalogs.ChampionsCatalog.GetAllEntries().Select(e => e.SpecificationConfig)
            .Concat(catalogs.HeroesCatalog.GetAllEntries().Select(e => e.SpecificationConfig))
            .Concat(catalogs.BoardsCatalog.GetAllEntries().Select(e => e.SpecificationConfig))
            .Concat(catalogs.ArtifactsCatalog.GetAllEntries().Select(e => e.SpecificationConfig))
            .Concat(catalogs.SynergiesCatalog.GetAllEntries().Select(e => e.SynergySpecification))
            .Distinct()
            .ToList();
        var loader = new AssetLoader();
        foreach (var root in roots) loader.AddAssetReference(root);
        await loader.LoadAsync();
        var configs = roots.Select(r => (r, loader.GetAsset<Asset>(r) as SpecificationConfig))
            .Where(p => p.Item2 is not null)
            .Select(p => (p.r, p.Item2!));
        var referenceLoaders = await SpecificationConfigLinker.LinkAsync(configs);
        return new BattleContent(catalogs, new Configurations(catalogs, loader, referenceLoaders));
    }
}

/// <summary>The loaded catalogues and the battle's specifications over them.</summary>
public sealed record BattleContent(Catalogs Catalogs, Configurations Configurations)
{
    /// <summary>The first sixteen champions of the catalogue, in its order: the armies of the test battle.</summary>
    public IReadOnlyList<string> SixteenChampions => [.. Catalogs.ChampionsCatalog.GetAllEntries().Select(e => e.Id!).Take(16)];
}
