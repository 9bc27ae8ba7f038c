using Engine.Timeline;

namespace Quenlark.Timeline.Utils;

/// <summary>A screen transition: a director and the tracks of its timeline to leave out while it starts.</summary>
public readonly record struct TimelineEntry(TimelineDirector? Transition, TrackAsset?[]? MuteTracks)
{
    /// <summary>
    /// Mutes the listed tracks, rebuilds the graph without them, plays, and unmutes them again (the running graph
    /// still leaves them out). Returns the timeline's duration in seconds; <paramref name="withDelay"/> is not used,
    /// the timeline starts at once.
    /// </summary>
    public float PlayTimelineEntry(float withDelay)
    {
        var director = Transition ?? throw new InvalidOperationException("The timeline entry has no director to play");
        SetMuted(true);
        try
        {
            director.RebuildGraph();
            var duration = (float)director.Duration;
            director.Play();
            return duration;
        }
        finally
        {
            SetMuted(false);
        }
    }

    public void Stop() => Transition?.Stop();

    private void SetMuted(bool muted)
    {
        if (MuteTracks is null) return;
        foreach (var track in MuteTracks)
        {
            if (track is not null) track.Muted = muted;
        }
    }
}
