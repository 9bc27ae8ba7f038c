using System.Numerics;
using Engine;
using Engine.Rendering3D;
using Engine.Scene;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>
/// One board tile, centred on its root: a flat "Slab" a little smaller than a tile (so tiles show a gap) in its
/// shade, a clear "Sprite" lying on it that a tile view colours to highlight it, and inactive "RewardParticles"
/// that rise from it while a reward highlights it.
/// </summary>
public static class TileFigure
{
    public const float Gap = 0.07f;
    public const float SlabHeight = 0.1f;

    public static void Build(SceneObject root, Color shade)
    {
        ArgumentNullException.ThrowIfNull(root);
        var kit = ArenaKit.Shared;
        var width = 1f - Gap;
        Parts.Primitive(root, "Slab", PrimitiveType.Box, kit.Lit(shade), new Vector3(0f, -SlabHeight / 2f, 0f), new Vector3(width, SlabHeight, width));

        var sprite = Parts.Node(root, "Sprite", new Vector3(0f, 0.004f, 0f)).AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(width, width);
        sprite.Color = Color.Clear;

        var particles = Parts.Node(root, "RewardParticles", Vector3.Zero);
        var system = particles.AddComponent<ParticleSystem>();
        system.SharedMaterial = kit.Particles(Color.White);
        system.Shape = ParticleShape.Cone;
        system.ShapeRadius = 0.35f;
        system.ConeAngle = 8f;
        system.RateOverTime = 10f;
        system.StartLifetime = new ParticleRange(0.6f, 1.1f);
        system.StartSpeed = new ParticleRange(0.4f, 0.9f);
        system.StartSize = new ParticleRange(0.07f, 0.14f);
        system.SizeOverLifetime = Engine.Animation.AnimationCurve.Linear((0f, 1f), (1f, 0f));
        system.MaxParticles = 24;
        particles.SetActive(false);
    }
}
