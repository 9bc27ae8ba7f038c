/*
 * Supplies the filled-in replay that the serializer and file store tests write, read back and
 * compare.
 */
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

namespace Quenlark.Tessarine.Simulation.Tests.ReplayStorage;

/// <summary>
/// Each call builds a new record, so a test may change its copy. The values cover cases a plain
/// sample would miss: a champion without a position, a negative coordinate and seed, a team whose
/// artifacts are left unset, and a health of zero beside a fractional one. 87.25 is exact in
/// binary, so it survives as a float unchanged. Another schema field should get a non-default value
/// here, or its loss would not show.
/// </summary>
internal static class SampleReplays
{
    /// <summary>Two full armies, a creation time with a 100 ns remainder, and texts that need escaping.</summary>
    public static Replay Full() => new()
    {
        AuthorUid = "uid \"quoted\" \\ é",
        Created = new DateTime(2025, 3, 14, 15, 9, 26, DateTimeKind.Utc).AddTicks(5358979),
        TeamA = new Army
        {
            Champions =
            {
                new Champion { ChampionId = "Knight", Level = 3, BoardPosition = new BoardPosition(0, 1) },
                new Champion { ChampionId = "Archer", Level = 1, BoardPosition = new BoardPosition(4, 2) },
                new Champion { ChampionId = "Mage", Level = 2, BoardPosition = null },
            },
            Hero = new Hero { HeroId = "Warlord", Level = 5, Health = 87.25f },
            Artifacts =
            {
                new Artifact { ArtifactId = "Banner", Count = 2 },
                new Artifact { ArtifactId = "Amulet", Count = 1 },
            },
        },
        TeamB = new Army
        {
            Champions = { new Champion { ChampionId = "Golem", Level = 7, BoardPosition = new BoardPosition(-1, 12) } },
            Hero = new Hero { HeroId = "Witch", Level = 1, Health = 0f },
        },
        SimulationInfo = new SimulationInfo { SimulationVersion = "1.2.0", TicksPerSeconds = 60, RandomSeed = -123456 },
        BoardId = "Board01",
    };
}
