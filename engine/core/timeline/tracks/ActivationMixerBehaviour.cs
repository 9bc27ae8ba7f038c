/*
 * Switches the bound object on or off each frame from the mixer's input weights, and remembers the
 * state it found so that OnGraphStop can put it back.
 */
using Engine.Scene;

namespace Engine.Timeline;

/// <summary>Shows the bound object while any input has weight; applies the track's post-playback state when the graph stops.</summary>
internal sealed class ActivationMixerBehaviour : PlayableBehaviour
{
    private SceneObject? _target;
    private bool _initialActive;

    public ActivationTrack Track { get; set; } = null!;

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (binding is not SceneObject target || target.IsDestroyed) return;
        // The state must be read before the first SetActive below, or Revert would restore the
        // mixer's own value. A changed binding is captured anew.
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
        // LeaveAsIs matches no case, so the object keeps the state of the last frame.
        switch (Track.PostPlaybackState)
        {
            case PostPlaybackState.Active: _target.SetActive(true); break;
            case PostPlaybackState.Inactive: _target.SetActive(false); break;
            case PostPlaybackState.Revert: _target.SetActive(_initialActive); break;
        }
    }
}
