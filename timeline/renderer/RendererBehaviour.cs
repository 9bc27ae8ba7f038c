/*
 * Marks a renderer clip's node and adds no data; RendererMixerBehaviour looks only at the input's
 * weight.
 */
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class RendererBehaviour : TrackBehaviourBase
{
}
