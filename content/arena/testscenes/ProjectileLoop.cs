using System.Numerics;
using Engine.Scene;

namespace Quenlark.Tessarine.Content.Arena.TestScenes;

/// <summary>Flies its object from one point to another along an arc, over and over, so test scenes show projectiles with their trails.</summary>
public sealed class ProjectileLoop : Component
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public float Height { get; set; } = 1.2f;

    public float Seconds { get; set; } = 0.8f;

    /// <summary>Where in the flight (0 to 1) the loop starts, so a crowd of projectiles does not fly in step.</summary>
    public float Phase { get; set; }

    private float _elapsed;

    protected override void Update()
    {
        _elapsed += Time.DeltaTime;
        var t = (Phase + _elapsed / Seconds) % 1f;
        Transform.Position = Vector3.Lerp(From, To, t) + Vector3.UnitY * (Height * 4f * t * (1f - t));
    }
}
