/*
 * Tests BackendMatchmaker against a loopback HTTP server, from the request it sends to the
 * tournament or failure it returns. A test first sets the server's answer, then calls Matchmake,
 * which posts the request, has the reply checked by an OpponentSnapshotValidator and reports a
 * status. Expected failures come back as a result with a status and an exception instead of being
 * thrown, and cancelling gives a status without an exception. A new server is started before each
 * test and closed after it.
 */
using System.Text.Json;
using Logic.Tests.Support;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Networking;
using Quenlark.Tessarine.Networking.Schema;
using Tessarine.Testing.Loopback;
using static Logic.Tests.Support.Snapshots;

namespace Logic.Tests.Matchmaking;

/// <summary>
/// Puts these tests in the collection that runs without parallel tests, because the matchmaking
/// switches are process-wide.
/// </summary>
[Collection(MatchmakingSettingsCollection.Name)]
public sealed class BackendMatchmakerTests : IAsyncLifetime
{
    /// <summary>
    /// The error messages quote both numbers: 7 is the exact opponent count required, and 4 is the
    /// highest tournament number an opponent may have.
    /// </summary>
    private static readonly MatchmakingParameters Parameters = new() { TournamentNumber = 4, NumberOfOpponents = 7 };

    private readonly MatchmakingContent _content = new();
    private LoopbackBackend _backend = null!;

    public async Task InitializeAsync() => _backend = await LoopbackBackend.StartAsync();

    public async Task DisposeAsync() => await _backend.DisposeAsync();

    [Fact]
    public async Task Seven_valid_opponents_make_a_tournament_at_battle_one_in_the_reply_order()
    {
        var opponents = Opponents(7);
        // The name holds a colour tag pair, a control character and a lone bold tag; after
        // cleaning and trimming just "Ada" may remain.
        opponents[2].PlayerName = "<color=#ff0000>Ada</color>\u0007 <b>";
        Reply(opponents);

        var result = await Matchmaker().Matchmake(Parameters);

        Assert.Equal(MatchmakingResultStatus.Completed, result.Status);
        Assert.Null(result.Exception);
        var tournament = result.Tournament!;
        Assert.Equal(1, tournament.NumberOfCurrentBattle);
        Assert.True(Guid.TryParseExact(tournament.Id, "D", out _));
        // Parsing with "D" accepts capitals too, so lower case needs a check of its own.
        Assert.Equal(tournament.Id, tournament.Id!.ToLowerInvariant());
        Assert.Empty(tournament.Battles);
        Assert.Empty(tournament.ChosenRewards);
        Assert.Equal(opponents.Select(o => o.Uid), tournament.Opponents.Select(o => o.Id));
        Assert.Equal("Ada", tournament.Opponents[2].User.Name);
        Assert.Equal("name of opp-1", tournament.Opponents[0].User.Name);
        // The list is zero-based while battle numbers start at 1, so index 4 is battle 5.
        var battle = tournament.Opponents[0].Battles[4];
        Assert.Equal(5, battle.NumberOfCurrentBattle);
        Assert.Equal(3, battle.Army.Champions[1].Level);
        Assert.Equal((6, 3), (battle.Army.Champions[1].X, battle.Army.Champions[1].Y));
        Assert.Equal(3, tournament.Opponents[0].NumberOfTournamentsPlayed);
    }

