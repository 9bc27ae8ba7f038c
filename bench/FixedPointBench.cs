using System.Runtime.CompilerServices;
using Quenlark.FixedPoint;

namespace Tessarine.Bench;

/// <summary>
/// Throughput of Fix multiply, divide and square root beside the same work in double and long. Each call runs one
/// batch of independent operations over pre-drawn operands and folds the results into a static sink, so the JIT
/// cannot drop the work; the second line of each figure is per operation.
/// </summary>
[BenchSuite("fixed-point")]
public static class FixedPointBench
{
    private const int Batch = 1024;
    private const long Calls = 20_000;

    private static readonly Fix[] FixA = new Fix[Batch];
    private static readonly Fix[] FixB = new Fix[Batch];
    private static readonly Fix[] FixRoots = new Fix[Batch];
    private static readonly double[] DoubleA = new double[Batch];
    private static readonly double[] DoubleB = new double[Batch];
    private static readonly double[] DoubleRoots = new double[Batch];
    private static readonly long[] LongA = new long[Batch];
    private static readonly long[] LongB = new long[Batch];

    private static Fix _fixSink;
    private static double _doubleSink;
    private static long _longSink;

    static FixedPointBench()
    {
        var random = new SeededRandom(1);
        for (var i = 0; i < Batch; i++)
        {
            // Board-sized values: a in ±100, b with magnitude 0.5 to 100 so that no divisor is zero.
            FixA[i] = Fix.FromRaw(random.Next(-100 << 16, 100 << 16));
            var magnitude = Fix.FromRaw(random.Next(1 << 15, 100 << 16));
            FixB[i] = random.Next(0, 2) == 0 ? magnitude : -magnitude;
            // Squared board distances: roots up to 32, where the search from 256 takes its usual number of steps.
            FixRoots[i] = Fix.FromRaw(random.Next(0, 1024 << 16));

            DoubleA[i] = FixA[i].AsDoubleUnsafe;
            DoubleB[i] = FixB[i].AsDoubleUnsafe;
            DoubleRoots[i] = FixRoots[i].AsDoubleUnsafe;
            LongA[i] = FixA[i].Raw;
            LongB[i] = FixB[i].Raw;
        }
    }

    public static void Run()
    {
        Report("Fix * Fix", FixMultiply);
        Report("double * double", DoubleMultiply);
        Report("long * long", LongMultiply);
        Report("Fix / Fix", FixDivide);
        Report("double / double", DoubleDivide);
        Report("long / long", LongDivide);
        Report("FixMath.Sqrt", FixSqrt);
        Report("Math.Sqrt (double)", DoubleSqrt);

        // Printing the sinks keeps every result observable.
        Console.WriteLine($"(sinks {_fixSink.Raw} {_doubleSink:G3} {_longSink})");
    }

    // The batches are compiled fully optimised at once: with tiering, a short run would time part of it unoptimised.

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FixMultiply()
    {
        var (a, b) = (FixA, FixB);
        var sum = Fix.Zero;
        for (var i = 0; i < a.Length; i++) sum += a[i] * b[i];
        _fixSink += sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DoubleMultiply()
    {
        var (a, b) = (DoubleA, DoubleB);
        var sum = 0.0;
        for (var i = 0; i < a.Length; i++) sum += a[i] * b[i];
        _doubleSink += sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void LongMultiply()
    {
        var (a, b) = (LongA, LongB);
        var sum = 0L;
        for (var i = 0; i < a.Length; i++) sum += a[i] * b[i];
        _longSink += sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FixDivide()
    {
        var (a, b) = (FixA, FixB);
        var sum = Fix.Zero;
        for (var i = 0; i < a.Length; i++) sum += a[i] / b[i];
        _fixSink += sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DoubleDivide()
    {
        var (a, b) = (DoubleA, DoubleB);
        var sum = 0.0;
        for (var i = 0; i < a.Length; i++) sum += a[i] / b[i];
        _doubleSink += sum;
    }

    /// <summary>The raw 64-bit division a Fix quotient is built on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void LongDivide()
    {
        var (a, b) = (LongA, LongB);
        var sum = 0L;
        for (var i = 0; i < a.Length; i++) sum += (a[i] << 17) / b[i];
        _longSink += sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FixSqrt()
    {
        var roots = FixRoots;
        var sum = Fix.Zero;
        for (var i = 0; i < roots.Length; i++) sum += FixMath.Sqrt(roots[i]);
        _fixSink += sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DoubleSqrt()
    {
        var roots = DoubleRoots;
        var sum = 0.0;
        for (var i = 0; i < roots.Length; i++) sum += Math.Sqrt(roots[i]);
        _doubleSink += sum;
    }

    private static void Report(string name, Action batch)
    {
        var nanosPerCall = Measure.Run($"{name} x{Batch}", Calls, batch);
        Console.WriteLine($"{"  per operation",-48} {nanosPerCall / Batch,10:F3} ns/op {Batch * 1000 / nanosPerCall,10:F0} Mop/s");
    }
}
