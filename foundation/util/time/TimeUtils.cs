namespace Quenlark.Common.Utils;

/// <summary>Conversions between date-times and milliseconds since 1970-01-01 00:00:00 UTC.</summary>
public static class TimeUtils
{
    /// <summary>The epoch in ticks of 100 ns since 0001-01-01.</summary>
    public const long EpochTicks = 621355968000000000;

    /// <summary>Milliseconds since the epoch of <paramref name="dateTime"/> taken to UTC, truncated toward zero.</summary>
    public static long ToTimeMillis(DateTime dateTime) => (dateTime.ToUniversalTime().Ticks - EpochTicks) / TimeSpan.TicksPerMillisecond;

    public static DateTime ToDateTime(long timeMillis) => new(timeMillis * TimeSpan.TicksPerMillisecond + EpochTicks, DateTimeKind.Utc);

    public static long CurrentTimeMillis => ToTimeMillis(DateTime.UtcNow);

    /// <summary>The local time zone's offset from UTC at <paramref name="time"/>.</summary>
    public static TimeSpan GetTimeZoneOffset(DateTime time) => TimeZoneInfo.Local.GetUtcOffset(time);

    public static TimeSpan CurrentTimeZoneOffset => GetTimeZoneOffset(DateTime.Now);
}
