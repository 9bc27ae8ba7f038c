using Engine.Assets;
using Engine.Loop;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Data;

namespace Quenlark.Tessarine.Content.Battle.TestScenes;

/// <summary>The content's catalogues and every config they name, loaded the way start-up loads them.</summary>
public static class BattleContentLoader
{
    public static async Task<BattleContent> LoadAsync(EngineLoop engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (!engine.Assets.Types.IsRegistered(nameof(CatalogIndex))) GameDataSetup.Register(engine);
        var index = (CatalogIndex)(await engine.Assets.LoadAsync(new AssetReference("catalogs/index")).Task)[0];
        var catalogs = await new CatalogLoader(index).LoadAllCatalogsAsync();
        var configurations = await new ConfigurationLoader(catalogs).LoadConfigurationsAsync();
        return new BattleContent(catalogs, configurations);
    }
}

/// <summary>The loaded catalogues and the configurations over them.</summary>
public sealed record BattleContent(Catalogs Catalogs, Configurations Configurations)
{
    /// <summary>The first sixteen champions of the catalogue, in its order: the armies of the test battle.</summary>
    public IReadOnlyList<string> SixteenChampions => [.. Catalogs.ChampionsCatalog.GetAllEntries().Select(e => e.Id!).Take(16)];

    /// <summary>The artifacts of the catalogue in its order.</summary>
    public IReadOnlyList<string> Artifacts => [.. Catalogs.ArtifactsCatalog.GetAllEntries().Select(e => e.Id!)];

    public ApplicationContext Application => new() { Catalogs = Catalogs, Configurations = Configurations };
}
