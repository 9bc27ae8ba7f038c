using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline;

/// <summary>Moves its bound transform through a chain of position clips (curves, offset, tween).</summary>
public sealed class TweenPositionTrack : TrackAssetBase
{
    /// <summary>Whether the clips' positions are local to the parent (else world positions).</summary>
    public bool IsLocal { get; set; }

    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        CreateMixer<PositionTweenMixerBehaviour>(graph, inputCount);
}
