using System.Diagnostics;
using Quenlark.Tessarine.Simulation;
using Tessarine.Testing.Determinism;

namespace Tessarine.Bench.Speed;

/// <summary>
/// The battle's side of the speed suite: one tick of two full armies (8 champions and a hero a side on an 8 x 8
/// board) with and without the frame hash, timed in alternating blocks on the same world; and every reference
/// battle fought to its end in a world kept for the run, counting the bytes allocated inside its ticks.
/// </summary>
public sealed class BattleTickSpeed : IDisposable
{
    // About 25 ms a block: long enough that a busy machine's scheduling evens out within a block.
    private const int TicksPerBlock = 10_000;

    private readonly BattleSimulation _fullArmies = BenchWorld.FullArmies();
    private readonly List<(ReferenceBattle Battle, ReferenceBattleRun Run)> _references =
        ReferenceBattleCatalog.All.Select(battle => (battle, new ReferenceBattleRun(battle))).ToList();
    private int _hashSink;

    public Samples TickWithHash { get; } = new();

    public Samples TickWithoutHash { get; } = new();

    public Samples HashShare { get; } = new();

    public long ReferenceTicks { get; private set; }

    public long ReferenceBytes { get; private set; }

    public long FullArmyTicks { get; private set; }

    public long FullArmyBytes { get; private set; }

    /// <summary>Runs every block once untimed, so the timed rounds run the optimised code.</summary>
    public void WarmUp()
    {
        BenchWorld.WarmUp(() => TimeBlock(withHash: true));
        BenchWorld.WarmUp(() => TimeBlock(withHash: false));
        foreach (var (battle, run) in _references) FightUncounted(run, battle);
        ReferenceTicks = ReferenceBytes = FullArmyTicks = FullArmyBytes = 0;
    }

    /// <summary>One round: a block with the hash, one without, then every reference battle once.</summary>
    public void MeasureRound()
    {
        double with = TimeBlock(withHash: true);
        double without = TimeBlock(withHash: false);
        TickWithHash.Add(with);
        TickWithoutHash.Add(without);
        HashShare.Add(100 * (with - without) / with);
        foreach (var (battle, run) in _references) Fight(run, battle);
    }

    public void Dispose()
    {
        _fullArmies.Dispose();
        foreach (var (_, run) in _references) run.Dispose();
    }

    /// <summary>Microseconds per tick over one block.</summary>
    private double TimeBlock(bool withHash)
    {
        var simulation = _fullArmies;
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < TicksPerBlock; i++)
        {
            BenchWorld.Frame(simulation);
            if (withHash) _hashSink ^= simulation.SimulationSystemData.GetVerificationHash();
        }
        double micros = Stopwatch.GetElapsedTime(start).TotalMicroseconds / TicksPerBlock;
        FullArmyBytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        FullArmyTicks += TicksPerBlock;
        return micros;
    }

    private void Fight(ReferenceBattleRun run, ReferenceBattle battle)
    {
        run.Spawn(battle);
        for (int frame = 0; frame < battle.MaxFrames && run.InBattle; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            run.Frame();
            ReferenceBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            ReferenceTicks++;
        }
        run.Reset();
    }

    private static void FightUncounted(ReferenceBattleRun run, ReferenceBattle battle)
    {
        run.Spawn(battle);
        for (int frame = 0; frame < battle.MaxFrames && run.InBattle; frame++) run.Frame();
        run.Reset();
    }

    /// <summary>Keeps the hashes observable.</summary>
    public override string ToString() => $"hash sink {_hashSink}";
}
