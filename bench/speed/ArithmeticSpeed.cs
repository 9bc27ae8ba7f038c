using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quenlark.FixedPoint;

namespace Tessarine.Bench.Speed;

/// <summary>
/// Fix multiply, divide and square root beside the same operation written on raw integers, timed in alternating
/// batches over the same pre-drawn operands; each batch folds its results into a sink so the JIT keeps the work.
/// </summary>
public sealed class ArithmeticSpeed
{
    private const int Batch = 1024;
    private const int BatchesPerSample = 200;

    private readonly Fix[] _fixA = new Fix[Batch];
    private readonly Fix[] _fixB = new Fix[Batch];
    private readonly Fix[] _fixRoots = new Fix[Batch];
    private readonly int[] _rawA = new int[Batch];
    private readonly int[] _rawB = new int[Batch];
    private readonly int[] _rawRoots = new int[Batch];
    private readonly long[] _longA = new long[Batch];
    private readonly long[] _longB = new long[Batch];
    private long _sink;

    public ArithmeticSpeed()
    {
        var random = new SeededRandom(1);
        for (var i = 0; i < Batch; i++)
        {
            // Board-sized values: a in ±100, b with magnitude 0.5 to 100 so that no divisor is zero.
            _fixA[i] = Fix.FromRaw(random.Next(-100 << 16, 100 << 16));
            var magnitude = Fix.FromRaw(random.Next(1 << 15, 100 << 16));
            _fixB[i] = random.Next(0, 2) == 0 ? magnitude : -magnitude;
            // Squared board distances, as movement and range checks take their roots.
            _fixRoots[i] = Fix.FromRaw(random.Next(0, 1024 << 16));
            _rawA[i] = _fixA[i].Raw;
            _rawB[i] = _fixB[i].Raw;
            _rawRoots[i] = _fixRoots[i].Raw;
            _longA[i] = _rawA[i];
            _longB[i] = _rawB[i];
        }
    }

    public Samples FixMultiply { get; } = new();
    public Samples RawMultiply { get; } = new();
    public Samples LongMultiply { get; } = new();
    public Samples FixDivide { get; } = new();
    public Samples RawDivide { get; } = new();
    public Samples FixSqrt { get; } = new();
    public Samples IntegerSqrt { get; } = new();

    public void WarmUp()
    {
        for (int i = 0; i < 3; i++) MeasureRound();
        foreach (var samples in new[] { FixMultiply, RawMultiply, LongMultiply, FixDivide, RawDivide, FixSqrt, IntegerSqrt })
            samples.Clear();
    }

    /// <summary>Nanoseconds per operation of every operation, one batch series each, side by side.</summary>
    public void MeasureRound()
    {
        FixMultiply.Add(Time(MultiplyFix));
        RawMultiply.Add(Time(MultiplyRaw));
        LongMultiply.Add(Time(MultiplyLong));
        FixDivide.Add(Time(DivideFix));
        RawDivide.Add(Time(DivideRaw));
        FixSqrt.Add(Time(SqrtFix));
        IntegerSqrt.Add(Time(SqrtInteger));
    }

    public override string ToString() => $"arithmetic sink {_sink}";

    private double Time(Func<long> batch)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < BatchesPerSample; i++) _sink += batch();
        return Stopwatch.GetElapsedTime(start).TotalNanoseconds / (BatchesPerSample * (double)Batch);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private long MultiplyFix()
    {
        var (a, b) = (_fixA, _fixB);
        var sum = Fix.Zero;
        for (var i = 0; i < a.Length; i++) sum += a[i] * b[i];
        return sum.Raw;
    }

    /// <summary>The Fix product on its 32-bit raws: widened, rounded half up and narrowed back.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private long MultiplyRaw()
    {
        var (a, b) = (_rawA, _rawB);
        var sum = 0;
        for (var i = 0; i < a.Length; i++) sum += unchecked((int)(((long)a[i] * b[i] + (1 << 15)) >> 16));
        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private long MultiplyLong()
    {
        var (a, b) = (_longA, _longB);
        var sum = 0L;
        for (var i = 0; i < a.Length; i++) sum += a[i] * b[i];
        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private long DivideFix()
    {
        var (a, b) = (_fixA, _fixB);
        var sum = Fix.Zero;
        for (var i = 0; i < a.Length; i++) sum += a[i] / b[i];
        return sum.Raw;
    }

    /// <summary>The Fix quotient on its raws: one more fraction bit, then halved with rounding.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private long DivideRaw()
    {
        var (a, b) = (_rawA, _rawB);
        var sum = 0;
        for (var i = 0; i < a.Length; i++) sum += unchecked((int)(((((long)a[i]) << 17) / b[i] + 1) >> 1));
        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private long SqrtFix()
    {
        var roots = _fixRoots;
        var sum = Fix.Zero;
        for (var i = 0; i < roots.Length; i++) sum += FixMath.Sqrt(roots[i]);
        return sum.Raw;
    }

    /// <summary>The plain integer square root of the raw value, through the hardware's double root.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private long SqrtInteger()
    {
        var roots = _rawRoots;
        var sum = 0L;
        for (var i = 0; i < roots.Length; i++) sum += (long)Math.Sqrt(roots[i]);
        return sum;
    }
}
