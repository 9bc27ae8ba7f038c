/*
 * Tests MatchmakingStateModel from choosing a matchmaker to making the found tournament current. A
 * loopback backend answers the opponents request, so the tests can inspect what was sent, break
 * the reply or delay it. The model picks local or backend matching when constructed,
 * StartMatchmaking returns a result with a status, and SetTournament is called afterwards with the
 * tournament from a completed result. The developer switch that forces local matching is static
 * state, so it is set before the model is built and cleared after each test.
 */
using System.Text.Json;
using Engine.Headless;
using Logic.Tests.Matchmaking;
using Logic.Tests.Support;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Networking;
using Tessarine.Testing.Loopback;
using static Logic.Tests.Support.Snapshots;

namespace Logic.Tests.Models;

/// <summary>
/// The shared collection keeps tests that touch the static matchmaking switch from running in
/// parallel with each other.
/// </summary>
[Collection(MatchmakingSettingsCollection.Name)]
public sealed class MatchmakingStateModelTests : IAsyncLifetime
{
    private readonly MatchmakingContent _content = new();
    private LoopbackBackend _backend = null!;

    /// <summary>
    /// Runs before each test, so each has its own backend and request list. The default reply holds
    /// seven opponents; a test that needs another calls Answer again for the same path.
    /// </summary>
    public async Task InitializeAsync()
    {
        _backend = await LoopbackBackend.StartAsync();
        _backend.Answer("POST", LoopbackBackend.OpponentsPath, LoopbackReply.Json(Json(Opponents(7))));
    }

    public async Task DisposeAsync()
    {
        // The switch outlives the test instance; left on, it would force later models to match
        // locally.
        MatchmakingDebugSettings.LocalMatchmaking = false;
        await _backend.DisposeAsync();
    }

    /// <summary>
    /// Backend matching needs both an address and the switch turned off; the other three
    /// combinations give Local.
    /// </summary>
    [Theory]
    [InlineData(false, false, MatchmakingType.Local)]
    [InlineData(false, true, MatchmakingType.Local)]
    [InlineData(true, true, MatchmakingType.Local)]
    [InlineData(true, false, MatchmakingType.Backend)]
    public void Matchmaking_is_local_without_a_backend_address_or_with_the_developer_switch(bool withBackend, bool localSwitch, MatchmakingType type)
    {
        MatchmakingDebugSettings.LocalMatchmaking = localSwitch;

        Assert.Equal(type, Model(Player(), withBackend).MatchmakingType);
    }

    [Fact]
    public async Task The_desktop_default_without_a_backend_matches_locally_and_asks_no_server()
    {
        var result = await Model(Player(), withBackend: false).StartMatchmaking();

        Assert.Equal(MatchmakingResultStatus.Completed, result.Status);
        Assert.Equal(7, result.Tournament!.Opponents.Count);
        Assert.Empty(_backend.Requests);
    }

    /// <summary>
    /// The switch is turned off between construction and start, yet the model stays Local and sends
    /// no request. The cancel comes before the await, while the attempt is still running, hence the
    /// Canceled result.
    /// </summary>
    [Fact]
    public async Task The_switch_is_read_once_when_the_screen_is_created()
    {
        MatchmakingDebugSettings.LocalMatchmaking = true;
        var model = Model(Player(), withBackend: true);
        MatchmakingDebugSettings.LocalMatchmaking = false;

        var running = model.StartMatchmaking();
        model.CancelMatchmaking();
        var result = await running;

        Assert.Equal(MatchmakingType.Local, model.MatchmakingType);
        Assert.Equal(MatchmakingResultStatus.Canceled, result.Status);
        Assert.Empty(_backend.Requests);
    }

    /// <summary>
    /// The number is read from the player at each start and not stored in the model: 3 played sends
    /// 4, and after the change to 5 the same model sends 6.
    /// </summary>
    [Fact]
    public async Task Each_attempt_asks_seven_opponents_for_the_tournament_after_those_played_at_that_moment()
    {
        var player = Player();
        var model = Model(player, withBackend: true);

        var first = await model.StartMatchmaking();
        player.NumberOfTournamentsPlayed = 5;
        var second = await model.StartMatchmaking();

        Assert.Equal(MatchmakingResultStatus.Completed, first.Status);
        Assert.Equal(MatchmakingResultStatus.Completed, second.Status);
        Assert.Equal(7, second.Tournament!.Opponents.Count);
        Assert.Equal([4, 6], _backend.Requests.Select(r => JsonDocument.Parse(r.Body).RootElement.GetProperty("tN").GetInt32()));
    }

    /// <summary>
    /// The backend gets the played count plus one, so 5 becomes 6. Local matching uses the count
    /// itself with a minimum of 1: 5 stays 5, and 0 becomes 1 whether or not the tutorial is done.
    /// </summary>
    [Theory]
    [InlineData(MatchmakingType.Backend, 1, true, 2)]
    [InlineData(MatchmakingType.Backend, 5, true, 6)]
    [InlineData(MatchmakingType.Local, 1, true, 1)]
    [InlineData(MatchmakingType.Local, 5, true, 5)]
    [InlineData(MatchmakingType.Local, 0, true, 1)]
    [InlineData(MatchmakingType.Local, 0, false, 1)]
    public void The_local_matchmaker_leaves_the_tutorial_out_of_the_tournament_number_and_the_backend_counts_it(
        MatchmakingType type, int played, bool tutorialDone, int expected)
    {
        var player = Player();
        player.NumberOfTournamentsPlayed = played;
        player.TutorialDone = tutorialDone;

        Assert.Equal(expected, MatchmakingStateModel.GetTournamentNumber(player, type));
    }

