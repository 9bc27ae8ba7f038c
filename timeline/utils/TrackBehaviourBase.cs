using Engine.Timeline;

namespace Quenlark.Timeline.Utils;

/// <summary>Base of the library's clip behaviours: the clip's timing in seconds, copied from its clip when the node is made.</summary>
public abstract class TrackBehaviourBase : PlayableBehaviour
{
    public double ClipDuration { get; set; }

    public double StartTime { get; set; }

    public double EndTime { get; set; }

    /// <summary>The clip's progress: its node's local time over <see cref="ClipDuration"/>, not clamped.</summary>
    public double NormalizedTime(Playable node) => node.Time / ClipDuration;
}
