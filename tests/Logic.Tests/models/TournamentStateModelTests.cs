/*
 * Checks what TournamentStateModel derives from a player's running tournament: the opponents and
 * their armies, the order of placed champions, artifact and synergy display data, and the replay
 * saved before a battle. The Model helper builds an in-memory player with a tournament and returns
 * it beside the model. Both refer to the same player object, so a test edits the player and reads
 * the effect from the model, or calls the model and then looks at the player. The replay test also
 * starts a HeadlessEngine beforehand, because its result goes through a file.
 */
using Engine.Headless;
using Logic.Tests.Support;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Replays;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;
using Tessarine.Testing;
using static Logic.Tests.Models.TournamentLeaderboardStateModelTests;
using static Logic.Tests.Support.Tournaments;

namespace Logic.Tests.Models;

/// <summary>
/// Shares its collection with ReplayViewerTests, so xUnit does not run the two classes in parallel.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class TournamentStateModelTests
{
    /// <summary>
    /// The single entry grants an Artifact. The tutorial test expects Champion, so a model that
    /// read this list by mistake would fail there.
    /// </summary>
    private static readonly BattleRewardList Rewards = new("""[{ "ro": 1, "re": "Artifact", "c": 1, "r": 0, "l": 0, "m": 0 }]""");

    /// <summary>
    /// The ids name the artifact type registered under them, which lets the filter test tell the
    /// two kinds apart by id alone.
    /// </summary>
    private static readonly TournamentScreenConfiguration Configuration = new TournamentScreenConfiguration()
        .WithArtifact("champion", new ChampionArtifactType())
        .WithArtifact("hero", new HeroArtifactType());

    [Fact]
    public void Champions_that_stay_keep_their_place_and_moved_or_new_ones_go_to_the_end()
    {
        var (model, player) = Model(battle: 1);
        player.Army.Champions = [At("A", 0, 0), At("B", 1, 0)];

        // The order is worked out against the champions currently in player.Army, so the result is
        // stored back to become the base of the next call. Here A and B keep their old order
        // although B is passed first, and the new C follows them.
        player.Army.Champions = model.GetPlacedChampionOrdered([At("B", 1, 0), At("C", 2, 1), At("A", 0, 0)]);
        Assert.Equal(["A", "B", "C"], player.Army.Champions.Select(champion => champion.Id));

        // The base is now A, B, C. B moves from column 1 to 3 and so loses its place, which gives
        // A, C, B.
        player.Army.Champions = model.GetPlacedChampionOrdered([At("A", 0, 0), At("C", 2, 1), At("B", 3, 1)]);
        Assert.Equal([("A", 0), ("C", 2), ("B", 3)], player.Army.Champions.Select(champion => (champion.Id!, champion.X)));
    }

    [Fact]
    public void In_battle_1_there_is_no_previous_opponent_and_no_champion_hint_hand()
    {
        var (model, _) = Model(battle: 1);

        // PreviousEnemy is null rather than an empty opponent, so callers must check for it in the
        // first battle.
        Assert.Null(model.PreviousEnemy);
        Assert.Null(model.TournamentHeaderModel.PreviousOpponent);
        Assert.False(model.CanShowChampionHintHand());
        Assert.Equal("current", model.Enemy.Id);
    }

    [Fact]
    public void In_battle_2_the_previous_opponent_shows_its_army_of_battle_1()
    {
        var (model, player) = Model(battle: 2);

        Assert.Equal("previous", model.PreviousEnemy!.Id);
        // Index 0 holds the army of battle 1, the one before the current battle 2. It is the
        // stored instance and not a copy, so changing it through the model would change the
        // tournament data.
        Assert.Same(player.CurrentTournament!.PreviousOpponent!.Battles[0].Army, model.PreviousEnemy.Army);
        Assert.True(model.CanShowChampionHintHand());
        Assert.True(model.CanShowTournamentHeader);
    }

    [Fact]
    public void The_enemy_army_stands_on_the_enemy_half()
    {
        var (model, _) = Model(battle: 1);

        Assert.All(model.Enemy.Army.Champions, champion => Assert.True(champion.Y >= 3));
    }

    /// <summary>
    /// Reward type while TutorialDone is false: the hero's tutorial configuration takes the place
    /// of the general reward list passed to the model.
    /// </summary>
    [Fact]
    public void While_the_tutorial_runs_the_next_reward_type_comes_from_the_heros_tutorial_list()
    {
        var (model, _) = Model(battle: 1, tutorialDone: false);

        Assert.Equal(BattleRewardType.Champion, model.TournamentHeaderModel.NextRewardType);
    }

    [Fact]
    public void Only_champion_artifacts_are_shown_before_the_battle()
    {
        var (model, player) = Model(battle: 1);
        // The hero artifact comes first in the list, so the result has to come from a check of the
        // artifact type and not from its position.
        player.Army.Artifacts = [new ArtifactData { Id = "hero", Count = 1 }, new ArtifactData { Id = "champion", Count = 2 }];

        Assert.Equal(["champion"], model.GetPlayerPreBattleArtifacts().Select(artifact => artifact.Id));

        // Index 1 is the champion artifact. Only the hero artifact remains, and the result is then
        // an empty sequence, not null.
        player.Army.Artifacts.RemoveAt(1);
        Assert.Empty(model.GetPlayerPreBattleArtifacts());
    }

    [Fact]
    public void The_synergy_slot_shows_the_count_and_the_largest_requirement()
    {
        var (model, player) = Model(battle: 1);
        var synergy = new SynergySpecification { Guid = 7, Tiers = [new() { Requirement = 2 }, new() { Requirement = 4 }, new() { Requirement = 6 }] };
        player.Army.Synergies = new SynergiesData { List = [new SynergyData("knights", synergy, 0, 2)] };

        // The text is a count followed by the highest of the tier requirements 2, 4 and 6. It
        // shows 6 although the count of 2 has just met the first tier.
        Assert.Equal("[2,6]", model.GetSynergySlotInfo("knights"));
        // An unknown synergy id gives 0 instead of throwing. Since "knights" gives 0 here too, the
        // number alone does not tell a present synergy from an absent one.
        Assert.Equal((0, 0), (model.GetSynergyTier("knights"), model.GetSynergyTier("absent")));
    }

    [Fact]
    public void A_freestyle_opponent_fights_with_the_given_champions_until_the_formation_is_cleared()
    {
        var (model, player) = Model(battle: 1);

        // The given champions replace the opponent's, while the hero is the player's own instance,
        // shared and not copied.
        model.SavePlayerArmyForOpponent([At("X", 1, 4)]);
        Assert.Equal(["X"], model.Enemy.Army.Champions.Select(champion => champion.Id));
        Assert.Same(player.Army.Hero, model.Enemy.Army.Hero);

        // Clearing brings back the army stored for battle 1, so the override must have left the
        // tournament data untouched.
        model.ClearOpponentFormation();
        Assert.Same(player.CurrentTournament!.CurrentOpponent!.Battles[0].Army, model.Enemy.Army);
    }

    [Fact]
    public void Developer_artifact_changes_are_announced_with_the_army_list()
    {
        var (model, player) = Model(battle: 1);
        var announced = new List<int>();
        // The counts are summed inside the handler, so later changes to the announced list cannot
        // alter what was recorded. Adding the same id twice gives the sums 1 and 2, and clearing
        // gives 0.
        model.OnPlayerArtifactChanged += artifacts => announced.Add(artifacts.Sum(artifact => artifact.Count));

        model.AddArtifact("champion");
        model.AddArtifact("champion");
        model.ClearArtifacts();

        Assert.Equal([1, 2, 0], announced);
        Assert.Empty(player.Army.Artifacts);
    }

    [Fact]
    public void The_replay_of_the_coming_battle_holds_both_armies_as_shown_and_the_simulation_settings()
    {
        using var engine = new HeadlessEngine();
        var (model, player) = Model(battle: 1);
        player.Army.Champions = [At("A", 2, 1)];

        var path = model.SaveReplay(new BattleParams
        {
            RandomSeed = 5,
            TicksPerSeconds = 30,
            BoardDataId = new BoardDataId("Board01", new BoardSpecification { Width = 6, Height = 6 }),
            BattleSpecification = new BattleSpecification(),
        });

        var viewer = new ReplayViewer(path);
        Assert.Equal(5, viewer.RandomSeed);
        Assert.Equal([("A", 2, 1)], viewer.GetArmyForReplay(ReplayTeam.TeamA).Champions.Select(champion => (champion.Id!, champion.X, champion.Y)));
        // The enemy is compared with model.Enemy, the army as the screen shows it, and not with
        // the opponent's stored battle.
        Assert.Equal(
            model.Enemy.Army.Champions.Select(champion => (champion.X, champion.Y)),
            viewer.GetArmyForReplay(ReplayTeam.TeamB).Champions.Select(champion => (champion.X, champion.Y)));
    }

    private static (TournamentStateModel Model, PlayerUserData Player) Model(int battle, bool tutorialDone = true)
    {
        var current = Opponent("current", storedBattles: 3, 1f, 1, 1, 1);
        var previous = Opponent("previous", storedBattles: 3);
        var tournament = NewTournament(battle, current, previous);
        tournament.CurrentOpponent = current;
        // Battle 1 has no earlier opponent, so the field stays null there and the tests for both
        // cases can use this one helper.
        if (battle > 1) tournament.PreviousOpponent = previous;
        var player = Players.New(new HeroData { Id = "hero", Level = 2, HealthRatio = 1f, MaxHealth = 100f }).WithChampion("A", 1);
        player.CurrentTournament = tournament;
        player.TutorialDone = tutorialDone;
        var catalogs = new Catalogs
        {
            HeroesCatalog = new HeroesCatalog(Content.Hero("hero")),
            ChampionsCatalog = new ChampionsCatalog(Content.Champion("A")),
            ArtifactsCatalog = new ArtifactsCatalog(),
            SynergiesCatalog = new SynergiesCatalog(),
        };
        // The tutorial configuration is passed in every case; the player's TutorialDone flag
        // decides whether the model uses it.
        var model = new TournamentStateModel(new TournamentModelParameters(
            player, Configuration, catalogs, Content.PriceList(), Content.PriceList(), Rewards, GiveBattleRewards: false,
            TutorialFor("hero"), new NoSynergies()));
        return (model, player);
    }

    private static PlacedChampionData At(string id, int x, int y) => new() { Id = id, X = x, Y = y, Level = 1 };
}
