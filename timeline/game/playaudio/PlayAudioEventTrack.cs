using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline;

namespace Quenlark.Tessarine.Timeline.PlayAudioEvent;

/// <summary>Starts sound events from its clips when the timeline reaches them; it binds no scene object.</summary>
public sealed class PlayAudioEventTrack : TrackAssetBase
{
    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        Playable.Create<PlayAudioEventMixerBehaviour>(graph, inputCount);
}
