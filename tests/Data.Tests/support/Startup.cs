/*
 * Drives the real loaders on the engine's main thread and blocks until they finish; Load runs the
 * catalogue batch first because the configuration loader takes its result.
 */
using Engine.Headless;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Data;
using Tessarine.Testing;

namespace Data.Tests.Support;

/// <summary>The two start-up batches over the test content, run to their end.</summary>
public static class Startup
{
    public static Catalogs LoadCatalogs(HeadlessEngine engine) => engine.Complete(CatalogLoading(engine));

    public static Exception FailCatalogs(HeadlessEngine engine) => engine.Fail(CatalogLoading(engine));

    public static (Catalogs Catalogs, Configurations Configurations) Load(HeadlessEngine engine)
    {
        var catalogs = LoadCatalogs(engine);
        return (catalogs, engine.Complete(() => new ConfigurationLoader(catalogs).LoadConfigurationsAsync()));
    }

    private static Func<Task<Catalogs>> CatalogLoading(HeadlessEngine engine)
    {
        // The index is loaded here, before the returned delegate starts, so an index that cannot
        // be loaded throws out of FailCatalogs instead of becoming its result.
        var index = engine.LoadNow<CatalogIndex>(TestContent.Index.Key);
        return () => new CatalogLoader(index).LoadAllCatalogsAsync();
    }
}
