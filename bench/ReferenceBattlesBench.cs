using System.Diagnostics;
using Tessarine.Testing.Determinism;

namespace Tessarine.Bench;

/// <summary>
/// The determinism harness's reference battles, each fought again and again in one world as the
/// game fights a run: time per whole battle, ticks per second and bytes allocated per tick once the
/// world is warm (only the battle's frames are measured; spawning, the switch to the battle and the
/// reset are not), then how a tick's cost grows from the 2-against-2 to the 8-against-8 skirmish.
/// </summary>
[BenchSuite("reference battles")]
public static class ReferenceBattlesBench
{
    /// <summary>Per battle, in its own world, after every battle has been fought once to get the code compiled.</summary>
    private const int WarmUpBattles = 20;
    /// <summary>Battles per round; the time of the fastest round counts, which keeps other work on the machine out of the figure.</summary>
    private const int MeasuredBattles = 40;

    private const int Rounds = 5;

    public static void Run()
    {
        foreach (var battle in ReferenceBattleCatalog.All)
        {
            using var run = new ReferenceBattleRun(battle);
            for (int i = 0; i < WarmUpBattles; i++)
                Fight(run, battle);
        }

        Console.WriteLine($"{"battle",-28} {"ticks",8} {"us/battle",10} {"ticks/s",10} {"B/tick",8}");
        var tickCosts = new Dictionary<string, double>();
        foreach (var battle in ReferenceBattleCatalog.All)
        {
            var (ticks, seconds, bytesPerTick) = Measure(battle);
            double ticksPerSecond = ticks / seconds;
            tickCosts[battle.Name] = seconds / ticks;
            Console.WriteLine($"{battle.Name,-28} {ticks / (double)MeasuredBattles,8:F0} {seconds * 1e6 / MeasuredBattles,10:F1} {ticksPerSecond,10:F0} {bytesPerTick,8:F3}");
        }

        double baseline = tickCosts["skirmish-2v2"];
        foreach (int perSide in new[] { 2, 4, 6, 8 })
        {
            string name = $"skirmish-{perSide}v{perSide}";
            Console.WriteLine($"{"tick cost " + name + " / 2v2",-48} {tickCosts[name] / baseline,10:F2}x");
        }
    }

    private static (long Ticks, double Seconds, double BytesPerTick) Measure(ReferenceBattle battle)
    {
        using var run = new ReferenceBattleRun(battle);
        run.Simulation.StateVerifier.Enabled = true;
        for (int i = 0; i < WarmUpBattles; i++)
            Fight(run, battle);

        long bestTicks = 0, bestElapsed = 0, allTicks = 0, allBytes = 0;
        for (int round = 0; round < Rounds; round++)
        {
            GC.Collect();
            long ticks = 0, elapsed = 0;
            for (int i = 0; i < MeasuredBattles; i++)
            {
                var fought = Fight(run, battle);
                ticks += fought.Ticks;
                elapsed += fought.Elapsed;
                allBytes += fought.Bytes;
            }
            allTicks += ticks;
            if (round == 0 || elapsed * (double)bestTicks < bestElapsed * (double)ticks)
                (bestTicks, bestElapsed) = (ticks, elapsed);
        }
        return (bestTicks, bestElapsed / (double)Stopwatch.Frequency, allBytes / (double)allTicks);
    }

    private static (long Ticks, long Elapsed, long Bytes) Fight(ReferenceBattleRun run, ReferenceBattle battle)
    {
        run.Spawn(battle);
        long ticks = 0;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        while (run.InBattle && ticks < battle.MaxFrames)
        {
            run.Frame();
            ticks++;
        }
        long elapsed = Stopwatch.GetTimestamp() - start;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        run.Reset();
        return (ticks, elapsed, bytes);
    }
}
