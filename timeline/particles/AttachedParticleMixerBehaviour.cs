using Engine.Rendering3D;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>
/// Every clip of the track is processed: an active clip has its own instance of its template (made on its first
/// active frame, stopped, seeded with 0 so it looks the same on every play, then played), placed at the bound
/// transform plus the clip's offset and run with the timeline's time; an inactive clip's instance is destroyed, so
/// becoming active again makes a fresh one. A clip without a template is skipped.
/// </summary>
public sealed class AttachedParticleMixerBehaviour : MixerBehaviourBase
{
    private ParticleSystem?[] _particles = [];

    /// <summary>The instance of the clip at input <paramref name="index"/>, or none.</summary>
    public ParticleSystem? ParticleOf(int index) => index < _particles.Length ? _particles[index] : null;

    public override void OnPlayableCreate(Playable playable) => _particles = new ParticleSystem?[playable.InputCount];

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (binding is not Transform { SceneObject.IsDestroyed: false } anchor) return;
        for (var i = 0; i < playable.InputCount; i++)
        {
            var input = playable.GetInput(i)!;
            var clip = input.GetBehaviour<AttachedParticleBehaviour>();
            if (clip.Template is null) continue;
            if (playable.GetInputWeight(i) <= 0)
            {
                DestroyInstance(i);
                continue;
            }
            var fresh = _particles[i] is not { IsDestroyed: false };
            if (fresh) _particles[i] = CreateInstance(clip.Template);
            var particle = _particles[i]!;
            particle.Transform.Position = anchor.Position + clip.Offset;
            ParticleSimulation.Step(particle, input, info, fresh);
        }
    }

    public override void OnPlayableDestroy(Playable playable)
    {
        for (var i = 0; i < _particles.Length; i++) DestroyInstance(i);
    }

    private static ParticleSystem CreateInstance(SceneTemplate template)
    {
        var root = SceneObject.Instantiate(template);
        var particle = root.GetComponent<ParticleSystem>()
            ?? throw new InvalidOperationException($"The attached-particle template '{template.Key}' has no particle system on its root");
        particle.Stop(withChildren: true, ParticleStopBehavior.StopEmittingAndClear);
        particle.RandomSeed = 0;
        particle.Play(withChildren: true);
        return particle;
    }

    private void DestroyInstance(int index)
    {
        if (_particles[index] is { } particle && !particle.SceneObject.IsDestroyed) particle.SceneObject.Destroy();
        _particles[index] = null;
    }
}
