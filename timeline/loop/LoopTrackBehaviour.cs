/*
 * Carries a loop clip's jump limit to LoopTrackMixerBehaviour, which checks it against its
 * counter.
 */
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class LoopTrackBehaviour : TrackBehaviourBase
{
    public int Repeat { get; set; }
}
