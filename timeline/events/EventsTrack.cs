using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline;

/// <summary>Raises an event asset when one of its clips becomes active. It binds nothing.</summary>
public sealed class EventsTrack : TrackAsset
{
    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        Playable.Create<EventsTrackMixerBehaviour>(graph, inputCount);
}
