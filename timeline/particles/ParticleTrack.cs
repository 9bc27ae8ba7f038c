using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline;

/// <summary>Plays the particle system bound to it along its clips, following the timeline's time (scrubbing included).</summary>
public sealed class ParticleTrack : TrackAssetBase
{
    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        CreateMixer<ParticleMixerBehaviour>(graph, inputCount);
}
