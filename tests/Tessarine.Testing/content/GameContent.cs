using Engine.Assets;
using Engine.Headless;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Views.Config;

namespace Tessarine.Testing.Content;

/// <summary>
/// The repository's content set (assets/, copied next to the tests) loaded through the start-up loaders, with the
/// sounds and sprites our code makes. The view configurations of every catalogue entry, the level shields and the
/// chest card layouts load in one more batch and are linked to the shared looks they name. The set is copied once
/// per process into a folder every load reads and none writes; each load still gets an engine and a data folder of
/// its own.
/// </summary>
public sealed class GameContent : IDisposable
{
    public static readonly string AssetsFolder = Path.Combine(AppContext.BaseDirectory, "assets");

    private static readonly Lazy<string> SharedContentRoot = new(CopyAssetsOnce, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The level shields of characters.</summary>
    public static readonly AssetReference LevelSprites = new("views/levels/LevelSprites");

    /// <summary>The chest screen's card layouts.</summary>
    public static readonly AssetReference ChestRewardPositions = new("views/chests/RewardPositions");

    private readonly AssetLoader _views;
    private readonly AssetLoader _sharedLooks;

    private GameContent(HeadlessEngine engine, Catalogs catalogs, Configurations configurations, AssetLoader views, AssetLoader sharedLooks)
    {
        Engine = engine;
        Catalogs = catalogs;
        Configurations = configurations;
        _views = views;
        _sharedLooks = sharedLooks;
    }

    public HeadlessEngine Engine { get; }

    public Catalogs Catalogs { get; }

    public Configurations Configurations { get; }

    /// <summary>A loaded view configuration (or the level shields, or the card layouts) by its key.</summary>
    public T View<T>(AssetReference key) where T : class =>
        _views.GetAsset<T>(key) ?? throw new InvalidOperationException($"'{key}' is not a loaded {typeof(T).Name}");

    /// <summary>Copies the content set now, if this process has not yet, so that a timed first load times the load alone.</summary>
    public static void CopyContent() => _ = SharedContentRoot.Value;

    public static GameContent Load()
    {
        var engine = new HeadlessEngine(contentRoot: SharedContentRoot.Value);
        try
        {
            GameDataSetup.Register(engine.Loop);
            engine.Loop.Assets.Types.PrepareContracts();
            var index = engine.LoadNow<CatalogIndex>("catalogs/index");
            var catalogs = engine.Complete(() => new CatalogLoader(index).LoadAllCatalogsAsync());
            var configurations = engine.Complete(() => new ConfigurationLoader(catalogs).LoadConfigurationsAsync());
            var views = new AssetLoader();
            foreach (var key in ViewKeys(catalogs).Append(LevelSprites).Append(ChestRewardPositions)) views.AddAssetReference(key);
            engine.Complete(async () =>
            {
                await views.LoadAsync();
                return views;
            });
            var linked = ViewKeys(catalogs)
                .Select(key => (Key: key, Config: views.GetAsset<Asset>(key) as ILinkedViewConfig))
                .Where(pair => pair.Config is not null)
                .Select(pair => (pair.Key, pair.Config!))
                .ToList();
            var sharedLooks = engine.Complete(() => ViewConfigLinker.LinkAsync(linked));
            return new GameContent(engine, catalogs, configurations, views, sharedLooks);
        }
        catch
        {
            engine.Dispose();
            throw;
        }
    }

    /// <summary>The whole text of a text asset of the content set.</summary>
    public string Text(string key) => Engine.LoadNow<TextAsset>(key).Text;

    /// <summary>A data asset of the content set, linked to the loaded catalogues.</summary>
    public T Linked<T>(string key) where T : Asset, IEntryLinked => Catalogs.Link(Engine.LoadNow<T>(key));

    /// <summary>The keys of every data asset file under a folder of the content set, ordered.</summary>
    public static IEnumerable<string> DataKeys(string folder) =>
        Directory.EnumerateFiles(Path.Combine(AssetsFolder, folder), "*.json", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(AssetsFolder, path)[..^".json".Length].Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal);

    public void Dispose()
    {
        _sharedLooks.Dispose();
        _views.Dispose();
        Engine.Dispose();
    }

    /// <summary>The view configuration keys of every catalogue entry, chests included, each once, in catalogue order.</summary>
    public static IEnumerable<AssetReference> ViewKeys(Catalogs catalogs) =>
        catalogs.ChampionsCatalog.GetAllEntries().Select(e => e.ViewConfig)
            .Concat(catalogs.HeroesCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Concat(catalogs.BoardsCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Concat(catalogs.ArtifactsCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Concat(catalogs.SynergiesCatalog.GetAllEntries().Select(e => e.SynergyViewConfig))
            .Concat(catalogs.ChestsCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Distinct();

    /// <summary>A copy of the content set in a fresh temporary folder, deleted when the process exits.</summary>
    private static string CopyAssetsOnce()
    {
        var root = Directory.CreateTempSubdirectory("tessarine-content-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(root, recursive: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A temporary folder left behind is no failure of the run.
            }
        };
        foreach (var file in Directory.EnumerateFiles(AssetsFolder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(root, Path.GetRelativePath(AssetsFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return root;
    }
}
