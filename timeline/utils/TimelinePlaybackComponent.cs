/*
 * Holds a timeline on a chosen frame once playback ends. Awake finds the director on the same
 * object and throws if there is none, so the other methods can use it unchecked. While the
 * component is enabled it listens to the director's Stopped event; disabling ends that and applies
 * its own, separate setting. None leaves the director as it is.
 */
using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline.Utils;

/// <summary>Forces its director's first or last frame when it is disabled and when the director stops.</summary>
public sealed class TimelinePlaybackComponent : Component
{
    public enum PlaybackStopBehaviour
    {
        None = 0,
        ForceFirstFrame = 1,
        ForceLastFrame = 2,
    }

    public PlaybackStopBehaviour BehaviourOnDisable { get; set; }

    public PlaybackStopBehaviour BehaviourOnStop { get; set; }

    /// <summary>The director on the same object, found when the component is created.</summary>
    public TimelineDirector Timeline { get; private set; } = null!;

    protected override void Awake() =>
        Timeline = GetComponent<TimelineDirector>() ?? throw new NullReferenceException("TimelinePlaybackComponent needs a timeline component.");

    protected override void OnEnable() => Timeline.Stopped += TimelineOnStopped;

    protected override void OnDisable()
    {
        // Unsubscribed first, so that a stop caused below cannot also apply BehaviourOnStop.
        Timeline.Stopped -= TimelineOnStopped;
        switch (BehaviourOnDisable)
        {
            case PlaybackStopBehaviour.ForceLastFrame:
                ShowLastFrame();
                break;
            case PlaybackStopBehaviour.ForceFirstFrame:
                Timeline.StopAndReset();
                break;
        }
    }

    private void TimelineOnStopped(TimelineDirector director)
    {
        switch (BehaviourOnStop)
        {
            case PlaybackStopBehaviour.ForceLastFrame:
                ShowLastFrame();
                break;
            case PlaybackStopBehaviour.ForceFirstFrame:
                Timeline.Time = 0;
                Timeline.Evaluate();
                break;
        }
    }

    private void ShowLastFrame()
    {
        // The time is set before Evaluate, which then poses the bound objects at the end of the
        // timeline.
        Timeline.Time = Timeline.Duration;
        Timeline.Evaluate();
    }
}
