using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline;

namespace Quenlark.Tessarine.Timeline.RotationTrack;

/// <summary>Turns a bound node of the 3D scene with its clips: about an axis, between two nodes, towards a node, or between two orientations.</summary>
public sealed class RotationTrack : TrackAssetBase
{
    public RotationTrackExtrapolateBehaviour ExtrapolateBehaviour { get; set; } = RotationTrackExtrapolateBehaviour.Reset;

    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        CreateMixer<RotationMixerBehaviour>(graph, inputCount);
}
