namespace Quenlark.Tessarine.Views.Components.Fx;

/// <summary>
/// The draws of the effects (chances, delays, idle timers, turns). Effects are only shown, never simulated, so one
/// unseeded generator serves them all; tests seed it to make the draws repeatable.
/// </summary>
public static class FxRandom
{
    private static Random s_random = new();

    public static void Seed(int seed) => s_random = new Random(seed);

    /// <summary>A float in [<paramref name="min"/>, <paramref name="max"/>], both bounds possible.</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)(s_random.Next(0, 16777217) / 16777216.0);

    /// <summary>An integer in [<paramref name="min"/>, <paramref name="maxExclusive"/>).</summary>
    public static int Range(int min, int maxExclusive) => s_random.Next(min, maxExclusive);
}
