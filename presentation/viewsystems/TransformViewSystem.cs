using System.Numerics;
using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>
/// Moves every entity's root view towards its simulated place: the fraction 50 x delta time of the gap (at most all
/// of it) and a turn of at most 50 x delta time radians, so with 0 on all but a frame's last tick a view moves once
/// per rendered frame and closes five sixths of its gap per frame at 60 frames a second.
/// </summary>
public sealed class TransformViewSystem : ViewSystemBase, IEcsRunSystem
{
    // Filled by the group's injection.
    private EcsFilter<TransformComponent> _transformFilter = null!;

    public TransformViewSystem(ViewSystemData viewSystemData, IViewProvider viewProvider)
        : base(viewSystemData, viewProvider)
    {
        InterpolationSpeed = 50f;
        ShouldInterpolateSpeed = true;
    }

    public float InterpolationSpeed { get; }

    public bool ShouldInterpolateSpeed { get; }

    public void Run()
    {
        float step = InterpolationSpeed * ViewSystemData.DeltaTime;
        foreach (int i in _transformFilter)
        {
            var transform = _transformFilter.Get1(i);
            var root = ViewProvider.GetEntityView(transform.EntityId);
            if (root is null || root.IsDestroyed || !transform.IsEnabled) continue;
            var forward = WorldViewSystem.ToWorld(transform.Forward);
            var position = WorldViewSystem.ToWorld(transform.Position);
            var view = root.Transform;
            if (ShouldInterpolateSpeed)
            {
                if (forward.LengthSquared() > 0f) view.Rotation = Facing.Along(RotateTowards(Vector3.Transform(Vector3.UnitZ, view.Rotation), Vector3.Normalize(forward), step));
                view.Position = Vector3.Lerp(view.Position, position, Math.Clamp(step, 0f, 1f));
            }
            else
            {
                if (forward.LengthSquared() > 0f) view.Rotation = Facing.Along(Vector3.Normalize(forward));
                view.Position = position;
            }
        }
    }

    /// <summary>Turns the unit vector <paramref name="from"/> towards the unit vector <paramref name="to"/> by at most <paramref name="maxRadians"/>.</summary>
    internal static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxRadians)
    {
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1f, 1f));
        if (angle <= maxRadians || angle < 1e-6f) return to;
        if (maxRadians <= 0f) return from;
        var axis = Vector3.Cross(from, to);
        axis = axis.LengthSquared() > 1e-12f ? Vector3.Normalize(axis) : Vector3.UnitY;
        return Vector3.Normalize(Vector3.Transform(from, Quaternion.CreateFromAxisAngle(axis, maxRadians)));
    }
}
