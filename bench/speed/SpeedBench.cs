/*
 * Drives the warm measures and the cold child processes, then prints one table row per figure.
 * Both warm benches are warmed up before the first round, and each round then adds one sample to
 * each of their measures, so equal positions in two sample lists belong to the same round and can
 * be divided by Samples.Ratio. Cold figures gather in a separate list, from which Of extracts one
 * measure at a time. Allocation figures are totals divided by ticks or frames, not medians over
 * rounds.
 */
using System.Globalization;
using Engine.Headless;

namespace Tessarine.Bench.Speed;

/// <summary>
/// The speed figures side by side from one run: warm measures in interleaved rounds (a battle-tick block with the
/// frame hash, one without, the reference battles, then the arithmetic batches), with a cold game process started
/// between every few rounds; each row gives the median and the range over the rounds, ratios taken per round.
/// </summary>
[BenchSuite("speed")]
public static class SpeedBench
{
    private const int Rounds = 25;
    /// <summary>
    /// Counted from round 0, so 25 rounds start a child after rounds 0, 4, 8, 12, 16, 20 and 24:
    /// seven processes.
    /// </summary>
    private const int ColdEvery = 4;

    /// <summary>Set to 0 to leave the cold processes out while working on the warm figures.</summary>
    private const string ColdRunsVariable = "TESSARINE_BENCH_COLD_RUNS";
    /// <summary>
    /// The time one tick may take at 60 ticks a second, about 16,667 microseconds. Divided by a
    /// measured median it gives the speed-up: a 20 microsecond tick runs at 833 x real time.
    /// </summary>
    private const double RealTimeTickMicros = 1e6 / 60;
    private const int HeadlessFrames = 100_000;

