using Engine.Assets;
using Engine.Headless;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Data;

namespace Tessarine.Testing.Content;

/// <summary>
/// The repository's content set (assets/, copied next to the tests) loaded through the start-up loaders. The view
/// configurations belong to the views; until a catalogue's view key has its file, a stand-in view config takes its
/// place so that the configuration batch can load. The set is copied, with its stand-ins, once per process into a
/// folder every load reads and none writes; each load still gets an engine and a data folder of its own.
/// </summary>
public sealed class GameContent : IDisposable
{
    public static readonly string AssetsFolder = Path.Combine(AppContext.BaseDirectory, "assets");

    private static readonly Lazy<string> SharedContentRoot = new(CopyAssetsOnce, LazyThreadSafetyMode.ExecutionAndPublication);
    private static readonly Lock StandInsGate = new();

    private GameContent(HeadlessEngine engine, Catalogs catalogs, Configurations configurations)
    {
        Engine = engine;
        Catalogs = catalogs;
        Configurations = configurations;
    }

    public HeadlessEngine Engine { get; }

    public Catalogs Catalogs { get; }

    public Configurations Configurations { get; }

    public static GameContent Load()
    {
        var engine = new HeadlessEngine(contentRoot: SharedContentRoot.Value);
        try
        {
            ConfigAssetTypes.Register(engine.Loop.Assets.Types);
            engine.Loop.Assets.Types.Register<StandInViewConfig>();
            var index = engine.LoadNow<CatalogIndex>("catalogs/index");
            var catalogs = engine.Complete(() => new CatalogLoader(index).LoadAllCatalogsAsync());
            // The first load of a process writes the stand-ins; later ones find them there.
            lock (StandInsGate)
            {
                foreach (var key in ViewKeys(catalogs))
                {
                    if (!File.Exists(Path.Combine(engine.ContentRoot, key + ".json")))
                        engine.WriteAsset(key + ".json", $$"""{ "$type": "StandInViewConfig", "name": "{{key}}" }""");
                }
            }
            var configurations = engine.Complete(() => new ConfigurationLoader(catalogs).LoadConfigurationsAsync());
            return new GameContent(engine, catalogs, configurations);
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

    public void Dispose() => Engine.Dispose();

    private static IEnumerable<string> ViewKeys(Catalogs catalogs) =>
        catalogs.ChampionsCatalog.GetAllEntries().Select(e => e.ViewConfig)
            .Concat(catalogs.HeroesCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Concat(catalogs.BoardsCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Concat(catalogs.ArtifactsCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Concat(catalogs.SynergiesCatalog.GetAllEntries().Select(e => e.SynergyViewConfig))
            .Where(reference => reference.IsKeyValid)
            .Select(reference => reference.Key)
            .Distinct(StringComparer.Ordinal);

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

    /// <summary>Stands in for a view configuration until the views exist: the loaders only load and keep them.</summary>
    public sealed class StandInViewConfig : DataAsset
    {
        public string? Name { get; init; }
    }
}
