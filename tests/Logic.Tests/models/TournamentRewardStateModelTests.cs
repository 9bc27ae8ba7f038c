/*
 * Checks the end of a tournament: the placement, the coins paid for artifacts, the chest chosen
 * from a placement table and the final save. Player builds a tournament with a chosen number of
 * living opponents, from which the placement follows, and the chest lookup uses that placement.
 * StoredPlayer loads the save again, so that the stored record can be compared with the one in
 * memory. The bed supplies the engine for saving, loading and the log.
 */
using Engine.Diagnostics;
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Models;
using Tessarine.Testing;

namespace Logic.Tests.Models;

[Collection(SerialCollections.NativeLayer)]
public sealed class TournamentRewardStateModelTests : IDisposable
{
    private static readonly CurrencyCatalogEntry Coins = new() { Id = "coins" };
    private static readonly ChestCatalogEntry Gold = new() { Id = "gold" };
    private static readonly ChestCatalogEntry Silver = new() { Id = "silver" };
    private static readonly ChestCatalogEntry Wood = new() { Id = "wood" };
    private static readonly ChestCatalogEntry TutorialChest = new() { Id = "tutorial" };

    /// <summary>
    /// The chest is set on the tutorial of "hero" alone, so choosing the tutorial of the other hero
    /// would not give TutorialChest.
    /// </summary>
    private static readonly TutorialConfigurations Tutorials = new(
        new TutorialConfig { PlayerHero = new HeroCatalogEntry { Id = "hero" }, BattleRewardList = "[]", TournamentChestReward = TutorialChest },
        new TutorialConfig { PlayerHero = new HeroCatalogEntry { Id = "other" }, BattleRewardList = "[]" });

    private readonly DesktopBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>A finished player with <paramref name="alive"/> of seven opponents alive at battle 3.</summary>
    private static PlayerUserData Player(int alive, params int[] artifactCounts)
    {
        // Opponents below the alive count keep half their health and the rest have 0, which counts
        // as defeated.
        var opponents = Enumerable.Range(0, 7)
            .Select(i => Tournaments.Opponent("o" + i, 3, healthRatio: i < alive ? 0.5f : 0f))
            .ToArray();
        var player = Tournaments.Player(Tournaments.NewTournament(3, opponents));
        player.TutorialDone = true;
        player.Army.Artifacts.AddRange(artifactCounts.Select((count, i) => new ArtifactData { Id = "a" + i, Count = count }));
        return player;
    }

    private PlayerUserData StoredPlayer()
    {
        Task<PlayerUserData> loading = null!;
        // A new repository reads the record from storage, so changes made to the player object
        // after saving do not show up here.
        _bed.Engine.Do(() => loading = new PlayerRepository().GetPlayer(new CurrenciesCatalog(), Tournaments.Champions(), Tournaments.Heroes()));
        _bed.Engine.RunUntil(() => loading.IsCompleted);
        return loading.Result;
    }

    /// <summary>
    /// A row covers an inclusive range of placements. The highest placement is the smaller number,
    /// so Row(2, 3) covers second and third place.
    /// </summary>
    private static TournamentChestRewardConfig Row(int highest, int lowest, ChestCatalogEntry chest) =>
        new() { HighestPlacement = highest, LowestPlacement = lowest, ChestCatalogEntry = chest };

    /// <summary>
    /// The placement is the number of living opponents plus one: none alive is first place, and all
    /// seven alive is eighth.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(7, 8)]
    public void The_placement_counts_the_opponents_still_alive(int alive, int placement) =>
        Assert.Equal(placement, new TournamentRewardStateModel(Player(alive), Tutorials, Coins).PlayerPlacement);

