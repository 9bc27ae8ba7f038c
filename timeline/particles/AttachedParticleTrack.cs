using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline;

/// <summary>Makes its own particle instance per clip from the clip's template and keeps it at the bound transform plus an offset.</summary>
public sealed class AttachedParticleTrack : TrackAssetBase
{
    protected override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        CreateMixer<AttachedParticleMixerBehaviour>(graph, inputCount);
}
