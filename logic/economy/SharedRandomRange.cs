namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>The game's random range over the process-wide unseeded generator; never reproducible.</summary>
public sealed class SharedRandomRange : IRandomRange
{
    /// <summary>Steps of the float range: 2^24, the float mantissa's reach, so both bounds can come out.</summary>
    private const int FloatSteps = 1 << 24;

    public static SharedRandomRange Instance { get; } = new();

    private SharedRandomRange()
    {
    }

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Random.Shared.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
    {
        var step = Random.Shared.Next(0, FloatSteps + 1);
        if (step == FloatSteps) return maxInclusive;
        return minInclusive + ((maxInclusive - minInclusive) * step / FloatSteps);
    }
}
