/*
 * Pins down what the champion panel derives from a player's data: which cards it shows and in what
 * order, when the army is over its limit, and which tile a champion gets on automatic placement.
 * Each test fills in player data, wraps it in a new model and asserts on the answers. The tests of
 * cards, limits and board need plain data only. The two on automatic placement also go through the
 * headless engine's assets, and check that the model config is not left loaded, whether the search
 * succeeds or fails.
 */
using Engine.Assets;
using Engine.Headless;
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Tessarine.Testing;

namespace Logic.Tests.Simulation;

/// <summary>
/// xUnit makes a new instance of this class for each test, so every test case has an engine of its
/// own, and tests of one collection run one after another.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class ChampionPanelModelTests : IDisposable
{
    private const string KnightModel = "models/champions/Knight";

    private static readonly DateTime Early = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime Late = Early.AddHours(1);

    private static readonly ChampionCatalogEntry Knight = new()
    {
        Id = "Knight",
        ModelConfig = new AssetReference(KnightModel),
        UpgradeCurrency = new ChampionCurrencyCatalogEntry { Id = "KnightCards", Type = CurrencyType.Champion },
    };

    /// <summary>
    /// The order matters: cards with equal obtained times fall back to it, so A has to stay ahead
    /// of C.
    /// </summary>
    private static readonly ChampionsCatalog Champions = new(Content.Champion("A"), Content.Champion("B"), Content.Champion("C"), Content.Champion("D"), Knight);

    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    private static ChampionPanelModel Model(PlayerUserData player) => new(player, Champions, new NoSynergies(), Content.PriceList(), Content.Coins);

    private static PlacedChampionData Placed(string id) => new() { Id = id, Level = 1 };

    private static TileInfo Tile(int x, int y, string? championId = null, TileSide side = TileSide.Bottom) => new(championId, x, y, side);

    /// <summary>
    /// D is at level 0 and gets no card. B is the newest and leads; A and C share a time. B can be
    /// upgraded at level 2 with 3 cards, while C at level 3 cannot with 4, so the card balance
    /// alone does not decide. The canvas flag is the opposite of TutorialDone.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Cards_show_obtained_champions_latest_first_with_equal_times_in_catalogue_order(bool tutorialDone, bool separateCanvas)
    {
        var player = Players.New()
            .WithChampion("A", 1, Early).WithChampion("B", 2, Late).WithChampion("C", 3, Early).WithChampion("D", 0)
            .WithBalance("coins", 30).WithBalance("ACards", 0).WithBalance("BCards", 3).WithBalance("CCards", 4);
        player.TutorialDone = tutorialDone;

        var cards = Model(player).PanelChampions;

        Assert.Equal(
            [("B", 2, true, Late), ("A", 1, false, Early), ("C", 3, false, Early)],
            cards.Select(card => (card.ChampionId!, card.Level, card.IsUpgradable, card.ObtainedAt)));
        Assert.All(cards, card => Assert.Equal(separateCanvas, card.RenderOnSeparateCanvas));
    }

    [Fact]
    public void An_obtained_champion_without_an_obtained_time_is_refused()
    {
        var player = Players.New().WithChampion("A", 1);
        player.UnlockedChampionLevels["A"].ObtainedAt = null;

        var error = Assert.Throws<InvalidOperationException>(() => Model(player).PanelChampions);
        Assert.Equal("ObtainedAt property not set", error.Message);
    }

    /// <summary>
    /// A level 3 hero allows three champions, so indexes 3 and 4 of A, B, A, C, D are over the
    /// limit. A duplicate takes up a place of its own. By id, A is judged at index 0 and C at index
    /// 3, while Knight is not placed and so not over.
    /// </summary>
    [Fact]
    public void Champions_beyond_the_army_limit_are_judged_by_their_first_position()
    {
        var player = Players.New(new HeroData { Id = "Lead", Level = 3 });
        player.Army.Champions.AddRange([Placed("A"), Placed("B"), Placed("A"), Placed("C"), Placed("D")]);
        var model = Model(player);

        Assert.True(model.ArmyLimitReached);
        Assert.Equal([3, 4], model.GetChampionExceedingArmyLimit().Select(champion => player.Army.Champions.IndexOf(champion)));
        Assert.False(model.IsChampionExceedingArmyLimit("A"));
        Assert.True(model.IsChampionExceedingArmyLimit("C"));
        Assert.False(model.IsChampionExceedingArmyLimit("Knight"));
    }

    /// <summary>
    /// Three champions under a level 3 hero reach the limit without exceeding it, so the exceeding
    /// list is empty in both cases.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_army_limit_is_reached_at_the_heros_level(int placed, bool reached)
    {
        var player = Players.New(new HeroData { Id = "Lead", Level = 3 });
        player.Army.Champions.AddRange(Enumerable.Range(0, placed).Select(i => Placed("C" + i)));

        Assert.Equal(reached, Model(player).ArmyLimitReached);
        Assert.Empty(Model(player).GetChampionExceedingArmyLimit());
    }

    [Fact]
    public void Only_the_players_half_counts_as_placed_on_the_board()
    {
        var model = Model(Players.New());
        List<TileInfo> tiles = [Tile(0, 0), Tile(1, 0, "A"), Tile(0, 5, "B", TileSide.Top)];

        Assert.True(model.IsChampionAlreadyPlacedOnBoard("A", tiles));
        Assert.False(model.IsChampionAlreadyPlacedOnBoard("B", tiles));
        // Both arguments are null here, so the name in the exception shows that championId is
        // checked before allTiles.
        Assert.Equal("championId", Assert.Throws<ArgumentNullException>(() => model.IsChampionAlreadyPlacedOnBoard(null!, null!)).ParamName);
        Assert.Equal("allTiles", Assert.Throws<ArgumentNullException>(() => model.IsChampionAlreadyPlacedOnBoard("A", null!)).ParamName);
        Assert.Equal("allTiles should not be empty", Assert.Throws<ArgumentException>(() => model.IsChampionAlreadyPlacedOnBoard("A", [])).Message);
    }

    /// <summary>
    /// The preferred tile (2, 1) is taken. (2, 0) is one row away and (0, 1) two columns away; a
    /// row counts double, so both score 2, and (0, 1) wins the tie as it does in
    /// ChampionTileProviderTests.
    /// </summary>
    [Fact]
    public void Automatic_placement_searches_from_the_model_configs_position_and_releases_it()
    {
        ConfigAssetTypes.Register(_engine.Loop.Assets.Types);
        _engine.WriteAsset(KnightModel + ".json", """{ "$type": "ChampionModelConfig", "preferredPosition": { "x": 2, "y": 1 } }""");
        var model = Model(Players.New());
        List<TileInfo> tiles = [Tile(2, 0), Tile(0, 1), Tile(2, 1, "A")];

        var tile = _engine.Complete(() => model.GetAvailableTileForChampion("Knight", tiles));

        Assert.Equal(Tile(0, 1), tile);
        Assert.False(_engine.Loop.Assets.IsLoaded(KnightModel));
    }

    [Fact]
    public void Automatic_placement_faults_for_an_unknown_champion_or_a_missing_model_config()
    {
        var model = Model(Players.New());
        // This test writes no file for Knight, so loading its config fails; the engine has to
        // tolerate logged errors for the test to reach its own asserts.
        _engine.FailOnLoggedErrors = false;

        Assert.IsType<ArgumentException>(_engine.Fail(() => model.GetAvailableTileForChampion("Nobody", [Tile(0, 0)])));
        _engine.Fail(() => model.GetAvailableTileForChampion("Knight", [Tile(0, 0)]));
        Assert.False(_engine.Loop.Assets.IsLoaded(KnightModel));
    }
}