    [Fact]
    public async Task A_failed_backend_attempt_is_a_status_and_a_retry_starts_anew()
    {
        var model = Model(Player(), withBackend: true);
        // The JSON stops in the middle of an object, so parsing fails. The model must report this
        // as a status instead of throwing and remain usable for the retry.
        _backend.Answer("POST", LoopbackBackend.OpponentsPath, LoopbackReply.Json("[{\"bs\":"));

        var failed = await model.StartMatchmaking();
        _backend.Answer("POST", LoopbackBackend.OpponentsPath, LoopbackReply.Json(Json(Opponents(7))));
        var retried = await model.StartMatchmaking();

        Assert.Equal(MatchmakingResultStatus.FailedMatchmaking, failed.Status);
        Assert.Equal(MatchmakingResultStatus.Completed, retried.Status);
    }

    [Fact]
    public async Task Cancel_stops_the_running_request_and_does_nothing_before_or_after()
    {
        var model = Model(Player(), withBackend: true);
        model.CancelMatchmaking();
        // The ten-second delay keeps the request open long enough to be cancelled.
        _backend.Answer("POST", LoopbackBackend.OpponentsPath, new LoopbackReply(Body: Json(Opponents(7)), Delay: TimeSpan.FromSeconds(10)));

        var running = model.StartMatchmaking();
        // Waits up to 500 × 10 ms, about five seconds, for the request to arrive, so that the
        // cancel hits a running request and not one still being prepared.
        for (var i = 0; i < 500 && _backend.Requests.Count == 0; i++) await Task.Delay(10);
        model.CancelMatchmaking();
        // Five seconds is shorter than the reply's delay, so finishing in time shows that the
        // cancel ended the wait. The further cancel after it must have no effect.
        var result = await running.WaitAsync(TimeSpan.FromSeconds(5));
        model.CancelMatchmaking();

        Assert.Equal(MatchmakingResultStatus.Canceled, result.Status);
    }

    [Fact]
    public async Task SetTournament_makes_the_matched_tournament_current_starts_it_and_saves_the_player()
    {
        var player = Player();
        var model = Model(player, withBackend: true);
        var tournament = (await model.StartMatchmaking()).Tournament!;
        // The engine must exist before the repository is used and stay alive until the last check,
        // since saving and reading the player go through it.
        using var engine = new HeadlessEngine();
        Assert.True(new PlayerRepository().IsNewPlayer);

        model.SetTournament(tournament);

        Assert.Same(tournament, player.CurrentTournament);
        Assert.Equal(4, player.NumberOfTournamentsPlayed);
        Assert.Equal(TournamentStep.PreBattle, tournament.Step);
        Assert.Contains(tournament.CurrentOpponent, tournament.Opponents);
        Assert.All(tournament.Opponents.SelectMany(o => o.Battles), b => Assert.Equal(1f, b.Army.Hero!.HealthRatio));
        // A new repository is created for this check, so the answer comes from what was saved and
        // not from an earlier instance. The same check before the call established that nothing
        // was stored yet.
        Assert.False(new PlayerRepository().IsNewPlayer);
    }

    /// <summary>
    /// An opponent whose hero id is not in the catalogue still gets a model, in its original place,
    /// with a null entry. Callers must allow for that null.
    /// </summary>
    [Fact]
    public void Opponent_models_list_each_opponents_first_battle_hero_with_its_catalogue_entry()
    {
        var opponents = Opponents(3).Select(s => Quenlark.Tessarine.Logic.Mappers.TournamentOpponentMapper.ToTournamentOpponentData(s)).ToList();
        opponents[1].Battles[0].Army.Hero!.Id = "hero.bo";
        opponents[2].Battles[0].Army.Hero!.Id = "hero.gone";
        var tournament = new TournamentData { Opponents = opponents, Battles = [], ChosenRewards = [] };

        var models = Model(Player(), withBackend: false).GetOpponentModels(tournament);

        Assert.Equal(["hero.ana", "hero.bo", "hero.gone"], models.Select(m => m.Hero!.Id));
        Assert.Same(_content.Catalogs.HeroesCatalog.GetEntry("hero.bo"), models[1].HeroCatalogEntry);
        Assert.Null(models[2].HeroCatalogEntry);
    }

    private MatchmakingStateModel Model(PlayerUserData player, bool withBackend) =>
        new(_content, _content.Catalogs, player, withBackend ? Settings(_backend) : BackendSettings.None);

    /// <summary>
    /// Starts with 3 tournaments played, from which the expected request number 4 and the later
    /// count of 4 follow.
    /// </summary>
    private static PlayerUserData Player() =>
        new()
        {
            User = new UserData { Name = "Player One" },
            NumberOfTournamentsPlayed = 3,
            Currencies = [],
            UnlockedChampionLevels = new Dictionary<string, CharacterLevelData>(),
            UnlockedHeroLevels = new Dictionary<string, CharacterLevelData>(),
            NumberOfChestsOpened = [],
            Settings = new SettingsData(),
            Device = new DeviceData { Uid = PlayerUid, Platform = "desktop", LanguageCode = "en" },
            Application = new ApplicationData { AppId = "tessarine", AppVersion = "1.2.0", LibraryVersion = "lib-3", UserAgentName = "Tessarine/1.2.0", Publisher = "Quenlark" },
            Army = new ArmyData { Hero = new HeroData { Id = "hero.ana", Level = 2, HealthRatio = 0.3f } },
        };
}
