/*
 * Starts the game on a headless engine with different saves and checks which player is loaded and
 * which screen comes first. The constructor prepares the bed, the localizer and the native
 * factory; Start then optionally writes a save, loads the player through the model and waits for
 * the result. FirstState depends on that load, so it is read after Start. Further tests cover
 * damaged saves, audio levels, the backend connection and crash reports. Static state such as the
 * executor and the localizer is shared, hence the NativeLayer collection and the clean-up in
 * Dispose.
 */
using Engine.Scene;
using Logic.Tests.Support;
using Quenlark.Common;
using Quenlark.Native.Desktop;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Util;
using Tessarine.Testing;
using Assert = Xunit.Assert;

namespace Logic.Tests.Models;

[Collection(SerialCollections.NativeLayer)]
public sealed class StartupStateModelTests : IDisposable
{
    /// <summary>
    /// The preference key a save is stored under; a save moved aside gets a key that starts with
    /// this one.
    /// </summary>
    private const string SaveKey = "PlayerUserDocument.player1";

    private readonly DesktopBed _bed = new();
    private readonly IDisposable _localizer;
    private readonly StartupStateModel _model;

    /// <summary>
    /// The bed already exists here because field initializers run before the constructor body. The
    /// name text is set before any player can be created, and the native factory is set up on the
    /// engine before a test loads one.
    /// </summary>
    public StartupStateModelTests()
    {
        TableLocalizer.Use(out _localizer).Texts["player_name"] = "Newcomer";
        _model = new StartupStateModel(BuildSettings.Parse(DesktopBed.BuildJson, _ => null, "test build settings"));
        _bed.Engine.Do(_model.InitializeNativeFactory);
    }

    public void Dispose()
    {
        // The static executor is cleared before the engine goes away, so it cannot outlive the
        // bed.
        EngineLogHandler.MainExecutor = null;
        _bed.Dispose();
        _localizer.Dispose();
    }

    /// <summary>
    /// Gives a player with one artifact, whose presence after loading tells whether the
    /// tournament's collection was kept or cleared.
    /// </summary>
    private static PlayerUserData StoredPlayer(TournamentData? tournament, bool tutorialDone = true)
    {
        var player = Tournaments.Player(tournament);
        player.Currencies = [];
        player.TutorialDone = tutorialDone;
        player.Army.Artifacts.Add(new ArtifactData { Id = "banner", Count = 2 });
        return player;
    }

    private PlayerUserData Start(PlayerUserData? stored)
    {
        // With null nothing is written, so the load sees whatever the test has saved itself, or no
        // save at all.
        if (stored is not null) _bed.Engine.Do(() => new PlayerRepository().SavePlayer(stored));
        Task<PlayerUserData> loading = null!;
        _bed.Engine.Do(() => loading = _model.GetCurrentPlayer(new CurrenciesCatalog(), Tournaments.Champions(), Tournaments.Heroes(), new ArenaConfiguration()));
        // The load may need several engine steps. Waiting for completion first means Result does
        // not block, though a failed load would still throw here.
        _bed.Engine.RunUntil(() => loading.IsCompleted);
        return loading.Result;
    }

    [Fact]
    public void A_stored_player_keeps_its_data_and_takes_the_native_records()
    {
        var player = Start(StoredPlayer(null));

        Assert.Equal("me", player.User.Name);
        // The version and uid are taken from the native side at start, while the name still comes
        // from the save.
        Assert.Equal("2.3.4", player.Application.AppVersion);
        Assert.Equal(AppPlugin.Uid, player.Device.Uid);
        Assert.Equal(200f, player.Army.Hero!.MaxHealth);
        Assert.Equal(FirstState.Home, _model.FirstState);
    }

    [Fact]
    public void A_stored_player_before_the_end_of_the_tutorial_is_replaced_by_a_new_one()
    {
        var player = Start(StoredPlayer(null, tutorialDone: false));

        Assert.Equal("Newcomer", player.User.Name);
        Assert.Null(player.Army.Hero);
        // The unfinished save no longer counts as a stored player, and the replacement has not
        // been saved yet.
        Assert.True(new PlayerRepository().IsNewPlayer);
        Assert.Equal(FirstState.HeroSelection, _model.FirstState);
    }

    [Fact]
    public void A_new_player_is_created_once()
    {
        var player = Start(null);

        Assert.Equal("Newcomer", player.User.Name);
        Assert.False(player.TutorialDone);
        Assert.Equal(FirstState.HeroSelection, _model.FirstState);
    }

    /// <summary>
    /// Each saved step has its own first screen; PostBattle, for instance, resumes at the
    /// leaderboard and not at the battle.
    /// </summary>
    [Theory]
    [InlineData(TournamentStep.PreBattle, FirstState.Tournament)]
    [InlineData(TournamentStep.Battle, FirstState.Battle)]
    [InlineData(TournamentStep.PostBattle, FirstState.TournamentLeaderboard)]
    [InlineData(TournamentStep.BattleReward, FirstState.BattleReward)]
    [InlineData(TournamentStep.ChestReward, FirstState.Chest)]
    [InlineData(TournamentStep.TournamentReward, FirstState.TournamentReward)]
    public void A_running_tournament_resumes_at_its_step(TournamentStep step, FirstState expected)
    {
        var tournament = Tournaments.NewTournament(2, Tournaments.Opponent("o1", 2));
        tournament.Step = step;

        var player = Start(StoredPlayer(tournament));

        Assert.Equal(expected, _model.FirstState);
        Assert.NotNull(player.CurrentTournament);
        // The artifact survives because the tournament is still running; a finished one clears it.
        Assert.Single(player.Army.Artifacts);
    }

