namespace Quenlark.Common.Utils;

public static class TimeSpanExtension
{
    /// <summary>The sum, saturated at the largest and smallest time span instead of overflowing.</summary>
    public static TimeSpan AddSafely(this TimeSpan t1, TimeSpan ts)
    {
        if (t1 > TimeSpan.Zero && ts > TimeSpan.Zero && t1 >= TimeSpan.MaxValue - ts) return TimeSpan.MaxValue;
        if (t1 < TimeSpan.Zero && ts < TimeSpan.Zero && t1 <= TimeSpan.MinValue - ts) return TimeSpan.MinValue;
        return t1 + ts;
    }
}
