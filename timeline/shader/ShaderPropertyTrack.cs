using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline;

/// <summary>Animates one shader property on a private copy of the material of its bound <see cref="TimelineShaderComponent"/>.</summary>
public sealed class ShaderPropertyTrack : TrackAssetBase
{
    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        CreateMixer<ShaderPropertyMixerBehaviour>(graph, inputCount);
}
