namespace Quenlark.Tessarine.Views;

/// <summary>The chest screen's draws: card delays, flight heights and the idle wobble; nothing depends on their sequence.</summary>
internal static class ChestRandom
{
    private const int FloatSteps = 1 << 24;

    /// <summary>A whole number from <paramref name="minInclusive"/> up to but excluding <paramref name="maxExclusive"/>.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Random.Shared.Next(minInclusive, maxExclusive);

    /// <summary>A number between the two bounds, both of them possible.</summary>
    public static float Range(float minInclusive, float maxInclusive)
    {
        var step = Random.Shared.Next(0, FloatSteps + 1);
        return step == FloatSteps ? maxInclusive : minInclusive + ((maxInclusive - minInclusive) * step / FloatSteps);
    }
}