    [Fact]
    public async Task The_request_carries_only_the_uid_the_schema_version_and_the_tournament_number()
    {
        Reply(Opponents(7));

        await Matchmaker().Matchmake(Parameters);

        var request = Assert.Single(_backend.Requests);
        Assert.Equal(("POST", LoopbackBackend.OpponentsPath), (request.Method, request.Path));
        using var body = JsonDocument.Parse(request.Body);
        // The comparison is exact and ordered, so adding, renaming or moving a field of the
        // request fails here.
        Assert.Equal(["sV", "uid", "tN", "tournamentScore", "isTestEntity"], body.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal(110, body.RootElement.GetProperty("sV").GetInt32());
        Assert.Equal(PlayerUid, body.RootElement.GetProperty("uid").GetString());
        Assert.Equal(4, body.RootElement.GetProperty("tN").GetInt32());
    }

    /// <summary>
    /// Columns are a label, a change that spoils seven valid opponents of five battles, and the
    /// exact message expected. Battles 1, 2, 2 add up to 5 where three battles need 1 + 2 + 3 = 6.
    /// Battles 1, 1, 4 do add up to 6, so the sum alone cannot catch them and the numbers are
    /// checked one by one. Rows that cut battles away also set the final flag on a remaining one,
    /// so that the missing final battle is not what gets reported.
    /// </summary>
    public static TheoryData<string, Action<List<TessarineSnapshotSchema>>, string> Malformed => new()
    {
        { "six opponents", o => o.RemoveAt(6), "Incorrect number of opponents found. Found: 6, expected: 7." },
        { "eight opponents", o => o.Add(Opponent("opp-8")), "Incorrect number of opponents found. Found: 8, expected: 7." },
        { "battles 1, 2, 2", o => { o[1].Battles!.RemoveRange(2, 3); o[1].Battles![1].FinalBattle = true; o[1].Battles!.Add(Battle(2)); },
            "Opponent is missing some battles. Battle number sum: 5, needed sum: 6" },
        { "no battles", o => o[3].Battles = [], "Opponent is missing the final battle." },
        { "battle list missing", o => o[3].Battles = null, "Opponent is missing the final battle." },
        { "no final battle", o => o[0].Battles![4].FinalBattle = false, "Opponent is missing the final battle." },
        { "battles 1, 1, 4", o => { o[1].Battles!.RemoveRange(1, 4); o[1].Battles!.Add(Battle(1)); o[1].Battles!.Add(Battle(4)); o[1].Battles![2].FinalBattle = true; },
            "Opponent opp-2 has battle numbers that are not 1 to 3 once each: 1, 1, 4" },
        { "later tournament", o => o[5].TournamentNumber = 5, "Opponent has greater tournament number than the player. Opponent: 5, player: 4." },
        { "the player's uid", o => o[4].Uid = PlayerUid, "Opponent has same uid as the player." },
        { "a repeated uid", o => o[6].Uid = "opp-2", "Opponent has same uid as some other opponent. Duplicated uid: opp-2" },
        { "no uid", o => o[0].Uid = null, "Opponent has no uid." },
        { "an empty opponent", o => o[3] = null!, "An opponent of the list is empty." },
        { "an empty battle", o => o[3].Battles![0] = null!, "Opponent opp-4 has an empty battle." },
        { "no army", o => o[2].Battles![1].Army = null, "Opponent opp-3, battle 2: the army is missing." },
        { "no hero", o => o[2].Battles![1].Army!.Hero = null, "Opponent opp-3, battle 2: the army has no hero." },
        { "unknown hero", o => o[2].Battles![0].Army!.Hero!.Id = "hero.nobody", "Opponent opp-3, battle 1: unknown hero 'hero.nobody'." },
        { "hero level 0", o => o[2].Battles![0].Army!.Hero!.Level = 0, "Opponent opp-3, battle 1: hero 'hero.ana' has level 0, outside 1 to 6." },
        { "hero level 7", o => o[2].Battles![0].Army!.Hero!.Level = 7, "Opponent opp-3, battle 1: hero 'hero.ana' has level 7, outside 1 to 6." },
        { "no champion list", o => o[1].Battles![2].Army!.Champions = null, "Opponent opp-2, battle 3: the army has no champion list." },
        { "an empty champion", o => o[1].Battles![2].Army!.Champions![0] = null!, "Opponent opp-2, battle 3: a champion is empty." },
        { "unknown champion", o => o[1].Battles![2].Army!.Champions![0].Id = null, "Opponent opp-2, battle 3: unknown champion ''." },
        { "champion level 16", o => o[1].Battles![2].Army!.Champions![1].Level = 16,
            "Opponent opp-2, battle 3: champion 'champ.archer' has level 16, outside 1 to 15." },
        { "tile on the far half", o => o[1].Battles![2].Army!.Champions![1].PositionY = 4,
            "Opponent opp-2, battle 3: champion 'champ.archer' stands on tile (6, 4), outside the opponent's half of 7 x 4 tiles." },
        { "tile off the board", o => o[1].Battles![2].Army!.Champions![0].PositionX = -1,
            "Opponent opp-2, battle 3: champion 'champ.knight' stands on tile (-1, 0), outside the opponent's half of 7 x 4 tiles." },
        { "two on one tile", o => { var archer = o[1].Battles![2].Army!.Champions![1]; archer.PositionX = 0; archer.PositionY = 0; },
            "Opponent opp-2, battle 3: two champions stand on tile (0, 0)." },
        { "no artifact list", o => o[6].Battles![4].Army!.Artifacts = null, "Opponent opp-7, battle 5: the army has no artifact list." },
        { "unknown artifact", o => o[6].Battles![4].Army!.Artifacts![0].Id = "art.crown", "Opponent opp-7, battle 5: unknown artifact 'art.crown'." },
        { "no artifact copies", o => o[6].Battles![4].Army!.Artifacts![0].Count = 0, "Opponent opp-7, battle 5: artifact 'art.ring' has count 0." },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public async Task A_malformed_opponent_list_fails_matchmaking_with_its_message(string fault, Action<List<TessarineSnapshotSchema>> spoil, string message)
    {
        var opponents = Opponents(7);
        // The change is made before Reply, which turns the list into JSON at once; later changes
        // would not reach the server.
        spoil(opponents);
        Reply(opponents);

        var result = await Matchmaker().Matchmake(Parameters);

        // The label is shown if the status is wrong, to tell which row failed.
        Assert.True(result.Status == MatchmakingResultStatus.FailedMatchmaking, fault);
        Assert.Equal(message, Assert.IsType<MatchmakingException>(result.Exception).Message);
        Assert.Null(result.Tournament);
    }

    /// <summary>
    /// Together with the "later tournament" row this fixes the limit: 3 and 4 pass against the
    /// player's 4, while 5 is refused.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public async Task An_opponent_of_the_same_or_an_earlier_tournament_passes(int tournamentNumber)
    {
        var opponents = Opponents(7);
        opponents[0].TournamentNumber = tournamentNumber;
        Reply(opponents);

        Assert.Equal(MatchmakingResultStatus.Completed, (await Matchmaker().Matchmake(Parameters)).Status);
    }

    /// <summary>
    /// The bodies are a JSON null, a cut-off array, an object in place of a list, and text in a
    /// number field. A null message leaves the wording unchecked, so the test does not depend on
    /// the JSON parser's own texts.
    /// </summary>
    [Theory]
    [InlineData("null", null)]
    [InlineData("[{\"uid\":", null)]
    [InlineData("{\"uid\":\"opp-1\"}", null)]
    [InlineData("[{\"uid\":\"opp-1\",\"tN\":\"three\"}]", null)]
    public async Task An_unreadable_reply_is_a_failed_matchmaking_not_a_fault(string body, string? message)
    {
        _backend.Answer("POST", LoopbackBackend.OpponentsPath, LoopbackReply.Json(body));

        var result = await Matchmaker().Matchmake(Parameters);

        Assert.Equal(MatchmakingResultStatus.FailedMatchmaking, result.Status);
        Assert.NotNull(result.Exception);
        if (message is not null) Assert.Equal(message, result.Exception.Message);
    }

    [Fact]
    public async Task An_error_status_is_a_failed_request()
    {
        // An error status is reported as FailedRequest; FailedMatchmaking is kept for replies that
        // arrive but cannot be used.
        _backend.Answer("POST", LoopbackBackend.OpponentsPath, new LoopbackReply(Status: 500));

        var result = await Matchmaker().Matchmake(Parameters);

        Assert.Equal(MatchmakingResultStatus.FailedRequest, result.Status);
        Assert.IsType<ApiRequestException>(result.Exception);
    }

    [Fact]
    public async Task No_server_listening_is_a_failed_request()
    {
        // The settings are taken while the first server runs, so they point to it after it has
        // been closed. The replacement server gives DisposeAsync a live one to close.
        var settings = Settings(_backend);
        await _backend.DisposeAsync();
        _backend = await LoopbackBackend.StartAsync();

        var result = await new BackendMatchmaker(ClientInfo, settings, Validator()).Matchmake(Parameters);

        Assert.Equal(MatchmakingResultStatus.FailedRequest, result.Status);
    }

    [Fact]
    public async Task A_reply_later_than_the_time_out_is_a_failed_time_out()
    {
        // The reply is held for five seconds against a limit of 300 milliseconds, so the
        // matchmaker has to give up first.
        _backend.Answer("POST", LoopbackBackend.OpponentsPath, new LoopbackReply(Body: Json(Opponents(7)), Delay: TimeSpan.FromSeconds(5)));
        var matchmaker = new BackendMatchmaker(ClientInfo, Settings(_backend, opponentsTimeout: TimeSpan.FromMilliseconds(300)), Validator());

        var result = await matchmaker.Matchmake(Parameters);

        Assert.Equal(MatchmakingResultStatus.FailedTimeout, result.Status);
        Assert.IsType<ApiTimeoutException>(result.Exception);
        Assert.Null(result.Tournament);
    }

    [Fact]
    public async Task Cancel_during_the_request_is_canceled_with_no_exception_and_no_tournament()
    {
        _backend.Answer("POST", LoopbackBackend.OpponentsPath, new LoopbackReply(Body: Json(Opponents(7)), Delay: TimeSpan.FromSeconds(10)));
        var matchmaker = Matchmaker();

        var running = matchmaker.Matchmake(Parameters);
        // Cancelling before the server has seen the request would test a different case, so wait
        // until it is recorded.
        await WaitUntil(() => _backend.Requests.Count == 1);
        matchmaker.Cancel();
        // Five seconds is less than the ten-second reply delay, so a Cancel that merely waited for
        // the answer would end in a TimeoutException here.
        var result = await running.WaitAsync(TimeSpan.FromSeconds(5));

        Assert.Equal(MatchmakingResultStatus.Canceled, result.Status);
        Assert.Null(result.Exception);
        Assert.Null(result.Tournament);
    }

    [Fact]
    public async Task Cancel_after_the_result_does_nothing()
    {
        Reply(Opponents(7));
        var matchmaker = Matchmaker();
        var result = await matchmaker.Matchmake(Parameters);

        // The request is over by now; the call must not throw, and the result already handed out
        // keeps its status and tournament.
        matchmaker.Cancel();

        Assert.Equal(MatchmakingResultStatus.Completed, result.Status);
        Assert.NotNull(result.Tournament);
    }

    /// <summary>
    /// The constructor itself throws, so a missing address shows up before any request is tried.
    /// </summary>
    [Fact]
    public void A_backend_matchmaker_needs_a_backend_address() =>
        Assert.Throws<ArgumentException>(() => new BackendMatchmaker(ClientInfo, BackendSettings.None, Validator()));

    /// <summary>
    /// Takes the army of the battle with this number from a sample opponent and wraps it in a new
    /// battle. The final flag is not copied, so callers set it where they need it. Numbers start at
    /// 1, as the index is number - 1. The "is var" pattern always matches and merely gives the
    /// value a name.
    /// </summary>
    private static BattleSchema Battle(int number) => Opponent("x", number).Battles![number - 1] is var battle
        ? new BattleSchema { BattleNumber = number, Army = battle.Army }
        : throw new InvalidOperationException();

    /// <summary>
    /// Polls every 10 milliseconds, up to 500 times, which is about five seconds. The closing
    /// assertion turns a condition that never came true into a failure instead of a silent return.
    /// </summary>
    private static async Task WaitUntil(Func<bool> condition)
    {
        for (var i = 0; i < 500 && !condition(); i++) await Task.Delay(10);
        Assert.True(condition());
    }

    /// <summary>
    /// Sets what the server will answer, so it has to be called before Matchmake.
    /// </summary>
    private void Reply(List<TessarineSnapshotSchema> opponents) =>
        _backend.Answer("POST", LoopbackBackend.OpponentsPath, LoopbackReply.Json(Json(opponents)));

    private OpponentSnapshotValidator Validator() => new(_content, _content.Catalogs, "Board01");

    private BackendMatchmaker Matchmaker() => new(ClientInfo, Settings(_backend), Validator());
}
