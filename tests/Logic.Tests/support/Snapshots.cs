using Quenlark.Tessarine.Networking;
using Quenlark.Tessarine.Networking.Schema;
using Tessarine.Testing.Loopback;

namespace Logic.Tests.Support;

/// <summary>Opponent snapshots as the backend would send them, and the client and backend settings the tests use.</summary>
public static class Snapshots
{
    public const string PlayerUid = "player-uid";

    public static ApiClientInfo ClientInfo { get; } =
        new("tessarine", "1.2.0", "lib-3", "Tessarine/1.2.0", PlayerUid, "desktop", "en", "Quenlark");

    public static BackendSettings Settings(LoopbackBackend backend, TimeSpan? opponentsTimeout = null, TimeSpan? uploadTimeout = null) =>
        new(backend.BaseUrl, LoopbackBackend.TestSalt)
        {
            Timeouts = BackendTimeouts.Default with
            {
                Opponents = opponentsTimeout ?? TimeSpan.FromSeconds(15),
                Upload = uploadTimeout ?? TimeSpan.FromSeconds(30),
            },
        };

    /// <summary>
    /// An opponent of tournament 3 with battles 1 to <paramref name="battles"/>, the last one final, each army a
    /// level-2 hero with two champions on the near half and one artifact.
    /// </summary>
    public static TessarineSnapshotSchema Opponent(string uid, int battles = 5) =>
        new()
        {
            SchemaVersion = 110,
            Uid = uid,
            PlayerName = "name of " + uid,
            TournamentId = "t-" + uid,
            TournamentNumber = 3,
            Battles = Enumerable.Range(1, battles).Select(number => new BattleSchema
            {
                BattleNumber = number,
                FinalBattle = number == battles,
                Army = new ArmySchema
                {
                    Hero = new HeroSchema { Id = MatchmakingContent.HeroIds[0], Level = 2 },
                    Champions =
                    [
                        new ChampionSchema { Id = MatchmakingContent.ChampionIds[0], Level = 1, PositionX = 0, PositionY = 0 },
                        new ChampionSchema { Id = MatchmakingContent.ChampionIds[1], Level = 3, PositionX = 6, PositionY = 3 },
                    ],
                    Artifacts = [new ArtifactSchema { Id = MatchmakingContent.ArtifactId, Count = 2 }],
                },
            }).ToList(),
        };

    public static List<TessarineSnapshotSchema> Opponents(int count) =>
        Enumerable.Range(1, count).Select(i => Opponent("opp-" + i)).ToList();

    public static string Json(object? body) => new ApiJsonSerializer().Serialize(body);
}
