/*
 * Plays a booted game through taps, drags and controller calls, then reads its analytics file back
 * and checks the events written. The constructor saves a player, starts a tournament and keeps the
 * screen's SimulationController; most tests then fix the board with SetUpArmy before acting.
 * Effects appear over later frames, so a test runs frames until they show before it trusts what
 * Events returns. Events reads the whole file each time, so its counts cover everything since the
 * game booted and not just the last action.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using App.Tests.Flow;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Tessarine.Testing;

namespace App.Tests.Analytics;

/// <summary>
/// What the Tournament screen's tracker writes while the real screen is played, in a booted game whose analytics
/// file takes every group. The player (hero level 2, so two champions on the board) owns three champions.
/// </summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class TournamentScreenTrackerTests : IDisposable
{
    private readonly GameBed game = new();
    /// <summary>
    /// Set in the constructor once the tournament screen exists. The reward test passes it on to
    /// the new screen it presents.
    /// </summary>
    private SimulationController simulation = null!;

    public TournamentScreenTrackerTests()
    {
        var player = Players.New(new HeroData { Id = "Aldric", Level = 2, HealthRatio = 1f })
            .WithHero("Aldric", 2).WithChampion("DesertKnight", 3).WithChampion("ForestScout", 3).WithChampion("DesertArcher", 3);
        player.TutorialDone = true;
        // Starting the tournament makes it the fifth.
        player.NumberOfTournamentsPlayed = 4;
        game.Save(player);
        RoundFlow.StartTournament(game);
        game.Engine.Do(() =>
        {
            simulation = (SimulationController)Screen.ChampionPanelController!.Delegate!;
            simulation.SkipBattles = true;
        });
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up anew on each use, so it follows a change to another tournament screen and fails
    /// the test when a different kind of screen is current.
    /// </summary>
    private TournamentStateController Screen => Assert.IsType<TournamentStateController>(game.Current);

    [Fact]
    public void Board_moves_report_what_happened_how_it_was_asked_the_board_counts_and_the_tile()
    {
        SetUpArmy([]);
        var panel = Screen.UiView!.HubUiView.ChampionPanelUiView;

        Drag(panel.GetChampionCardTransform("DesertKnight")!.SceneObject, tileX: 3, tileY: 1);
        var scout = panel.GetChampionCardTransform("ForestScout")!.SceneObject;
        // Two clicks make a double-tap: the first pair places the scout and the second removes it.
        // Settling between the pairs keeps the four taps from running together.
        game.Click(scout).Click(scout).Settle();
        game.Click(scout).Click(scout).Settle();
        Task useButton = null!;
        game.Engine.Do(() => useButton = Screen.ChampionPanelController!.PlaceChampionOnBoard("DesertArcher", ChampionPlacementMode.UseButton));
        game.Engine.RunFramesUntil(() => useButton.IsCompleted, TimeSpan.FromSeconds(10));
        game.Settle();

        var moves = Events("champion", "move");
        // The third member is how the move was asked for, the fourth the champions on the board
        // and the fifth those left on the bench. With three owned they add up to 3: the knight's
        // placing gives 1 and 2, the scout's 2 and 1, its removal 1 and 2 again.
        Assert.Equal(
            [
                ("DesertKnight", "place", "drag", "1", "2"),
                ("ForestScout", "place", "double-tap", "2", "1"),
                ("ForestScout", "remove", "double-tap", "1", "2"),
                ("DesertArcher", "place", "use-button", "2", "1"),
            ],
            moves.Select(e => (Member(e, "p1"), Member(e, "p2"), Member(e, "p5"), Member(e, "p3"), Member(e, "p4"))));
        var dragged = Data(moves[0]);
        Assert.Equal((3, 1), (dragged.GetProperty("posX").GetInt32(), dragged.GetProperty("posY").GetInt32()));
        Assert.Equal((1, 5), (dragged.GetProperty("roundId").GetInt32(), dragged.GetProperty("tournamentNumber").GetInt32()));
        // A removal has no target tile, so the position is left out altogether.
        Assert.False(Data(moves[2]).TryGetProperty("posX", out _));
        Assert.Empty(game.Engine.LoggedErrors);
    }

    [Fact]
    public void Starting_over_the_army_limit_reports_the_excess_removed_without_counts_then_the_round_start()
    {
        // Three champions stand on a board whose limit is two, so exactly one must go; the asserts
        // below expect DesertArcher, the last in the list.
        SetUpArmy(
        [
            new PlacedChampionData { Id = "DesertKnight", Level = 3, X = 3, Y = 1 },
            new PlacedChampionData { Id = "ForestScout", Level = 3, X = 4, Y = 0 },
            new PlacedChampionData { Id = "DesertArcher", Level = 3, X = 2, Y = 1 },
        ]);
        // Already set by the start-matchmaking tap on Home, so the value is kept here to show that
        // the battle tap moves it on.
        var before = BattleButtonClock.LastBattleButtonClickedTime;
        Assert.NotNull(before);

        game.Click("StartBattle");
        // Waiting for the round start also covers the removal, which is reported before it.
        game.Engine.RunFramesUntil(() => Events("round", "start").Count > 0, TimeSpan.FromSeconds(10));

        var removed = Assert.Single(Events("champion", "move"));
        Assert.Equal(("DesertArcher", "remove-exceeding", null, null, null),
            (Member(removed, "p1"), Member(removed, "p2"), Member(removed, "p3"), Member(removed, "p4"), Member(removed, "p5")));
        var start = Assert.Single(Events("round", "start"));
        Assert.Equal(("Aldric", "5", "1"), (Member(start, "p1"), Member(start, "p4"), Member(start, "p5")));
        // The first round's time runs from the start-matchmaking tap on Home.
        Assert.True(start.TryGetProperty("res", out _));
        var slot = Data(start).GetProperty("slot");
        // The counter is taken after the excess is removed: 3 placed less 1 makes 2, equal to the
        // limit.
        Assert.Equal((2, 2), (slot.GetProperty("counter").GetInt32(), slot.GetProperty("limit").GetInt32()));
        Assert.True(BattleButtonClock.LastBattleButtonClickedTime > before);
    }

    [Fact]
    public void A_start_tap_on_an_empty_board_starts_no_round_and_reports_none()
    {
        SetUpArmy([]);
        var before = BattleButtonClock.LastBattleButtonClickedTime;

        // No event is expected that could be waited for, so the screen is left to settle before
        // the absence is checked.
        game.Click("StartBattle").Settle();

        Assert.Empty(Events("round", "start"));
        Assert.Equal(before, BattleButtonClock.LastBattleButtonClickedTime);
        Assert.Equal(TournamentStep.PreBattle, game.Player.CurrentTournament!.Step);
    }

    [Fact]
    public void The_opponent_tap_reports_the_coming_opponents_hero()
    {
        SetUpArmy([new PlacedChampionData { Id = "DesertKnight", Level = 3, X = 3, Y = 1 }]);
        // Must be read before the tap: once the opponent screen is current, Screen fails its type
        // check.
        var enemy = Screen.Model!.Enemy;

        game.Click("NextOpponent");
        game.WaitFor<OpponentStateController>();

        var view = Assert.Single(Events("opponent-info", "opponent-view"));
        var hero = enemy.Army.Hero!;
        Assert.Equal((hero.Id, hero.Level.ToString(CultureInfo.InvariantCulture), "5", "1"),
            (Member(view, "p1"), Member(view, "p3"), Member(view, "p4"), Member(view, "p5")));
        Assert.Equal(game.Player.CurrentTournament!.CurrentOpponent!.Id, Data(view).GetProperty("opponentId").GetString());
    }

    [Fact]
    public void Choosing_an_artifact_reward_sends_round_rewards_artifact_then_a_duplicates_reward()
    {
        // After the second round the offer is of artifacts.
        game.Engine.Do(() =>
        {
            // The counter already points at the coming battle while the reward is for the one just
            // fought, so 3 here is reported as round 2 below.
            game.Player.CurrentTournament!.NumberOfCurrentBattle = 3;
            game.Player.CurrentTournament.Step = TournamentStep.BattleReward;
            game.Machine.PresentState(game.Main.ScreenStateFactory!.CreateTournamentState(),
                new TournamentStateArgs(game.Context) { SimulationController = simulation, GiveBattleRewards = true });
        });
        // The screen being left has the same type, so the type alone cannot tell that the new one
        // is ready; its first refresh and the end of the transition are awaited too.
        game.Engine.RunFramesUntil(() => game.Current is TournamentStateController { FirstRefresh.IsCompleted: true } && !game.Machine.IsInTransitionOut, TimeSpan.FromSeconds(30));
        var rewards = Screen.UiView!.BattleRewardUiView;
        // The check for more than zero matters, since 0 cards would equal 0 rewards and end the
        // wait too early.
        game.Engine.RunFramesUntil(() => rewards.Cards.Count == Screen.Model!.BattleRewardModel.Rewards.Count && rewards.Cards.Count > 0, TimeSpan.FromSeconds(30));
        game.Ui.RunFrames(90);
        var card = rewards.Cards.OfType<ArtifactRewardUiView>().First();

        game.Click(card.SceneObject);
        game.Engine.RunFramesUntil(() => Events("gc", "reward").Count > 0, TimeSpan.FromSeconds(10));

        var chosen = Assert.Single(game.Player.CurrentTournament!.ChosenRewards);
        var roundRewards = Assert.Single(Events("round-info", "round-rewards"));
        Assert.Equal(("artifact", chosen.Id, "5", "2"), (Member(roundRewards, "p1"), Member(roundRewards, "p2"), Member(roundRewards, "p4"), Member(roundRewards, "p5")));
        // The data of this event is an array with one entry for each card offered, not just for
        // the chosen one.
        Assert.Equal(rewards.Cards.Count, Data(roundRewards).GetArrayLength());
        var reward = Assert.Single(Events("gc", "reward"));
        Assert.Equal(("duplicates", chosen.Id, "1"), (Member(reward, "p1"), Member(reward, "p2"), Member(reward, "p3")));
        var data = Data(reward);
        Assert.Equal(("round-reward", 2), (data.GetProperty("type").GetString(), data.GetProperty("roundId").GetInt32()));
        // Holds both when the member is missing and when it is false; GetBoolean is reached only
        // if the member exists.
        Assert.False(data.TryGetProperty("tutorial", out var tutorial) && tutorial.GetBoolean());
        Assert.Empty(game.Engine.LoggedErrors);
    }

    /// <summary>The given champions on the board and no artifacts, as the screen shows them after a refresh.</summary>
    private void SetUpArmy(PlacedChampionData[] placed)
    {
        Task refresh = null!;
        game.Engine.Do(() =>
        {
            // Writes straight into the player's own lists, past the screen's placing rules, which
            // is how a test can get three champions onto a board for two.
            var army = game.Player.Army;
            army.Champions.Clear();
            army.Champions.AddRange(placed);
            army.Artifacts.Clear();
            // Only started here. It finishes over later frames, so the task is kept and frames are
            // run until it ends.
            refresh = Screen.RefreshStateAsync();
        });
        game.Engine.RunFramesUntil(() => refresh.IsCompleted, TimeSpan.FromSeconds(30));
        // IsCompleted is also true for a failed or cancelled task, so success is checked
        // separately.
        Assert.True(refresh.IsCompletedSuccessfully);
        game.Settle();
    }

    /// <summary>Drags <paramref name="card"/> from the bench onto the tile, in small steps as a finger would.</summary>
    private void Drag(Engine.Scene.SceneObject card, int tileX, int tileY)
    {
        var tile = Vector2.Zero;
        game.Engine.Do(() =>
        {
            var board = simulation.BoardView;
            var onScreen = board.GetTileScreenPosition(board.GetTile(tileX, tileY)!);
            // The pointer works in reference units, so screen pixels are divided by the scale: at
            // a scale of 2, (600, 800) becomes (300, 400).
            tile = new Vector2(onScreen.X, onScreen.Y) / game.Ui.ReferenceScale;
        });
        var from = game.Centre(card);
        game.Ui.Press(from).MoveTo(from + new Vector2(0f, 30f)).MoveTo(from + new Vector2(0f, 40f));
        // The path starts where the last move ended. The float division matters: step 1 goes a
        // sixth of the way and step 6 lands exactly on the tile, while whole-number division would
        // stay at 0 until the last step.
        for (var step = 1; step <= 6; step++) game.Ui.MoveTo(Vector2.Lerp(from + new Vector2(0f, 40f), tile, step / 6f));
        game.Ui.Release().RunFrames(3);
        game.Settle();
    }

    private List<JsonElement> Events(string groupId, string eventId)
    {
        var path = game.Host.AnalyticsFilePath;
        // With no file yet there are no events, so a wait may start polling before the first
        // write.
        if (!File.Exists(path)) return [];
        // The game may still hold the file open for writing, and sharing read and write lets both
        // use it at once.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        // Dropping empty entries removes the piece after the final line break, which would not
        // parse as JSON. File order is kept, so index 0 is the earliest event.
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement.Clone())
            .Where(e => e.GetProperty("gid").GetString() == groupId && e.GetProperty("eid").GetString() == eventId)
            .ToList();
    }

    /// <summary>
    /// Returns null for a missing member. GetString throws on a number, so this suits only members
    /// written as strings, as the counts are.
    /// </summary>
    private static string? Member(JsonElement analyticsEvent, string key) =>
        analyticsEvent.TryGetProperty(key, out var value) ? value.GetString() : null;

    /// <summary>
    /// The member holds JSON as text inside the event's JSON, so it needs a second parse.
    /// </summary>
    private static JsonElement Data(JsonElement analyticsEvent) =>
        JsonDocument.Parse(analyticsEvent.GetProperty("data").GetString()!).RootElement.Clone();
}
