namespace Quenlark.Audio;

/// <summary>The random range of the sound system's choices (volumes, pitches, clips, start points); never reproducible.</summary>
internal static class AudioRandom
{
    /// <summary>Steps of the float range: 2^24, the float mantissa's reach, so both bounds can come out.</summary>
    private const int FloatSteps = 1 << 24;

    /// <summary>A whole number from <paramref name="minInclusive"/> up to but excluding <paramref name="maxExclusive"/>; the lower bound when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Random.Shared.Next(minInclusive, maxExclusive);

    /// <summary>A number between the two bounds, both of them possible.</summary>
    public static float Range(float minInclusive, float maxInclusive)
    {
        var step = Random.Shared.Next(0, FloatSteps + 1);
        if (step == FloatSteps) return maxInclusive;
        return minInclusive + ((maxInclusive - minInclusive) * step / FloatSteps);
    }
}