    [Fact]
    public void A_finished_tournament_is_closed_and_leads_home()
    {
        var tournament = Tournaments.NewTournament(2, Tournaments.Opponent("o1", 2));
        // Finish is the step of a tournament that is over but still in the save, so loading
        // completes the clean-up: it drops the tournament and empties the artifacts.
        tournament.Step = TournamentStep.Finish;

        var player = Start(StoredPlayer(tournament));

        Assert.Equal(FirstState.Home, _model.FirstState);
        Assert.Null(player.CurrentTournament);
        Assert.Empty(player.Army.Artifacts);
    }

    /// <summary>Saves that read but cannot be played: each once crashed every start-up.</summary>
    [Theory]
    [InlineData("an army hero the catalogue does not hold")]
    [InlineData("a current opponent whose battle has no army")]
    public void A_save_that_cannot_be_played_is_kept_aside_and_the_game_starts_with_a_new_player(string damage)
    {
        var opponent = Tournaments.Opponent("o1", 2);
        var tournament = Tournaments.NewTournament(1, opponent);
        tournament.CurrentOpponent = opponent;
        var stored = StoredPlayer(tournament);
        // The text of the case selects the damage: either the army's hero gets an id the catalogue
        // lacks, or the current opponent's first battle loses its army.
        if (damage.StartsWith("an army hero", StringComparison.Ordinal)) stored.Army.Hero!.Id = "stranger";
        else opponent.Battles[0].Army = null!;
        // The save is written here and not by Start, so that its text can be read before loading
        // moves it.
        _bed.Engine.Do(() => new PlayerRepository().SavePlayer(stored));
        var savedText = _bed.Engine.Loop.Preferences.GetString(SaveKey);

        var player = Start(null);

        Assert.Equal("Newcomer", player.User.Name);
        Assert.Equal(FirstState.HeroSelection, _model.FirstState);
        // Exactly one backup must exist and hold the same text as the save, so nothing of the
        // damaged data is lost.
        var backup = Assert.Single(BackupKeys());
        Assert.Equal(savedText, _bed.Engine.Loop.Preferences.GetString(backup));
    }

    [Fact]
    public void A_missing_opponent_of_a_saved_tournament_is_dropped_and_the_tournament_resumes()
    {
        var current = Tournaments.Opponent("o1", 2);
        // The null entry sits between two valid opponents, so the check covers removal from the
        // middle as well as the order of the rest.
        var tournament = Tournaments.NewTournament(1, current, null!, Tournaments.Opponent("o3", 2));
        tournament.CurrentOpponent = current;
        tournament.Step = TournamentStep.PreBattle;

        var player = Start(StoredPlayer(tournament));

        Assert.Equal(FirstState.Tournament, _model.FirstState);
        Assert.Equal(["o1", "o3"], player.CurrentTournament!.Opponents.Select(opponent => opponent.Id));
        // This damage is repaired in place, so no backup is made and the player is not replaced.
        Assert.Empty(BackupKeys());
    }

    /// <summary>The preference keys that hold a save moved aside.</summary>
    private IEnumerable<string> BackupKeys()
    {
        // Keys are read from the preferences file, so pending values are saved to it first.
        // Without a file there are no backups. Each preference is a top-level member of the JSON,
        // and the prefix leaves out the save itself.
        var file = _bed.Engine.Loop.Preferences.FilePath;
        _bed.Engine.Loop.Preferences.Save();
        if (!File.Exists(file)) return [];
        var keys = System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)).RootElement.EnumerateObject().Select(member => member.Name);
        return [.. keys.Where(key => key.StartsWith(SaveKey + "-broken-", StringComparison.Ordinal))];
    }

    [Fact]
    public void The_first_state_needs_a_loaded_player()
    {
        // The constructor has set up the native factory but loaded no player, and FirstState
        // throws instead of giving a default.
        var error = Assert.Throws<InvalidOperationException>(() => _model.FirstState);
        Assert.Equal("currentPlayer not set", error.Message);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Both_mixer_groups_are_set_from_the_saved_settings(bool music, bool sfx)
    {
        var stored = StoredPlayer(null);
        stored.Settings = new SettingsData { MusicEnabled = music, SfxEnabled = sfx };
        Start(stored);
        var mixer = new CountingMixer();

        _model.SetSavedAudioLevels(mixer);

        // The mixer takes a muted flag, the opposite of the enabled setting, so music off and
        // effects on gives true and then false. Both groups are set even when enabled, music
        // first.
        Assert.Equal([("Music", !music, true), ("SFX", !sfx, true)], mixer.Calls);
    }

    [Fact]
    public void The_backend_connection_starts_without_being_awaited()
    {
        Start(StoredPlayer(null));
        _bed.Engine.Do(() =>
        {
            // The factory is assigned before the connection starts, within the same engine action.
            _model.ManagerFactory = new ManagerFactory(_bed.ApplicationEvents, new SceneObject("Managers"));
            _model.InitializeBackendConnectionAsync();
        });

        // No task is awaited before this check, so the grid must be in place once the engine
        // action returns. The remaining values are the model's defaults when no replay has been
        // chosen.
        Assert.Equal("https://example.test/privacy", BackendInitializer.GridResponse!.PrivacyConfiguration!.PrivacyPolicyUrl);
        Assert.Equal(0, _model.SimulationRandomSeed);
        Assert.False(_model.HasChosenReplay);
        Assert.Null(_model.ChosenReplayFilePath);
    }

    [Fact]
    public void Without_a_crash_no_report_is_sent()
    {
        _bed.Engine.Do(_model.SendCrashReportIfAvailable);

        // The outbox folder must not even be created when there is nothing to report.
        Assert.False(Directory.Exists(Path.Combine(_bed.Engine.DataFolder, "outbox")));
    }
}
