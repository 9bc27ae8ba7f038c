namespace Foundation.Tests.Support;

/// <summary>A clock set by the test, which may also go back, in a fixed time zone two hours ahead of UTC.</summary>
public sealed class TestClock : TimeProvider
{
    public static readonly TimeZoneInfo PlusTwo =
        TimeZoneInfo.CreateCustomTimeZone("Test+02", TimeSpan.FromHours(2), "Test+02", "Test+02");

    public TestClock(DateTime utcStart) => UtcNow = new DateTimeOffset(DateTime.SpecifyKind(utcStart, DateTimeKind.Utc));

    public DateTimeOffset UtcNow { get; set; }

    public override TimeZoneInfo LocalTimeZone => PlusTwo;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => UtcNow.UtcTicks;

    public void Advance(TimeSpan by) => UtcNow += by;
}
