namespace Quenlark.Tessarine.Networking;

/// <summary>Unix time in whole seconds, as the request signature uses it.</summary>
public static class UnixTimestampUtility
{
    /// <summary>The current time of <paramref name="clock"/> as Unix seconds.</summary>
    public static long GetNow(TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        return Convert(clock.GetUtcNow().UtcDateTime);
    }

    /// <summary>
    /// Whole seconds from 1970-01-01 00:00:00 UTC to <paramref name="dateTime"/>, truncated toward zero. A local
    /// time is converted to UTC first; an unspecified one counts as UTC.
    /// </summary>
    public static long Convert(DateTime dateTime)
    {
        var utc = dateTime.Kind == DateTimeKind.Local ? dateTime.ToUniversalTime() : dateTime;
        return (utc.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
    }
}