    public static void Run()
    {
        using var battle = new BattleTickSpeed();
        var arithmetic = new ArithmeticSpeed();
        // Warm-up has to precede the rounds: it ends by clearing the arithmetic samples and
        // zeroing the battle's tick and byte counters, so a later call would discard measured
        // data.
        battle.WarmUp();
        arithmetic.WarmUp();
        var cold = new List<ColdTournament.Figures>();
        for (int round = 0; round < Rounds; round++)
        {
            battle.MeasureRound();
            arithmetic.MeasureRound();
            // The call returns only after the child has exited, so the child never competes with a
            // warm block being timed.
            if (round % ColdEvery == 0 && ColdRunsWanted) cold.Add(ColdTournament.RunInChildProcess());
        }
        var headlessBytes = HeadlessFrameBytes();

        Console.WriteLine($"{Rounds} interleaved warm rounds, {cold.Count} cold processes; median (min–max)");
        Row("8 v 8 tick with the frame hash", battle.TickWithHash.Format("F2", "us"),
            $"{RealTimeTickMicros / battle.TickWithHash.Median:F0} x real time");
        Row("8 v 8 tick without the hash", battle.TickWithoutHash.Format("F2", "us"),
            $"{RealTimeTickMicros / battle.TickWithoutHash.Median:F0} x real time");
        Row("share of the hash in the 8 v 8 tick", battle.HashShare.Format("F0", "%"), "");
        // The value is the median of the per-round ratios, while the note shows each measure's own
        // median; dividing the two medians need not reproduce it.
        Row("FixMath.Sqrt / integer root of the raw", Samples.Ratio(arithmetic.FixSqrt, arithmetic.IntegerSqrt).Format("F2", "x"),
            $"{arithmetic.FixSqrt.Median:F2} ns against {arithmetic.IntegerSqrt.Median:F2} ns");
        Row("Fix multiply / on the raw ints", Samples.Ratio(arithmetic.FixMultiply, arithmetic.RawMultiply).Format("F2", "x"),
            $"{arithmetic.FixMultiply.Median:F3} ns against {arithmetic.RawMultiply.Median:F3} ns");
        Row("Fix multiply / 64-bit long product", Samples.Ratio(arithmetic.FixMultiply, arithmetic.LongMultiply).Format("F2", "x"),
            $"{arithmetic.LongMultiply.Median:F3} ns the long product");
        Row("Fix divide / on the raw ints", Samples.Ratio(arithmetic.FixDivide, arithmetic.RawDivide).Format("F2", "x"),
            $"{arithmetic.FixDivide.Median:F3} ns against {arithmetic.RawDivide.Median:F3} ns");
        Row("Fix against a public fixed-point library", "not measured", "no such package on this machine");
        // Without cold processes these samples are empty and their rows show NaN.
        var coldRun = Of(cold, figures => figures.RunMs);
        var coldTick = Of(cold, figures => figures.TickMicros);
        // The children play from the same seed, so one distinct count is expected. Several counts
        // mean the processes simulated different amounts of work, and their run times are then not
        // directly comparable.
        var coldTicks = cold.Select(figures => figures.Ticks).Distinct().ToList();
        Row("cold process: tutorial + tournament", coldRun.Format("F0", "ms"),
            "main thread CPU " + Of(cold, figures => figures.RunCpuMs).Format("F0", "ms") + ", JIT " + Of(cold, figures => figures.RunJitMs).Format("F0", "ms") + "; content load apart, matchmaker's wait left out; "
            + (coldTicks.Count == 1 ? $"{coldTicks[0]} ticks in every process" : $"ticks differ between processes: {string.Join(", ", coldTicks)}"));
        Row("cold process: time per simulated tick", coldTick.Format("F1", "us"),
            $"{coldTick.Median / battle.TickWithHash.Median:F1} x the warm 8 v 8 tick");
        Row("cold process: first content load", Of(cold, figures => figures.LoadMs).Format("F0", "ms"),
            "main thread CPU " + Of(cold, figures => figures.LoadCpuMs).Format("F0", "ms") + ", JIT " + Of(cold, figures => figures.LoadJitMs).Format("F0", "ms"));
        // Pools both kinds of battle, so the kind with more ticks dominates the quotient; the note
        // gives the parts separately.
        Row("bytes per tick, measured battles",
            string.Create(CultureInfo.InvariantCulture, $"{(battle.ReferenceBytes + battle.FullArmyBytes) / (double)(battle.ReferenceTicks + battle.FullArmyTicks):G3} B"),
            $"{battle.ReferenceBytes} B over {battle.ReferenceTicks} reference ticks, {battle.FullArmyBytes} B over {battle.FullArmyTicks} 8 v 8 ticks");
        Row("bytes per headless frame", $"{headlessBytes:G3} B", $"over {HeadlessFrames} frames of an empty engine");
        Console.WriteLine($"({battle} {arithmetic})");
    }

    /// <summary>
    /// Only the exact text "0" switches the cold processes off; an unset variable reads as null and
    /// leaves them on.
    /// </summary>
    private static bool ColdRunsWanted => Environment.GetEnvironmentVariable(ColdRunsVariable) != "0";

    /// <summary>Bytes allocated by one frame of the headless engine, after its first frames.</summary>
    private static double HeadlessFrameBytes()
    {
        using var engine = new HeadlessEngine();
        // These frames run before the counter is read, which keeps start-up allocations out of the
        // average. The counter covers the calling thread alone.
        engine.RunFrames(1000);
        long before = GC.GetAllocatedBytesForCurrentThread();
        engine.RunFrames(HeadlessFrames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)HeadlessFrames;
    }

    /// <summary>
    /// Keeps the order of the processes; an empty list yields empty Samples, whose median and range
    /// are NaN.
    /// </summary>
    private static Samples Of(List<ColdTournament.Figures> cold, Func<ColdTournament.Figures, double> figure)
    {
        var samples = new Samples();
        foreach (var figures in cold) samples.Add(figure(figures));
        return samples;
    }

    /// <summary>
    /// The widths are minimums: longer text is not cut but pushes the following columns to the
    /// right.
    /// </summary>
    private static void Row(string measure, string value, string note) =>
        Console.WriteLine($"| {measure,-44} | {value,-28} | {note}");
}
