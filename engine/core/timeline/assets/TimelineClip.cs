namespace Engine.Timeline;

/// <summary>
/// One clip on a track: where it sits on the timeline (seconds), how it eases in and out, where it starts inside its
/// content (clip-in), at what speed it plays its content, and what it does before and after its span. Ease, clip-in,
/// speed and extrapolation can only be set when the clip's asset reports the matching <see cref="ClipCapabilities"/>.
/// </summary>
public sealed class TimelineClip
{
    private double _start;
    private double _duration;
    private double _easeIn;
    private double _easeOut;
    private double _clipIn;
    private double _timeScale = 1;
    private ClipExtrapolation _pre;
    private ClipExtrapolation _post;

    internal TimelineClip(TrackAsset track, ClipAsset asset, string displayName)
    {
        Track = track;
        Asset = asset;
        DisplayName = displayName;
    }

    public TrackAsset Track { get; }

    public ClipAsset Asset { get; }

    public string DisplayName { get; set; }

    public double Start
    {
        get => _start;
        set
        {
            _start = NonNegative(value, nameof(Start));
            Track.Timeline.ContentChanged();
            Asset.OnTimingChanged(this);
        }
    }

    public double Duration
    {
        get => _duration;
        set
        {
            _duration = NonNegative(value, nameof(Duration));
            Track.Timeline.ContentChanged();
            Asset.OnTimingChanged(this);
        }
    }

    public double End => _start + _duration;

    /// <summary>Seconds over which the weight rises linearly from 0 to 1 after the start.</summary>
    public double EaseInDuration
    {
        get => _easeIn;
        set => _easeIn = Capable(ClipCapabilities.Blending, NonNegative(value, nameof(EaseInDuration)), nameof(EaseInDuration));
    }

    /// <summary>Seconds over which the weight falls linearly from 1 to 0 before the end.</summary>
    public double EaseOutDuration
    {
        get => _easeOut;
        set => _easeOut = Capable(ClipCapabilities.Blending, NonNegative(value, nameof(EaseOutDuration)), nameof(EaseOutDuration));
    }

    /// <summary>Local time at the clip's start, in seconds of its content.</summary>
    public double ClipIn
    {
        get => _clipIn;
        set => _clipIn = Capable(ClipCapabilities.ClipIn, NonNegative(value, nameof(ClipIn)), nameof(ClipIn));
    }

    /// <summary>Seconds of content per second of timeline; above 0.</summary>
    public double TimeScale
    {
        get => _timeScale;
        set
        {
            if (!double.IsFinite(value) || value <= 0)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A clip's speed must be a finite number above 0");
            _timeScale = Capable(ClipCapabilities.SpeedMultiplier, value, nameof(TimeScale));
        }
    }

    public ClipExtrapolation PreExtrapolation
    {
        get => _pre;
        set => _pre = value == ClipExtrapolation.None ? value : Capable(ClipCapabilities.Extrapolation, value, nameof(PreExtrapolation));
    }

    public ClipExtrapolation PostExtrapolation
    {
        get => _post;
        set => _post = value == ClipExtrapolation.None ? value : Capable(ClipCapabilities.Extrapolation, value, nameof(PostExtrapolation));
    }

    /// <summary>The clip's local time (seconds of content) at timeline time <paramref name="time"/>, before clamping.</summary>
    public double ToLocalTime(double time) => _clipIn + ((time - _start) * _timeScale);

    /// <summary>The ease weight at <paramref name="time"/> inside the clip's own span.</summary>
    public float EaseWeight(double time)
    {
        var weight = 1.0;
        if (_easeIn > 0 && time - _start < _easeIn) weight = Math.Min(weight, (time - _start) / _easeIn);
        if (_easeOut > 0 && End - time < _easeOut) weight = Math.Min(weight, (End - time) / _easeOut);
        return (float)Math.Clamp(weight, 0, 1);
    }

    public override string ToString() => $"{DisplayName} [{_start}, {End}] on {Track.Name}";

    private static double NonNegative(double value, string name)
    {
        if (!double.IsFinite(value) || value < 0)
            throw new ArgumentOutOfRangeException(name, value, $"A clip's {name} must be a finite number of seconds at or above 0");
        return value;
    }

    private T Capable<T>(ClipCapabilities needed, T value, string name)
    {
        if ((Asset.Capabilities & needed) == 0)
            throw new InvalidOperationException($"Clip '{DisplayName}' ({Asset.GetType().Name}) cannot set {name}: it does not support {needed}");
        return value;
    }
}
