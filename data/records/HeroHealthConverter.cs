namespace Quenlark.Tessarine.Data;

public static class HeroHealthConverter
{
    /// <summary>
    /// The whole percentage shown for a health ratio, computed in single precision: below 1 % it rounds up, so any
    /// health left shows at least 1; above 99 % it rounds down, so only full health shows 100; in between it
    /// rounds to the nearest, halves to even (12.5 gives 12).
    /// </summary>
    public static int GetPercentage(float healthRatio)
    {
        var percentage = healthRatio * 100f;
        if (percentage < 1f) return (int)MathF.Ceiling(percentage);
        if (percentage > 99f) return (int)MathF.Floor(percentage);
        return (int)MathF.Round(percentage, MidpointRounding.ToEven);
    }
}
