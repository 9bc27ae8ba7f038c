namespace Quenlark.Tessarine.Simulation.Utils;

public static class MathExtensions
{
    /// <summary>min when val compares below min; otherwise max when val compares above max; otherwise val.</summary>
    public static T Clamp<T>(T val, T min, T max) where T : IComparable<T>
    {
        if (val.CompareTo(min) < 0)
            return min;
        if (val.CompareTo(max) > 0)
            return max;
        return val;
    }
}
