using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline;

/// <summary>Shows the bound renderer while any of its clips is active, and leaves it in a chosen state when the timeline ends.</summary>
public sealed class RendererTrack : TrackAssetBase
{
    public PostPlaybackState PostPlaybackState { get; set; } = PostPlaybackState.LeaveAsIs;

    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        CreateMixer<RendererMixerBehaviour>(graph, inputCount);
}
