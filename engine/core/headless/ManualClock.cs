namespace Engine.Headless;

/// <summary>A clock that moves only when told to; safe to read from any thread.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>Where a new manual clock starts: 2025-01-01 00:00:00 UTC.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2025, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private long _utcTicks;

    public ManualClock(DateTimeOffset? start = null) => _utcTicks = (start ?? DefaultStart).UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref _utcTicks);

    public void Advance(TimeSpan by)
    {
        if (by < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(by), by, "A clock cannot go back");
        Interlocked.Add(ref _utcTicks, by.Ticks);
    }
}
