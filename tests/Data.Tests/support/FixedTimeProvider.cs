namespace Data.Tests.Support;

/// <summary>A clock stopped at one moment, in a time zone of a fixed offset.</summary>
public sealed class FixedTimeProvider(DateTimeOffset utcNow, TimeSpan zoneOffset) : TimeProvider
{
    private readonly TimeZoneInfo _zone = TimeZoneInfo.CreateCustomTimeZone("Test", zoneOffset, "Test", "Test");

    public override DateTimeOffset GetUtcNow() => utcNow.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => _zone;
}
