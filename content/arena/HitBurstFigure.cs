/*
 * Configures a one-shot particle system on the given root and returns it, so a caller can adjust
 * it further. All sparks leave at time 0 and are gone within 0.45 s.
 */
using Engine;
using Engine.Animation;
using Engine.Rendering3D;
using Engine.Scene;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>A short burst of sparks in a colour, played once when it wakes: a hit, a death or an ability going off.</summary>
public static class HitBurstFigure
{
    public static ParticleSystem Build(SceneObject root, Color color)
    {
        ArgumentNullException.ThrowIfNull(root);
        var system = root.AddComponent<ParticleSystem>();
        // The material stays white and the tint comes from the start colour, so bursts of any
        // colour share one cached material.
        system.SharedMaterial = ArenaKit.Shared.Particles(Color.White);
        system.Looping = false;
        system.Duration = 0.4f;
        system.Bursts.Add(new ParticleBurst(0f, 18));
        system.Shape = ParticleShape.Sphere;
        system.ShapeRadius = 0.1f;
        system.StartLifetime = new ParticleRange(0.2f, 0.45f);
        system.StartSpeed = new ParticleRange(1.5f, 3.5f);
        system.StartSize = new ParticleRange(0.1f, 0.2f);
        system.StartColor = color;
        system.GravityModifier = 0.3f;
        system.SizeOverLifetime = AnimationCurve.Linear((0f, 1f), (1f, 0.2f));
        // Sparks stay opaque for 60% of their life, so one living 0.45 s starts fading at 0.27 s.
        system.ColorOverLifetime = new Gradient((0f, Color.White), (0.6f, Color.White), (1f, Color.White.WithAlpha(0f)));
        system.MaxParticles = 32;
        // In world space, sparks already flying do not follow the root if it moves.
        system.SimulationSpace = ParticleSimulationSpace.World;
        return system;
    }
}
