using System.Diagnostics;
using Tessarine.Testing.Determinism;

namespace Tessarine.Bench;

/// <summary>
/// One battle tick of two full armies (8 champions and a hero a side on an 8 x 8 board) and the frame
/// hash of that world; then the harness's 4-against-4 reference skirmish fought to its end, again and
/// again in one world as the game does: ticks per second, time per battle, and bytes allocated per tick
/// once the battle's first second is over.
/// </summary>
[BenchSuite("battle")]
public static class BattleBench
{
    private const long Ticks = 20_000;
    private const int ReferenceBattles = 200;
    private const int TicksPerSecond = ReferenceBattleRun.TicksPerSecond;
    private const string ReferenceBattleName = "skirmish-4v4";

    public static void Run()
    {
        RunFullArmyTick();
        RunReferenceBattles();
    }

    private static void RunFullArmyTick()
    {
        var simulation = BenchWorld.FullArmies();
        BenchWorld.WarmUp(() => BenchWorld.Frame(simulation));

        Measure.Run("battle tick + frame step (16 champions)", Ticks, () => BenchWorld.Frame(simulation));
        Measure.Run("frame hash (16 champions)", Ticks, () => simulation.SimulationSystemData.GetVerificationHash());
    }

    private static void RunReferenceBattles()
    {
        var battle = ReferenceBattleCatalog.Get(ReferenceBattleName);
        using var run = new ReferenceBattleRun(battle);
        var first = Fight(run, battle);
        BenchWorld.WarmUp(() => Fight(run, battle));

        GC.Collect();
        long ticks = 0, ticksAfterFirstSecond = 0, bytesAfterFirstSecond = 0, elapsed = 0;
        for (int i = 0; i < ReferenceBattles; i++)
        {
            var fought = Fight(run, battle);
            ticks += fought.Ticks;
            ticksAfterFirstSecond += fought.TicksAfterFirstSecond;
            bytesAfterFirstSecond += fought.BytesAfterFirstSecond;
            elapsed += fought.Elapsed;
        }

        double seconds = elapsed / (double)Stopwatch.Frequency;
        string label = "reference battle " + ReferenceBattleName;
        Console.WriteLine($"{label + ", ticks per battle",-48} {ticks / (double)ReferenceBattles,10:F1}");
        Console.WriteLine($"{label + ", ticks per second",-48} {ticks / seconds,10:F0}");
        Console.WriteLine($"{label + ", whole battle",-48} {seconds * 1e6 / ReferenceBattles,10:F1} us");
        Console.WriteLine($"{"bytes per tick after 1 s, first battle of a world",-48} {first.BytesAfterFirstSecond / (double)first.TicksAfterFirstSecond,10:F2} B");
        Console.WriteLine($"{"bytes per tick after 1 s, later battles",-48} {bytesAfterFirstSecond / (double)ticksAfterFirstSecond,10:F2} B");
    }

    /// <summary>
    /// Spawns the armies, fights until the battle has ended and resets the world; only the battle's frames are timed.
    /// A battle still undecided at its frame limit throws: the figures are for whole battles.
    /// </summary>
    private static (long Ticks, long TicksAfterFirstSecond, long BytesAfterFirstSecond, long Elapsed) Fight(ReferenceBattleRun run, ReferenceBattle battle)
    {
        run.Spawn(battle);
        long ticks = 0;
        long allocatedAfterFirstSecond = 0;
        long start = Stopwatch.GetTimestamp();
        while (run.InBattle)
        {
            if (ticks == TicksPerSecond)
                allocatedAfterFirstSecond = GC.GetAllocatedBytesForCurrentThread();
            run.Frame();
            if (++ticks > battle.MaxFrames)
                throw new InvalidOperationException($"The reference battle {battle.Name} did not end within {battle.MaxFrames} ticks");
        }
        long elapsed = Stopwatch.GetTimestamp() - start;
        long bytes = ticks > TicksPerSecond ? GC.GetAllocatedBytesForCurrentThread() - allocatedAfterFirstSecond : 0;
        run.Reset();
        return (ticks, Math.Max(ticks - TicksPerSecond, 0), bytes, elapsed);
    }
}
