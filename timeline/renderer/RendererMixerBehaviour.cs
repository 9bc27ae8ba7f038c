using Engine.Rendering3D;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>
/// Every frame the bound renderer is enabled exactly while one of the clips or more is active. When the graph stops
/// the track's post-playback state applies: on, off, back to what it was when the track first saw it, or as it is.
/// </summary>
public sealed class RendererMixerBehaviour : MixerBehaviourBase
{
    public Renderer? Renderer { get; private set; }

    public bool DefaultState { get; private set; }

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (binding is not Renderer { IsDestroyed: false } bound) return;
        if (Renderer is null)
        {
            Renderer = bound;
            DefaultState = bound.Enabled;
        }
        var active = false;
        for (var i = 0; i < playable.InputCount; i++) active |= playable.GetInputWeight(i) > 0;
        bound.Enabled = active;
    }

    public override void OnGraphStop(Playable playable) => ApplyPostPlaybackState();

    public override void OnPlayableDestroy(Playable playable) => ApplyPostPlaybackState();

    private void ApplyPostPlaybackState()
    {
        if (Renderer is not { IsDestroyed: false } renderer) return;
        var state = ((RendererTrack)Track!).PostPlaybackState;
        switch (state)
        {
            case PostPlaybackState.Active: renderer.Enabled = true; break;
            case PostPlaybackState.Inactive: renderer.Enabled = false; break;
            case PostPlaybackState.Revert: renderer.Enabled = DefaultState; break;
            case PostPlaybackState.LeaveAsIs: break;
            default: throw new ArgumentOutOfRangeException(nameof(RendererTrack.PostPlaybackState), state, "Unknown post-playback state");
        }
    }
}
