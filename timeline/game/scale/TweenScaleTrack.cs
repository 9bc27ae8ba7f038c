using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline;

namespace Quenlark.Tessarine.Timeline.ScaleTweenTrack;

/// <summary>Scales a bound node of the 3D scene with one curve per axis.</summary>
public sealed class TweenScaleTrack : TrackAssetBase
{
    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        CreateMixer<ScaleTweenMixerBehaviour>(graph, inputCount);
}
