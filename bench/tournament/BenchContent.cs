using Engine.Assets;
using Engine.Headless;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Data;

namespace Tessarine.Bench.Tournament;

/// <summary>
/// The shipped content set (assets/, copied next to the bench) loaded through the start-up loaders on a headless
/// engine. A catalogue's view key without its file gets a stand-in view config so that the configurations load.
/// </summary>
public sealed class BenchContent : IDisposable
{
    private static readonly string AssetsFolder = Path.Combine(AppContext.BaseDirectory, "assets");

    private BenchContent(HeadlessEngine engine, Catalogs catalogs, Configurations configurations)
    {
        Engine = engine;
        Catalogs = catalogs;
        Configurations = configurations;
    }

    public HeadlessEngine Engine { get; }

    public Catalogs Catalogs { get; }

    public Configurations Configurations { get; }

    public static BenchContent Load()
    {
        var engine = new HeadlessEngine();
        try
        {
            CopyFolder(AssetsFolder, engine.ContentRoot);
            ConfigAssetTypes.Register(engine.Loop.Assets.Types);
            engine.Loop.Assets.Types.Register<BenchViewConfig>();
            var index = LoadNow<CatalogIndex>(engine, "catalogs/index");
            var catalogs = Complete(engine, () => new CatalogLoader(index).LoadAllCatalogsAsync());
            foreach (var key in ViewKeys(catalogs))
            {
                if (!File.Exists(Path.Combine(engine.ContentRoot, key + ".json")))
                    engine.WriteAsset(key + ".json", $$"""{ "$type": "BenchViewConfig", "name": "{{key}}" }""");
            }
            var configurations = Complete(engine, () => new ConfigurationLoader(catalogs).LoadConfigurationsAsync());
            return new BenchContent(engine, catalogs, configurations);
        }
        catch
        {
            engine.Dispose();
            throw;
        }
    }

    /// <summary>The keys of every data asset file under a folder of the content set, ordered.</summary>
    public static IEnumerable<string> DataKeys(string folder) =>
        Directory.EnumerateFiles(Path.Combine(AssetsFolder, folder), "*.json", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(AssetsFolder, path)[..^".json".Length].Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>The whole text of a text asset of the content set.</summary>
    public string Text(string key) => LoadNow<TextAsset>(Engine, key).Text;

    /// <summary>A data asset of the content set, linked to the loaded catalogues.</summary>
    public T Linked<T>(string key) where T : Asset, IEntryLinked => Catalogs.Link(LoadNow<T>(Engine, key));

    /// <summary>Starts <paramref name="start"/> on the engine's main thread, runs frames until its task ends and gives its result.</summary>
    public T Complete<T>(Func<Task<T>> start) => Complete(Engine, start);

    public void Dispose() => Engine.Dispose();

    private static T LoadNow<T>(HeadlessEngine engine, string key) where T : Asset
    {
        var operation = engine.Loop.Assets.LoadAsync([new AssetReference(key)]);
        engine.RunUntil(() => operation.IsDone);
        return (T)operation.Result[0];
    }

    private static T Complete<T>(HeadlessEngine engine, Func<Task<T>> start)
    {
        Task<T> task = null!;
        engine.Do(() => task = start());
        engine.RunUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    private static IEnumerable<string> ViewKeys(Catalogs catalogs) =>
        catalogs.ChampionsCatalog.GetAllEntries().Select(e => e.ViewConfig)
            .Concat(catalogs.HeroesCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Concat(catalogs.BoardsCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Concat(catalogs.ArtifactsCatalog.GetAllEntries().Select(e => e.ViewConfig))
            .Concat(catalogs.SynergiesCatalog.GetAllEntries().Select(e => e.SynergyViewConfig))
            .Where(reference => reference.IsKeyValid)
            .Select(reference => reference.Key)
            .Distinct(StringComparer.Ordinal);

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
