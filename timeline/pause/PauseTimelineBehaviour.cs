using Engine.Timeline;

namespace Quenlark.Timeline.ClipAssets.PauseTimeline;

/// <summary>
/// Stops the owning graph when the clip starts playing, once per pass: stopping the graph ends the clip's playing near
/// its start, which keeps it stopped, so resuming plays through; only leaving the clip past 90 % of its length arms it
/// again for a later pass.
/// </summary>
public sealed class PauseTimelineBehaviour : PlayableBehaviour
{
    public PlayableGraph? Graph { get; set; }

    public bool IsStopped { get; private set; }

    public override void OnPlayableCreate(Playable playable) => IsStopped = false;

    public override void OnBehaviourPlay(Playable playable, FrameInfo info)
    {
        if (IsStopped) return;
        Graph?.Stop();
        IsStopped = true;
    }

    public override void OnBehaviourPause(Playable playable, FrameInfo info)
    {
        if (playable.Duration > 0 && (float)(playable.Time / playable.Duration) >= 0.9f) IsStopped = false;
    }

    public void Reset() => IsStopped = false;
}
