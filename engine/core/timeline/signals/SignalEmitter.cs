namespace Engine.Timeline;

/// <summary>
/// A marker of a signal track: at <see cref="Time"/> it calls the method named <see cref="Method"/> (one marked
/// <see cref="TimelineSignalAttribute"/>) on a component of the track's bound object, with <see cref="Argument"/> when set.
/// </summary>
public sealed class SignalEmitter
{
    internal SignalEmitter(SignalTrack track, double time, string method, object? argument)
    {
        Track = track;
        Time = time;
        Method = method;
        Argument = argument;
    }

    public SignalTrack Track { get; }

    /// <summary>Seconds of timeline time.</summary>
    public double Time { get; }

    public string Method { get; }

    public object? Argument { get; }

    /// <summary>Also raised when playback starts after its time.</summary>
    public bool Retroactive { get; set; }

    /// <summary>Raised at most once per graph, even when a loop passes it again.</summary>
    public bool EmitOnce { get; set; }

    public override string ToString() => $"{Method} at {Time} s on {Track.Name}";
}
