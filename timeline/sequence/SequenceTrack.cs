using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline;

/// <summary>Drives a nested director's timeline from its clips; it binds that director.</summary>
public sealed class SequenceTrack : TrackAssetBase
{
    protected override void OnClipCreated(TimelineClip clip)
    {
    }

    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        CreateMixer<SequenceMixerBehaviour>(graph, inputCount);
}
