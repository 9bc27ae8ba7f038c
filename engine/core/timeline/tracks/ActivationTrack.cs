using Engine.Scene;

namespace Engine.Timeline;

/// <summary>Shows its bound scene object while any of its clips is active and hides it otherwise.</summary>
public sealed class ActivationTrack : TrackAsset
{
    public PostPlaybackState PostPlaybackState { get; set; } = PostPlaybackState.LeaveAsIs;

    protected internal override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount)
    {
        var mixer = Playable.Create<ActivationMixerBehaviour>(graph, inputCount);
        mixer.GetBehaviour<ActivationMixerBehaviour>().Track = this;
        return mixer;
    }
}
