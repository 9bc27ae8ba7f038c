using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline;

/// <summary>Jumps the playing timeline back to a clip's start a set number of times, or without end.</summary>
public sealed class LoopTrack : TrackAssetBase
{
    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount)
    {
        var mixer = CreateMixer<LoopTrackMixerBehaviour>(graph, inputCount);
        mixer.GetBehaviour<LoopTrackMixerBehaviour>().Director = owner.GetComponent<TimelineDirector>();
        return mixer;
    }
}
