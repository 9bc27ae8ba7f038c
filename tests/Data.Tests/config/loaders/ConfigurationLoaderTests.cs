/*
 * Runs the path from content files to lookups: tests write a small content set into a headless
 * engine, load the catalogs, and let the configuration loader fetch the configs that the entries
 * name. The resulting configurations are queried by id, or the load is made to fail by altering a
 * file first. Startup.Load returns both catalogs and configurations, while tests that expect the
 * second stage to fail call Startup.LoadCatalogs and start the loader themselves. Content has to
 * be written before either call. xUnit creates a new instance for each test, so no engine state
 * carries over.
 */
using Data.Tests.Support;
using Engine.Assets;
using Engine.Headless;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Simulation.Data;
using Tessarine.Testing;
using Tessarine.Testing.Content;

namespace Data.Tests.Config.Loaders;

public sealed class ConfigurationLoaderTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Specifications_are_built_from_the_loaded_configs_once_and_carry_the_config_instance_id()
    {
        TestContent.Write(_engine);
        var (_, configurations) = Startup.Load(_engine);

        var ana = configurations.GetHeroSpecification("Ana");

        Assert.Same(ana, configurations.GetHeroSpecification("Ana"));
        // The guid is computed from the asset key and index 0, not from the catalogue id, so
        // moving the file to another key would change it.
        Assert.Equal(AssetInstanceId.For("specifications/heroes/Ana", 0), ana.Guid);
        // Health depends on the level passed in: Ana has 300 at level 3 here and 200 at level 2 in
        // the hero maximum health test.
        Assert.Equal(300, configurations.GetHeroSpecification("Ana").GetMaxHealth(3).AsInt);
        Assert.Equal(300, configurations.GetChampionSpecification("Archer").MaxHealth);
        Assert.Equal((8, 8), (configurations.GetBoardSpecification("Board01").Width, configurations.GetBoardSpecification("Board01").Height));
        var amulet = configurations.GetArtifactSpecificationConfig("Amulet");
        Assert.IsType<TestArtifactSpecificationConfig>(amulet);
        Assert.Same(amulet.GetData(), configurations.GetArtifactSpecificationConfig("Amulet").GetData());
    }

    [Fact]
    public void Every_config_the_entries_name_stays_loaded_for_the_run()
    {
        TestContent.Write(_engine);

        // The returned pair is dropped, so the checks below rest on the engine's asset state
        // alone.
        Startup.Load(_engine);

        string[] keys =
        [
            "specifications/champions/Knight", "views/champions/shared", "models/champions/Mage", "specifications/heroes/Bo", "views/heroes/Ana",
            "specifications/boards/Board01", "views/boards/Board01", "specifications/artifacts/Blade", "views/artifacts/Amulet",
            "specifications/synergies/Hunters", "views/synergies/Warriors",
        ];
        // The key doubles as the assertion message, so a failure names the config that was not
        // loaded.
        Assert.All(keys, key => Assert.True(_engine.Loop.Assets.IsLoaded(key), key));
        // Startup does not load everything: chest and currency configs are still unloaded
        // afterwards.
        Assert.False(_engine.Loop.Assets.IsLoaded("chests/WoodenChest"));
        Assert.False(_engine.Loop.Assets.IsLoaded("currencies/SoftCurrency"));
    }

    [Fact]
    public void Entry_lookups_return_none_for_an_unknown_id_and_specification_lookups_fail()
    {
        TestContent.Write(_engine);
        var (catalogs, configurations) = Startup.Load(_engine);

        Assert.Same(catalogs.ChampionsCatalog.GetEntry("Knight"), configurations.GetChampionEntry("Knight"));
        Assert.Same(catalogs.ArtifactsCatalog.GetEntry("Blade"), configurations.GetArtifact("Blade"));
        Assert.Null(configurations.GetHeroEntry("Cyd"));
        // Ids are case-sensitive: "Board01" resolves in the first test, but "board01" gives null.
        Assert.Null(configurations.GetBoard("board01"));
        var error = Assert.Throws<KeyNotFoundException>(() => configurations.GetHeroSpecification("Cyd"));
        Assert.Equal("The heroes catalogue has no entry 'Cyd'", error.Message);
        Assert.Throws<KeyNotFoundException>(() => configurations.GetSynergySpecification("Mages"));
    }

    [Fact]
    public void Synergies_are_listed_in_catalogue_order_and_found_by_id_by_type_and_by_specification()
    {
        TestContent.Write(_engine);
        var (_, configurations) = Startup.Load(_engine);

        var all = configurations.GetAllSynergies();

        Assert.Equal(["Warriors", "Hunters"], all.Keys);
        // Each call returns a new collection, but the specifications inside it are the shared
        // instances, as the next check on Hunters shows.
        Assert.NotSame(all, configurations.GetAllSynergies());
        var hunters = configurations.GetSynergySpecification("Hunters");
        Assert.Same(hunters, all["Hunters"]);
        // The argument is a fresh object that only has its guid set, so the match is made on guid
        // 12 and not on the instance.
        Assert.Same(hunters, configurations.GetSynergySpecification(new ClassSpecification { Guid = 12 }));
        Assert.Equal("Hunters", configurations.GetSynergyId(hunters));
    }

    [Fact]
    public void Synergy_lookups_that_find_nothing_say_which_guid()
    {
        TestContent.Write(_engine);
        var (_, configurations) = Startup.Load(_engine);

        var byType = Assert.Throws<KeyNotFoundException>(() => configurations.GetSynergySpecification(new OriginSpecification { Guid = 99 }));
        Assert.Equal("Couldn't find the synergy color for 99", byType.Message);
        var byId = Assert.Throws<ArgumentNullException>(() => configurations.GetSynergyId(new SynergySpecification { Guid = 7 }));
        // The one-string constructor of ArgumentNullException takes a parameter name, which is why
        // the text is read from ParamName and not from Message.
        Assert.Equal("Couldn't find the id for synergy guid 7", byId.ParamName);
    }

    /// <summary>
    /// Renaming Hunters gives the catalogue two entries called Warriors. A lookup by id stops at
    /// the first, whose type guid is 11, whereas a map keyed by id cannot hold both and throws.
    /// </summary>
    [Fact]
    public void A_repeated_synergy_id_is_found_as_the_first_but_cannot_be_mapped()
    {
        TestContent.Write(_engine, new Dictionary<string, string>
        {
            ["catalogs/synergies.json"] = TestContent.Files["catalogs/synergies.json"].Replace("\"id\": \"Hunters\"", "\"id\": \"Warriors\""),
        });
        var (_, configurations) = Startup.Load(_engine);

        Assert.Equal(11, configurations.GetSynergySpecification("Warriors").Type.Guid);
        Assert.Throws<InvalidDataException>(configurations.GetAllSynergies);
    }

    /// <summary>
    /// The catalogs still load without the view reference; the fault appears only when the loader
    /// asks for the config. Replace matches the exact text, so if the test content is reformatted
    /// nothing is removed and the expected failure does not happen.
    /// </summary>
    [Fact]
    public void An_entry_without_one_of_its_configs_faults_the_configuration_load()
    {
        TestContent.Write(_engine, new Dictionary<string, string>
        {
            ["catalogs/heroes.json"] = TestContent.Files["catalogs/heroes.json"].Replace("\"viewConfig\": \"views/heroes/Bo\", ", ""),
        });
        var catalogs = Startup.LoadCatalogs(_engine);

        var error = Assert.IsType<ArgumentException>(_engine.Fail(() => new ConfigurationLoader(catalogs).LoadConfigurationsAsync()));
        Assert.Equal("Asset reference not set", error.Message);
    }

    [Fact]
    public void A_config_that_does_not_load_faults_the_configuration_load()
    {
        TestContent.Write(_engine);
        // The file is deleted after the content is written, so the catalogue still names a config
        // that no longer exists.
        File.Delete(Path.Combine(_engine.ContentRoot, "views", "synergies", "Hunters.json"));
        var catalogs = Startup.LoadCatalogs(_engine);

        var error = _engine.Fail(() => new ConfigurationLoader(catalogs).LoadConfigurationsAsync());

        Assert.Equal("views/synergies/Hunters", Assert.IsType<AssetLoadException>(error).Key);
        // One missing file fails the whole batch: even a hero config that exists is not loaded
        // afterwards.
        Assert.False(_engine.Loop.Assets.IsLoaded("specifications/heroes/Ana"));
    }

    [Fact]
    public void Lookups_need_a_finished_batch()
    {
        TestContent.Write(_engine);
        var catalogs = Startup.LoadCatalogs(_engine);
        // This loader is created but never started, so it is still in the ReadyToLoad state that
        // the error message reports.
        using var loader = new AssetLoader(new AssetReference("views/heroes/Ana"));

        var error = Assert.Throws<ArgumentException>(() => new Configurations(catalogs, loader));

        Assert.Equal("Asset loader did not finish loading yet: ReadyToLoad", error.Message);
    }

    [Fact]
    public void A_champion_entry_loads_the_same_specification_the_lookups_give_while_the_configs_are_held()
    {
        TestContent.Write(_engine);
        var (catalogs, configurations) = Startup.Load(_engine);
        var knight = catalogs.ChampionsCatalog.GetEntry("Knight")!;

        var first = _engine.Complete(knight.GetSpecificationAsync);
        var second = _engine.Complete(knight.GetSpecificationAsync);

        Assert.Same(first, second);
        Assert.Same(configurations.GetChampionSpecification("Knight"), first);
        Assert.True(_engine.Loop.Assets.IsLoaded("specifications/champions/Knight"));
    }

    /// <summary>
    /// No content is needed, because the entry is built by hand with an id and no specification
    /// reference.
    /// </summary>
    [Fact]
    public void A_champion_entry_without_a_specification_reference_faults_its_specification_task()
    {
        var ghost = new Quenlark.Tessarine.Config.Catalogs.ChampionCatalogEntry { Id = "Ghost" };

        Assert.IsType<ArgumentException>(_engine.Fail(ghost.GetSpecificationAsync));
    }

    [Fact]
    public void Hero_maximum_healths_come_from_the_loaded_hero_specifications()
    {
        TestContent.Write(_engine);
        var (_, configurations) = Startup.Load(_engine);
        var player = Players.New(new HeroData { Id = "Ana", Level = 2 }).WithBalance("SoftCurrency", 100);
        player.CurrentTournament = Players.Tournament(Players.Opponent("bear", "Bo", "Bo"));

        player.SetAllHeroMaxHealths(configurations);

        Assert.Equal(200f, player.Army.Hero!.MaxHealth);
        // The one opponent has two battles, and each battle's army gets its own maximum: 150, then
        // 300.
        Assert.Equal([150f, 300f], player.CurrentTournament.Opponents[0].Battles.Select(b => b.Army.Hero!.MaxHealth));
    }
}
