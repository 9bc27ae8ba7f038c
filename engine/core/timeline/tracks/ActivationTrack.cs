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

/// <summary>A span in which the activation track's object is shown.</summary>
public sealed class ActivationClip : ClipAsset
{
    public override Playable CreateNode(PlayableGraph graph, SceneObject owner) => Playable.Create(graph);
}

internal sealed class ActivationMixerBehaviour : PlayableBehaviour
{
    private SceneObject? _target;
    private bool _initialActive;

    public ActivationTrack Track { get; set; } = null!;

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (binding is not SceneObject target || target.IsDestroyed) return;
        if (_target != target)
        {
            _target = target;
            _initialActive = target.ActiveSelf;
        }
        var active = false;
        for (var i = 0; i < playable.InputCount; i++) active |= playable.GetInputWeight(i) > 0;
        target.SetActive(active);
    }

    public override void OnGraphStop(Playable playable)
    {
        if (_target is null || _target.IsDestroyed) return;
        switch (Track.PostPlaybackState)
        {
            case PostPlaybackState.Active: _target.SetActive(true); break;
            case PostPlaybackState.Inactive: _target.SetActive(false); break;
            case PostPlaybackState.Revert: _target.SetActive(_initialActive); break;
        }
    }
}
