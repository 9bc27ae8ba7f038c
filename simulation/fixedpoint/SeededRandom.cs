namespace Quenlark.FixedPoint;

/// <summary>
/// Knuth's subtractive generator. For every seed it gives exactly the sequence of the .NET class library's seeded
/// <c>Random</c>, on every platform; the battles depend on that sequence draw for draw. Not thread-safe.
/// </summary>
public sealed class SeededRandom
{
    private const int Mbig = int.MaxValue;
    private const int Mseed = 161803398;

    // Element 0 is unused; the generator walks indices 1 to 55.
    private readonly int[] _seedArray = new int[56];
    private int _inext;
    private int _inextp;

    /// <summary>Seeds s and -s give the same sequence, and int.MinValue the same as int.MaxValue.</summary>
    public SeededRandom(int seed)
    {
        unchecked
        {
            var subtraction = seed == int.MinValue ? Mbig : Math.Abs(seed);
            var mj = Mseed - subtraction;
            _seedArray[55] = mj;
            var mk = 1;
            for (var i = 1; i < 55; i++)
            {
                var ii = 21 * i % 55;
                _seedArray[ii] = mk;
                mk = mj - mk;
                if (mk < 0) mk += Mbig;
                mj = _seedArray[ii];
            }
            for (var round = 0; round < 4; round++)
            {
                for (var i = 1; i < 56; i++)
                {
                    _seedArray[i] -= _seedArray[1 + (i + 30) % 55];
                    if (_seedArray[i] < 0) _seedArray[i] += Mbig;
                }
            }
        }
        _inext = 0;
        _inextp = 21;
    }

    /// <summary>The next internal sample, 0 to 2147483646.</summary>
    public int Next() => InternalSample();

    /// <summary>An integer from 0 to maxValue - 1 (0 when maxValue is 0); consumes one sample.</summary>
    /// <exception cref="ArgumentOutOfRangeException">maxValue is negative.</exception>
    public int Next(int maxValue)
    {
        if (maxValue < 0) throw new ArgumentOutOfRangeException(nameof(maxValue), maxValue, "maxValue must not be negative.");
        return (int)(Sample() * maxValue);
    }

    /// <summary>
    /// An integer from minValue to maxValue - 1; <c>Next(a, a)</c> is a. A range wider than int.MaxValue consumes two
    /// samples, any other one.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">minValue is greater than maxValue; no sample is consumed.</exception>
    public int Next(int minValue, int maxValue)
    {
        if (minValue > maxValue)
        {
            throw new ArgumentOutOfRangeException(nameof(minValue), minValue, "minValue must not be greater than maxValue.");
        }
        var range = (long)maxValue - minValue;
        if (range <= int.MaxValue) return (int)(Sample() * range) + minValue;
        return unchecked((int)((long)(SampleForLargeRange() * range) + minValue));
    }

    /// <summary>A double in [0, 1): one internal sample times the double nearest 1 / int.MaxValue.</summary>
    public double Sample() => InternalSample() * (1.0 / Mbig);

    private int InternalSample()
    {
        var inext = _inext + 1;
        if (inext >= 56) inext = 1;
        var inextp = _inextp + 1;
        if (inextp >= 56) inextp = 1;

        var result = _seedArray[inext] - _seedArray[inextp];
        if (result == Mbig) result--;
        if (result < 0) result += Mbig;

        _seedArray[inext] = result;
        _inext = inext;
        _inextp = inextp;
        return result;
    }

    /// <summary>A double in [0, 1) with more than 31 bits of spread: a sample whose sign is set by the parity of a second one.</summary>
    private double SampleForLargeRange()
    {
        var result = InternalSample();
        if (InternalSample() % 2 == 0) result = -result;
        return (result + 2147483646.0) / 4294967293.0;
    }
}
