/*
 * Marks a particle clip's node and adds no data; ParticleMixerBehaviour uses the node's weight and
 * time.
 */
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class ParticleBehaviour : TrackBehaviourBase
{
}
