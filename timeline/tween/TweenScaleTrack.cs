using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline;

/// <summary>Scales a bound screen element in x and y.</summary>
public sealed class TweenScaleTrack : TrackAssetBase
{
    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        CreateMixer<ScaleTweenMixerBehaviour>(graph, inputCount);
}
