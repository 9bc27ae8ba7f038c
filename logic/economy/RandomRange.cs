namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>The reward rolls' range over a given generator: seeded, a scripted run draws the same rewards every time.</summary>
public sealed class RandomRange(Random random) : IRandomRange
{
    /// <summary>Steps of the float range: 2^24, the float mantissa's reach, so both bounds can come out.</summary>
    private const int FloatSteps = 1 << 24;

    private readonly Random _random = random ?? throw new ArgumentNullException(nameof(random));

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
    {
        var step = _random.Next(0, FloatSteps + 1);
        if (step == FloatSteps) return maxInclusive;
        return minInclusive + ((maxInclusive - minInclusive) * step / FloatSteps);
    }
}
