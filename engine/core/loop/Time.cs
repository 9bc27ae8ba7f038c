namespace Engine.Loop;

/// <summary>
/// The frame clock of one engine. Delta times are in seconds; <see cref="DeltaTime"/> follows
/// <see cref="TimeScale"/>, <see cref="UnscaledDeltaTime"/> does not.
/// </summary>
public sealed class Time
{
    private readonly TimeProvider _clock;
    private readonly long _startTimestamp;
    private float _timeScale = 1f;

    internal Time(TimeProvider clock)
    {
        _clock = clock;
        _startTimestamp = clock.GetTimestamp();
    }

    /// <summary>The current frame's delta in seconds, multiplied by <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The current frame's delta in seconds as the loop was given it.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Multiplier of <see cref="DeltaTime"/>: 1 is normal speed, 0 stops scaled time.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be a finite number at or above 0");
            _timeScale = value;
        }
    }

    /// <summary>Seconds of scaled frame time since the engine started: the game clock, which the time scale speeds or slows.</summary>
    public double ScaledTime { get; private set; }

    /// <summary>0 before the first frame; N during and after the N-th frame.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Seconds of real (clock) time since the engine was created; read live.</summary>
    public double RealtimeSinceStartup => _clock.GetElapsedTime(_startTimestamp).TotalSeconds;

    internal void BeginFrame(float deltaTime)
    {
        FrameCount++;
        UnscaledDeltaTime = deltaTime;
        DeltaTime = deltaTime * _timeScale;
        ScaledTime += DeltaTime;
    }
}
