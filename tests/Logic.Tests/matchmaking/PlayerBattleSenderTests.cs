/*
 * Tests PlayerBattleSender, which uploads the player's current battle to the snapshot address of a
 * loopback server. The tests build a player with the Player helper, await SendPlayerBattle and
 * then look at the requests the server recorded. Uploading is a side task for the game: with no
 * address or with local matchmaking on nothing is sent, and a failed upload ends quietly without
 * an exception. The server is started before each test and closed after it.
 */
using System.Text.Json;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Networking;
using Tessarine.Testing.Loopback;
using static Logic.Tests.Support.Snapshots;

namespace Logic.Tests.Matchmaking;

/// <summary>
/// One test below changes a process-wide switch, so the class joins the collection that runs
/// without parallel tests.
/// </summary>
[Collection(MatchmakingSettingsCollection.Name)]
public sealed class PlayerBattleSenderTests : IAsyncLifetime
{
    private LoopbackBackend _backend = null!;

    public async Task InitializeAsync() => _backend = await LoopbackBackend.StartAsync();

    public async Task DisposeAsync() => await _backend.DisposeAsync();

    [Fact]
    public async Task The_upload_after_battle_3_of_a_running_tournament_carries_that_battle_not_final()
    {
        var player = Player(currentBattle: 3);

        await new PlayerBattleSender(ClientInfo, Settings(_backend)).SendPlayerBattle(player);

        var request = Assert.Single(_backend.Requests);
        Assert.Equal(("POST", LoopbackBackend.SnapshotPath), (request.Method, request.Path));
        // The short property names are what goes over the wire, so a change to one breaks this
        // test even if the C# property keeps its name.
        var body = JsonDocument.Parse(request.Body).RootElement;
        Assert.Equal(110, body.GetProperty("sV").GetInt32());
        Assert.Equal(PlayerUid, body.GetProperty("uid").GetString());
        Assert.Equal("Player One", body.GetProperty("pN").GetString());
        Assert.Equal("tournament-7", body.GetProperty("tId").GetString());
        Assert.Equal(7, body.GetProperty("tN").GetInt32());
        // One upload carries one battle, the current one. It is not final, because the hero is
        // still alive at half health and an opponent is left.
        var battle = Assert.Single(body.GetProperty("bs").EnumerateArray().ToList());
        Assert.Equal(3, battle.GetProperty("bN").GetInt32());
        Assert.False(battle.GetProperty("fB").GetBoolean());
        var army = battle.GetProperty("army");
        Assert.Equal("hero.ana", army.GetProperty("hero").GetProperty("id").GetString());
        Assert.Equal(2, army.GetProperty("cs").GetArrayLength());
        Assert.Equal("art.ring", army.GetProperty("as")[0].GetProperty("id").GetString());
    }

    /// <summary>
    /// Either condition is enough on its own: the hero's health at 0, or no current opponent. Each
    /// row sets one and leaves the other as in a running tournament.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public async Task The_battle_that_ends_the_tournament_is_marked_final(bool eliminated, bool noOpponentLeft)
    {
        var player = Player(currentBattle: 5);
        if (eliminated) player.Army.Hero!.HealthRatio = 0f;
        if (noOpponentLeft) player.CurrentTournament!.CurrentOpponent = null;

        await new PlayerBattleSender(ClientInfo, Settings(_backend)).SendPlayerBattle(player);

        var battle = JsonDocument.Parse(Assert.Single(_backend.Requests).Body).RootElement.GetProperty("bs")[0];
        Assert.True(battle.GetProperty("fB").GetBoolean());
    }

    [Fact]
    public async Task Without_a_backend_address_nothing_is_uploaded()
    {
        // Unlike BackendMatchmaker, the sender accepts settings without an address and simply
        // turns uploads off.
        var sender = new PlayerBattleSender(ClientInfo, BackendSettings.None);

        await sender.SendPlayerBattle(Player(currentBattle: 2));

        Assert.False(sender.UploadsEnabled);
        Assert.Empty(_backend.Requests);
    }

