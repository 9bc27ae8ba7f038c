using System.Numerics;
using Engine;
using Engine.Rendering3D;
using Engine.Scene;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>A projectile: under "ProjectileObject" (what flies along the arc) a small glowing sphere leaving a trail, both in the attacker's team colour.</summary>
public static class ProjectileFigure
{
    public const string ProjectileObjectName = "ProjectileObject";

    public static void Build(SceneObject root, ArenaSide side) => Build(root, ArenaColors.Team(side));

    /// <summary>A projectile glowing in <paramref name="team"/>: the attacker's colour where its side is not fixed.</summary>
    public static void Build(SceneObject root, Color team)
    {
        ArgumentNullException.ThrowIfNull(root);
        var kit = ArenaKit.Shared;
        var flying = Parts.Node(root, ProjectileObjectName, Vector3.Zero);
        Parts.Primitive(flying, "Core", PrimitiveType.Sphere, kit.Glow(Color.Lerp(team, Color.White, 0.45f)), Vector3.Zero, new Vector3(0.17f, 0.17f, 0.17f));
        var trail = flying.AddComponent<TrailRenderer>();
        trail.SharedMaterial = kit.Particles(Color.White);
        trail.Lifetime = 0.28f;
        trail.MinVertexDistance = 0.06f;
        trail.StartWidth = 0.15f;
        trail.EndWidth = 0f;
        trail.StartColor = team;
        trail.EndColor = team.WithAlpha(0f);
        trail.Capacity = 24;
    }
}
