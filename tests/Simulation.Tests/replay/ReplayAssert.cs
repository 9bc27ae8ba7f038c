/*
 * Compares two replays by walking their records and asserting each value, so that a failure points
 * at the field that differs. The public Equal handles the top-level fields and passes the armies
 * and simulation info to private overloads, chosen by argument type. Those first call
 * BothNullOrNeither, which settles the null cases before members are read. A field added to the
 * replay schema has to be added here too, or round-trip tests will not notice its loss.
 */
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

namespace Quenlark.Tessarine.Simulation.Tests.ReplayStorage;

/// <summary>Field-by-field comparison of replay records, down to the creation time's ticks and kind.</summary>
internal static class ReplayAssert
{
    public static void Equal(Replay expected, Replay actual)
    {
        Assert.Equal(expected.AuthorUid, actual.AuthorUid);
        Assert.Equal(expected.Created.Ticks, actual.Created.Ticks);
        // DateTime equality ignores the kind, so ticks and kind are checked one by one.
        Assert.Equal(expected.Created.Kind, actual.Created.Kind);
        Equal(expected.TeamA, actual.TeamA);
        Equal(expected.TeamB, actual.TeamB);
        Equal(expected.SimulationInfo, actual.SimulationInfo);
        Assert.Equal(expected.BoardId, actual.BoardId);
    }

    private static void Equal(Army? expected, Army? actual)
    {
        if (BothNullOrNeither(expected, actual))
        {
            return;
        }
        // Checked before the loop, which runs to the expected count: a shorter actual list would
        // throw on the index and a longer one would pass unseen.
        Assert.Equal(expected!.Champions.Count, actual!.Champions.Count);
        for (var i = 0; i < expected.Champions.Count; i++)
        {
            var e = expected.Champions[i];
            var a = actual.Champions[i];
            Assert.Equal(e.ChampionId, a.ChampionId);
            Assert.Equal(e.Level, a.Level);
            // A null position yields null here, which is not equal to 0, so a lost position is
            // told apart from (0, 0).
            Assert.Equal(e.BoardPosition?.X, a.BoardPosition?.X);
            Assert.Equal(e.BoardPosition?.Y, a.BoardPosition?.Y);
        }
        // No early return as above, because the artifacts still have to be compared when both
        // heroes are null.
        if (!BothNullOrNeither(expected.Hero, actual.Hero))
        {
            Assert.Equal(expected.Hero!.HeroId, actual.Hero!.HeroId);
            Assert.Equal(expected.Hero.Level, actual.Hero.Level);
            Assert.Equal(expected.Hero.Health, actual.Hero.Health);
        }
        Assert.Equal(expected.Artifacts.Count, actual.Artifacts.Count);
        for (var i = 0; i < expected.Artifacts.Count; i++)
        {
            Assert.Equal(expected.Artifacts[i].ArtifactId, actual.Artifacts[i].ArtifactId);
            Assert.Equal(expected.Artifacts[i].Count, actual.Artifacts[i].Count);
        }
    }

    private static void Equal(SimulationInfo? expected, SimulationInfo? actual)
    {
        if (BothNullOrNeither(expected, actual))
        {
            return;
        }
        Assert.Equal(expected!.SimulationVersion, actual!.SimulationVersion);
        Assert.Equal(expected.TicksPerSeconds, actual.TicksPerSeconds);
        Assert.Equal(expected.RandomSeed, actual.RandomSeed);
    }

    /// <summary>True when both are null; fails when only one is.</summary>
    private static bool BothNullOrNeither(object? expected, object? actual)
    {
        // Fails if just one side is null, so a false result means that both exist; the callers'
        // null-forgiving operators rest on that.
        Assert.Equal(expected is null, actual is null);
        return expected is null;
    }
}
