/*
 * Carries one clip's playback direction to the mixer, which reads it on each frame the clip has
 * weight.
 */
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class SequenceBehaviour : TrackBehaviourBase
{
    public bool PlayBackwards { get; set; }
}