    [Fact]
    public async Task With_local_matchmaking_on_nothing_is_uploaded()
    {
        // The settings hold a working address, so nothing but this switch can stop the upload. It
        // is static, and the finally block resets it even after a failure, or later tests would
        // run with local matchmaking on.
        MatchmakingDebugSettings.LocalMatchmaking = true;
        try
        {
            await new PlayerBattleSender(ClientInfo, Settings(_backend)).SendPlayerBattle(Player(currentBattle: 2));
        }
        finally
        {
            MatchmakingDebugSettings.LocalMatchmaking = false;
        }

        Assert.Empty(_backend.Requests);
    }

    [Fact]
    public async Task An_error_status_a_time_out_and_no_server_at_all_are_dropped_quietly()
    {
        var player = Player(currentBattle: 2);
        _backend.Answer("POST", LoopbackBackend.SnapshotPath, new LoopbackReply(Status: 503));
        // Awaiting is the check here: an exception let through for status 503 would fail the test.
        await new PlayerBattleSender(ClientInfo, Settings(_backend)).SendPlayerBattle(player);

        _backend.Answer("POST", LoopbackBackend.SnapshotPath, new LoopbackReply(Delay: TimeSpan.FromSeconds(5)));
        var slow = new PlayerBattleSender(ClientInfo, Settings(_backend, uploadTimeout: TimeSpan.FromMilliseconds(200))).SendPlayerBattle(player);
        // The upload limit is 200 milliseconds and the reply takes five seconds. Waiting three at
        // most shows that the sender gave up by itself.
        await slow.WaitAsync(TimeSpan.FromSeconds(3));

        // Taken before the server closes, because the settings need its address. The upload starts
        // while that server is gone, and the new one is there for DisposeAsync to close.
        var settings = Settings(_backend);
        await _backend.DisposeAsync();
        var offline = new PlayerBattleSender(ClientInfo, settings).SendPlayerBattle(player);
        _backend = await LoopbackBackend.StartAsync();
        await offline;

        // IsCompletedSuccessfully rules out both a faulted and a cancelled task. The unchanged
        // battle number shows that a failed upload leaves the tournament as it was.
        Assert.True(slow.IsCompletedSuccessfully && offline.IsCompletedSuccessfully);
        Assert.Equal(2, player.CurrentTournament!.NumberOfCurrentBattle);
    }

    [Fact]
    public async Task SendPlayerBattle_returns_before_the_answer_arrives()
    {
        _backend.Answer("POST", LoopbackBackend.SnapshotPath, new LoopbackReply(Delay: TimeSpan.FromSeconds(2)));

        var upload = new PlayerBattleSender(ClientInfo, Settings(_backend)).SendPlayerBattle(Player(currentBattle: 2));

        // The server holds its answer for two seconds, so a task already complete here would mean
        // that the call had blocked until the answer came.
        Assert.False(upload.IsCompleted);
        // Lets the upload finish before DisposeAsync closes the server under it.
        await upload;
    }

    /// <summary>
    /// Builds a player in the middle of a tournament whose battle is not final: health is above 0,
    /// and the same opponent object is both in the list and the current one. Tests for the final
    /// battle change one of these. The tournament number 7 in the upload comes from
    /// NumberOfTournamentsPlayed, as the tournament itself has no such value here.
    /// </summary>
    private static PlayerUserData Player(int currentBattle)
    {
        var opponent = new TournamentOpponentData { Id = "opp-1", User = new UserData { Name = "Ada" }, Battles = [] };
        return new PlayerUserData
        {
            User = new UserData { Name = "Player One" },
            NumberOfTournamentsPlayed = 7,
            Army = new ArmyData
            {
                Hero = new HeroData { Id = "hero.ana", Level = 2, HealthRatio = 0.5f, MaxHealth = 250f },
                Champions =
                [
                    new PlacedChampionData { Id = "champ.knight", Level = 2, X = 1, Y = 0 },
                    new PlacedChampionData { Id = "champ.archer", Level = 1, X = 3, Y = 2 },
                ],
                Artifacts = [new ArtifactData { Id = "art.ring", Count = 1 }],
            },
            CurrentTournament = new TournamentData
            {
                Id = "tournament-7",
                NumberOfCurrentBattle = currentBattle,
                Opponents = [opponent],
                CurrentOpponent = opponent,
                Battles = [],
                ChosenRewards = [],
            },
        };
    }
}
