/*
 * Follows BattleOverStateModel through the end of battle 2 of a tournament with three opponents.
 * The simulator, finder and sender are nested fakes that look at the shared player and tournament
 * when they are called and write what they saw to _log, so the log proves the order of the steps
 * as well as the calls. ApplyDamageToPlayers has to run before FinishRound, with the views shown
 * in between. The remaining tests cover replays, the cases without an upload, and the garbage
 * collection switch.
 */
using Engine.Headless;
using Logic.Tests.Support;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Tournament;
using static Logic.Tests.Support.Tournaments;

namespace Logic.Tests.Models;

/// <summary>
/// xUnit creates a new instance for each test case, so the log, the opponents and the engine start
/// fresh every time.
/// </summary>
public sealed class BattleOverStateModelTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly List<string> _log = [];
    private readonly TournamentOpponentData _current = Opponent("current", storedBattles: 3);
    private readonly TournamentOpponentData _other = Opponent("other", storedBattles: 3);
    private readonly TournamentOpponentData _next = Opponent("next", storedBattles: 3);
    private readonly PlayerUserData _player;
    private readonly RecordingBattleDevice _device = new();

    public BattleOverStateModelTests()
    {
        var tournament = NewTournament(2, _current, _other, _next);
        tournament.CurrentOpponent = _current;
        _player = Player(tournament);
        // The upload is skipped while the tutorial is unfinished, so the round tests need it
        // marked as done.
        _player.TutorialDone = true;
    }

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_round_simulates_the_other_matches_then_damages_records_finds_uploads_and_advances(bool playerWon)
    {
        var model = Model(playerWon, damage: 30);

        model.ApplyDamageToPlayers();
        // Stands for the screen that is shown between the two calls, and splits the log into what
        // happens before it and after it.
        _log.Add("views");
        model.FinishRound();

        Assert.Equal(["matches on full health", "views", "find after the record", "upload before the advance"], _log);
        // Damage of 30 takes the loser from 1 to 0.7, so the heroes here have 100 health. The
        // winner keeps its full ratio.
        Assert.Equal(playerWon ? 1f : 0.7f, _player.Army.Hero!.HealthRatio, 5);
        Assert.Equal(playerWon ? 0.7f : 1f, _current.GetHeroForBattle(2)!.HealthRatio, 5);
        // The 10 damage from the simulated match reaches the other opponent too: 1 becomes 0.9.
        Assert.Equal(0.9f, _other.GetHeroForBattle(2)!.HealthRatio, 5);
        var tournament = _player.CurrentTournament!;
        Assert.Equal(playerWon ? BattleResult.Won : BattleResult.Lost, Assert.Single(tournament.Battles).Result);
        // The opponent just fought moves to PreviousOpponent, and the finder's choice takes its
        // place.
        Assert.Same(_current, tournament.PreviousOpponent);
        Assert.Same(_next, tournament.CurrentOpponent);
        Assert.Equal((TournamentStep.PostBattle, 3), (tournament.Step, tournament.NumberOfCurrentBattle));
        Assert.True(_device.GarbageCollectionEnabled);
    }

    [Fact]
    public void A_replay_leaves_the_tournament_untouched_and_uploads_nothing()
    {
        var model = Model(playerWon: false, damage: 30);
        // The flag is set before either call, because both of them must skip their work: the first
        // would change healths, the second the tournament.
        model.IsReplay = true;

        model.ApplyDamageToPlayers();
        model.FinishRound();

        var tournament = _player.CurrentTournament!;
        Assert.Empty(_log);
        Assert.Equal(1f, _player.Army.Hero!.HealthRatio);
        Assert.Empty(tournament.Battles);
        Assert.Same(_current, tournament.CurrentOpponent);
        Assert.Equal((TournamentStep.PreBattle, 2), (tournament.Step, tournament.NumberOfCurrentBattle));
        // Even a replay has to leave collection switched on.
        Assert.True(_device.GarbageCollectionEnabled);
    }

    /// <summary>
    /// Each row has a single reason to skip the upload: the first an unfinished tutorial, the
    /// second local matchmaking.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void No_snapshot_goes_up_during_the_tutorial_or_with_local_matchmaking(bool tutorialDone, bool localMatchmaking)
    {
        _player.TutorialDone = tutorialDone;
        var model = Model(playerWon: true, damage: 30, localMatchmaking);

        model.SendPlayerBattleToBackend();

        Assert.Empty(_log);
    }

    [Fact]
    public void Collection_is_off_from_the_battle_intro_until_the_battle_over_screen_switches_it_back_on()
    {
        // Intro and battle-over models share one device, since collection is switched off by the
        // first and on again by the second.
        var intro = new BattleIntroStateModel(TournamentPlayerProvider.GetPlayer(_player), TournamentPlayerProvider.GetPlayer(_current.GetArmyForBattle(2)!, _current), _device);

        intro.DisableGarbageCollector();
        Assert.False(_device.GarbageCollectionEnabled);
        Model(playerWon: true, damage: 0).EnableGarbageCollector();

        Assert.True(_device.GarbageCollectionEnabled);
    }

    /// <summary>
    /// The handler gets the same player object as the model, so what one changes is visible to the
    /// other and to the fakes.
    /// </summary>
    private BattleOverStateModel Model(bool playerWon, int damage, bool localMatchmaking = false)
    {
        var handler = new TournamentHandler(_player, new LoggingFinder(this), new LoggingMatches(this));
        return new BattleOverStateModel(
            _player, TournamentPlayerProvider.GetPlayer(_player), TournamentPlayerProvider.GetPlayer(_current.GetArmyForBattle(2)!, _current),
            playerWon, damage, _engine.Clock.GetUtcNow().UtcDateTime, new LoggingSender(this), _device, localMatchmaking, handler);
    }

    /// <summary>The other opponents' match runs first, on the healths before this battle.</summary>
    private sealed class LoggingMatches(BattleOverStateModelTests test) : IOpponentMatchSimulator
    {
        public List<TournamentOpponentMatchResult> SimulateOpponentMatches()
        {
            // Both ratios are still 1 only if no damage of this battle has been applied yet. A
            // simulation that ran later would log the other text and fail the order check.
            bool fullHealth = test._player.Army.Hero!.HealthRatio == 1f && test._current.GetHeroForBattle(2)!.HealthRatio == 1f;
            test._log.Add(fullHealth ? "matches on full health" : "matches after a damage");
            return [new TournamentOpponentMatchResult { PlayerId = "other", Damage = 10 }];
        }
    }

    private sealed class LoggingFinder(BattleOverStateModelTests test) : IOpponentFinder
    {
        public TournamentOpponentData? FindOpponent()
        {
            // One recorded battle means the result was stored before the search, so a finder can
            // take the battle just played into account.
            test._log.Add(test._player.CurrentTournament!.Battles.Count == 1 ? "find after the record" : "find before the record");
            return test._next;
        }
    }

    private sealed class LoggingSender(BattleOverStateModelTests test) : IPlayerBattleSender
    {
        public void SendPlayerBattle(PlayerUserData playerUserData)
        {
            var tournament = playerUserData.CurrentTournament!;
            // The upload has a narrow window: the next opponent must already be set, but the
            // battle number must still be 2. Sending after the advance would report battle 3.
            bool beforeAdvance = tournament.NumberOfCurrentBattle == 2 && ReferenceEquals(tournament.CurrentOpponent, test._next);
            test._log.Add(beforeAdvance ? "upload before the advance" : "upload out of order");
        }
    }
}
