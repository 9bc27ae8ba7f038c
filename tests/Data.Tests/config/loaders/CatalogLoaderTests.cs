/*
 * Loads the catalogues through the engine's asset system, as at startup, and checks the linked
 * entries, their ids, the release of the assets and the errors. Each test writes the shared
 * content first, sometimes with one file altered or deleted, and then calls Startup.LoadCatalogs
 * for a load that succeeds or Startup.FailCatalogs to get the exception of one that faults. The
 * engine is created empty, so content must be written before any load.
 */
using Data.Tests.Support;
using Engine.Assets;
using Engine.Headless;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;

namespace Data.Tests.Config.Loaders;

public sealed class CatalogLoaderTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_seven_catalogues_load_through_the_engine_with_their_entries_linked_both_ways()
    {
        TestContent.Write(_engine);

        var catalogs = Startup.LoadCatalogs(_engine);

        // These comparisons cover order as well as content, since Ids follows GetAllEntries.
        Assert.Equal(["Board01"], Ids(catalogs.BoardsCatalog));
        Assert.Equal(["Knight", "Archer", "Mage"], Ids(catalogs.ChampionsCatalog));
        Assert.Equal(["Ana", "Bo"], Ids(catalogs.HeroesCatalog));
        Assert.Equal(["Amulet", "Blade"], Ids(catalogs.ArtifactsCatalog));
        Assert.Equal(["SoftCurrency", "KnightCards", "ArcherCards", "MageCards", "AnaCards", "BoCards"], Ids(catalogs.CurrenciesCatalog));
        Assert.Equal(["Warriors", "Hunters"], Ids(catalogs.SynergiesCatalog));
        Assert.Equal(["WoodenChest"], Ids(catalogs.ChestsCatalog));

        var mage = catalogs.ChampionsCatalog.GetEntry("Mage")!;
        Assert.Equal((Rarity.Legendary, "specifications/champions/Mage", "views/champions/Mage", "models/champions/Mage"),
            (mage.Rarity, mage.SpecificationConfig.Key, mage.ViewConfig.Key, mage.ModelConfig.Key));
        // IsType accepts only the exact type, so the currency must have been created as the
        // champion kind. The two Same checks then follow the link in both directions, from
        // champion to cards and back.
        var cards = Assert.IsType<ChampionCurrencyCatalogEntry>(mage.UpgradeCurrency);
        Assert.Same(catalogs.CurrenciesCatalog.GetEntry("MageCards"), cards);
        Assert.Same(mage, cards.ChampionCatalogEntry);
        Assert.Equal((CurrencyType.Champion, "currencies/cards"), (cards.Type, cards.Config.Key));
        var anaCards = Assert.IsType<HeroCurrencyCatalogEntry>(catalogs.HeroesCatalog.GetEntry("Ana")!.UpgradeCurrency);
        Assert.Same(catalogs.HeroesCatalog.GetEntry("Ana"), anaCards.HeroCatalogEntry);
        var soft = catalogs.CurrenciesCatalog.GetEntry("SoftCurrency")!;
        // The exact type is compared because the champion and hero currencies have types of their
        // own; a basic currency must be the plain entry.
        Assert.Equal((typeof(CurrencyCatalogEntry), CurrencyType.Basic), (soft.GetType(), soft.Type));
    }

    [Fact]
    public void Entries_get_stable_instance_ids_from_their_file_and_position()
    {
        TestContent.Write(_engine);
        // A second engine with its own copy of the content shows that the ids do not depend on the
        // engine instance or on load order within one run.
        using var other = TestContent.Write(new HeadlessEngine());

        var first = Startup.LoadCatalogs(_engine).ChampionsCatalog.GetEntry("Archer")!;
        var second = Startup.LoadCatalogs(other).ChampionsCatalog.GetEntry("Archer")!;

        // Archer is at index 1 in the champions catalogue but its id is made with position 2, so
        // inserting or reordering entries in the file changes the ids.
        Assert.Equal(AssetInstanceId.For("catalogs/champions", 2), first.InstanceId);
        Assert.Equal(first.InstanceId, second.InstanceId);
    }

    [Fact]
    public void The_batch_is_released_once_the_catalogues_are_taken()
    {
        TestContent.Write(_engine);

        Startup.LoadCatalogs(_engine);

        // The loaded catalogue objects stay usable after this; only the asset system's hold on the
        // batch ends.
        Assert.False(_engine.Loop.Assets.IsLoaded("catalogs/champions"));
        Assert.False(_engine.Loop.Assets.IsLoaded("catalogs/chests"));
    }

    [Fact]
    public void A_missing_catalogue_faults_the_load_with_the_first_missing_one_in_batch_order()
    {
        TestContent.Write(_engine);
        // Champions is deleted last but must be the one reported, so the error follows the order
        // of the batch and not the order of deletion.
        File.Delete(Path.Combine(_engine.ContentRoot, "catalogs", "heroes.json"));
        File.Delete(Path.Combine(_engine.ContentRoot, "catalogs", "chests.json"));
        File.Delete(Path.Combine(_engine.ContentRoot, "catalogs", "champions.json"));

        var error = Assert.IsType<AssetLoadException>(Startup.FailCatalogs(_engine));
        Assert.Equal("catalogs/champions", error.Key);
    }

    [Fact]
    public void A_catalogue_of_the_wrong_kind_faults_the_load_and_releases_the_batch()
    {
        // The artifacts catalogue exists and loads without error, so the failure comes only when
        // it is taken as the heroes catalogue. The boards check below shows that the rest of the
        // batch is let go even then.
        TestContent.Write(_engine, new Dictionary<string, string>
        {
            ["catalogs/index.json"] = TestContent.Files["catalogs/index.json"].Replace("\"heroesCatalog\": \"catalogs/heroes\"", "\"heroesCatalog\": \"catalogs/artifacts\""),
        });

        Assert.IsType<InvalidCastException>(Startup.FailCatalogs(_engine));
        Assert.False(_engine.Loop.Assets.IsLoaded("catalogs/boards"));
    }

    /// <summary>
    /// The cases are an unknown id, an id that differs only in case ("bo" for "Bo"), which shows
    /// that matching is case-sensitive, and a null placed before Board01, which puts the empty slot
    /// at index 0.
    /// </summary>
    [Theory]
    [InlineData("catalogs/champions.json", "\"upgradeCurrency\": \"ArcherCards\"", "\"upgradeCurrency\": \"ArcherTokens\"",
        "Champion 'Archer' upgradeCurrency names 'ArcherTokens', which the currencies catalogue does not hold")]
    [InlineData("catalogs/currencies.json", "\"heroCatalogEntry\": \"Bo\"", "\"heroCatalogEntry\": \"bo\"",
        "Currency 'BoCards' heroCatalogEntry names 'bo', which the heroes catalogue does not hold")]
    [InlineData("catalogs/boards.json", "\"entries\": [", "\"entries\": [ null,",
        "The boards catalogue has an empty entry slot at index 0")]
    public void Broken_references_between_catalogues_fault_the_load_with_what_is_wrong(string file, string text, string replacement, string message)
    {
        // Replace changes nothing when the text is not found, so each case must match the spacing
        // of the shared content exactly.
        TestContent.Write(_engine, new Dictionary<string, string> { [file] = TestContent.Files[file].Replace(text, replacement) });

        var error = Assert.IsType<InvalidDataException>(Startup.FailCatalogs(_engine));
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void The_index_holds_the_screen_states_catalogue_itself()
    {
        TestContent.Write(_engine);

        var index = _engine.LoadNow<CatalogIndex>("catalogs/index");

        // The screen states are read straight from the index asset, with no catalogue load or
        // linking. The tooltip has no world view, which shows as a reference without a valid key
        // instead of null.
        var tooltip = index.ScreenStatesCatalog.GetEntry("TooltipState")!;
        Assert.Equal(("screens/tooltip/ui", false), (tooltip.UiView.Key, tooltip.WorldView.IsKeyValid));
        Assert.Equal("screens/home/world", index.ScreenStatesCatalog.GetEntry("HomeState")!.WorldView.Key);
    }

    private static IEnumerable<string?> Ids<T>(Catalog<T> catalog) where T : CatalogEntry => catalog.GetAllEntries().Select(entry => entry.Id);
}
