/*
 * Loads the catalogues and the view configurations they point to, and hands both out to test
 * scenes. LoadAsync is the way in, as the constructor is private: it registers asset types, sounds
 * and sprites, loads the index, then the catalogues, then the configurations, and links these
 * last. View and Champion afterwards read from the loader it filled.
 */
using Engine.Assets;
using Engine.Loop;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Audio;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Sounds;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Content.Tutorial.TestScenes;

/// <summary>The content's catalogues and linked view configurations, loaded for the tutorial screens' test scenes.</summary>
public sealed class TutorialSampleContent
{
    private readonly AssetLoader _views;

    private TutorialSampleContent(Catalogs catalogs, AssetLoader views) => (Catalogs, _views) = (catalogs, views);

    public Catalogs Catalogs { get; }

    /// <summary>
    /// A key that was not loaded, or is not a T, fails here with its name instead of passing null
    /// on to a screen.
    /// </summary>
    public T View<T>(AssetReference key) where T : class =>
        _views.GetAsset<T>(key) ?? throw new InvalidOperationException($"'{key}' is not a loaded {typeof(T).Name}");

    /// <summary>
    /// Single throws when the id is missing from the catalogue or appears twice.
    /// </summary>
    public ChampionViewConfig Champion(string id) => View<ChampionViewConfig>(Catalogs.ChampionsCatalog.GetAllEntries().Single(e => e.Id == id).ViewConfig);

    public static async Task<TutorialSampleContent> LoadAsync(EngineLoop engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var types = engine.Assets.Types;
        // One type name stands for its whole group in each of these checks, so a second load on
        // the same engine does not register the group again.
        if (!types.IsRegistered(nameof(CatalogIndex))) ConfigAssetTypes.Register(types);
        if (!types.IsRegistered(nameof(ChampionViewConfig))) ViewConfigAssetTypes.Register(types);
        if (!types.IsRegistered(nameof(AudioEventData))) AudioAssetTypes.Register(types);
        if (!engine.Audio.Clips.TryGet("clips/ui/tick", out _)) GameSounds.Register(engine.Audio);
        ContentSprites.Register();
        // Disposed when the method ends, whereas the views loader lives on in the returned object,
        // which reads from it.
        using var indexLoader = new AssetLoader(new AssetReference("catalogs/index"));
        var index = await indexLoader.LoadAsync<CatalogIndex>() ?? throw new InvalidDataException("The catalogue index did not load");
        var catalogs = await new CatalogLoader(index).LoadAllCatalogsAsync();
        var views = new AssetLoader();
        foreach (var entry in catalogs.ChampionsCatalog.GetAllEntries()) views.AddAssetReference(entry.ViewConfig);
        foreach (var entry in catalogs.HeroesCatalog.GetAllEntries()) views.AddAssetReference(entry.ViewConfig);
        foreach (var entry in catalogs.SynergiesCatalog.GetAllEntries()) views.AddAssetReference(entry.SynergyViewConfig);
        foreach (var entry in catalogs.ArtifactsCatalog.GetAllEntries()) views.AddAssetReference(entry.ViewConfig);
        // The references must all be added before this call, and the linking below needs the
        // configurations it loads.
        await views.LoadAsync();
        // Champions, heroes and artifacts are considered for linking; synergy configurations are
        // loaded but not listed here. Configurations that are not ILinkedViewConfig turn null in
        // the cast and are filtered out.
        var linked = catalogs.ChampionsCatalog.GetAllEntries().Select(e => e.ViewConfig)
            .Concat(catalogs.HeroesCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Concat(catalogs.ArtifactsCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Select(key => (Key: key, Config: views.GetAsset<Asset>(key) as ILinkedViewConfig))
            .Where(pair => pair.Config is not null)
            .Select(pair => (pair.Key, pair.Config!))
            .ToList();
        await ViewConfigLinker.LinkAsync(linked);
        return new TutorialSampleContent(catalogs, views);
    }
}