    [Theory]
    [InlineData(new[] { 2, 1, 3 }, 6)]
    [InlineData(new int[0], 0)]
    public void Each_collected_artifact_copy_pays_one_coin(int[] counts, int reward)
    {
        var player = Player(2, counts);
        var model = new TournamentRewardStateModel(player, Tutorials, Coins);

        model.GiveArtifactBonusCurrency();

        Assert.Equal(reward, model.RewardAmount);
        // The player starts with 10 coins. Counts of 2, 1 and 3 pay 6 and lead to 16, while no
        // artifacts leave the 10 untouched.
        Assert.Equal(10 + reward, player.Currencies["coins"]);
        Assert.Same(Coins, model.RewardCurrency);
        Assert.Same(player.Army.Artifacts, model.PlayerArtifacts);
    }

    [Theory]
    [InlineData(0, "gold")]
    [InlineData(1, "silver")]
    [InlineData(2, "silver")]
    [InlineData(3, "wood")]
    [InlineData(7, "wood")]
    public void The_first_row_covering_the_placement_gives_the_chest(int alive, string chest)
    {
        // Silver and Wood both cover placement 3, which two living opponents give, so the order of
        // the rows decides and Silver wins.
        var rows = new[] { Row(1, 1, Gold), Row(2, 3, Silver), Row(3, 8, Wood) };

        Assert.Equal(chest, new TournamentRewardStateModel(Player(alive), Tutorials, Coins).GetChestCatalogEntry(rows)!.Id);
    }

    [Theory]
    [InlineData(4, "silver")]
    [InlineData(5, "wood")]
    [InlineData(7, "wood")]
    public void A_placement_in_a_gap_takes_the_nearest_row_and_is_reported(int alive, string chest)
    {
        // Placements 5 and 6 lie between the rows. Placement 5 is one away from Silver's 4 and two
        // from Wood's 7, so it takes Silver; 6 is nearer to Wood. Placement 8 lies past the table
        // and also takes Wood.
        var rows = new[] { Row(1, 1, Gold), Row(2, 4, Silver), Row(7, 7, Wood) };
        var model = new TournamentRewardStateModel(Player(alive), Tutorials, Coins);
        var warnings = new List<string>();
        // The handler is attached before the lookup, since the warning is logged during it.
        _bed.Engine.Loop.Log.MessageLogged += (message, _, type) =>
        {
            if (type == LogType.Warning) warnings.Add(message);
        };

        Assert.Equal(chest, model.GetChestCatalogEntry(rows)!.Id);
        Assert.Contains(warnings, message => message.StartsWith($"There is no reward defined for placement: #{alive + 1};", StringComparison.Ordinal));
    }

    [Fact]
    public void A_table_without_rows_is_refused_with_the_placement()
    {
        // With no rows there is no nearest one to fall back on, so the lookup throws; two living
        // opponents make the placement in the message 3.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new TournamentRewardStateModel(Player(2), Tutorials, Coins).GetChestCatalogEntry([]));

        Assert.Equal("rows", error.ParamName);
        Assert.StartsWith("There is no reward defined for placement: #3", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void During_the_tutorial_the_tutorial_chest_is_won_whatever_the_placement()
    {
        var player = Player(7);
        player.TutorialDone = false;

        // The row covers placement 8 and would give Gold, so this shows that the tutorial is
        // checked before the table.
        Assert.Same(TutorialChest, new TournamentRewardStateModel(player, Tutorials, Coins).GetChestCatalogEntry([Row(1, 8, Gold)]));
    }

    [Fact]
    public void The_finish_step_is_saved_before_the_tournament_is_dropped()
    {
        var player = Player(2, 1);
        var model = new TournamentRewardStateModel(player, Tutorials, Coins);

        // The order matters: the step is saved while the tournament and its artifacts still exist,
        // and FinishTournament then clears them in memory without saving again. A game closed in
        // between can thus find the Finish step in its save.
        _bed.Engine.Do(model.SetTournamentFinishStep);
        model.FinishTournament();

        // The stored record still has the tournament and the artifact, while the player in memory
        // has neither.
        var saved = StoredPlayer();
        Assert.Equal(TournamentStep.Finish, saved.CurrentTournament!.Step);
        Assert.Single(saved.Army.Artifacts);
        Assert.Null(player.CurrentTournament);
        Assert.Empty(player.Army.Artifacts);
    }
}
