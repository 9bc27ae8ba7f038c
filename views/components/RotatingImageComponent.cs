using System.Numerics;
using Engine.Animation;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>Turns its object about <see cref="Axis"/> once a cycle, the curve giving the fraction of a full turn at each point of the cycle.</summary>
public sealed class RotatingImageComponent : Component
{
    public AnimationCurve NormalizedAngleOverTime { get; set; } = AnimationCurve.Linear((0f, 1f), (1f, 1f));

    /// <summary>Seconds.</summary>
    public float CycleSeconds { get; set; } = 1f;

    public Vector3 Axis { get; set; } = Vector3.UnitZ;

    /// <summary>Where in the cycle the image is, 0 to 1.</summary>
    public float AnimationPosition { get; private set; }

    protected override void Update()
    {
        AnimationPosition += Time.DeltaTime / CycleSeconds;
        while (AnimationPosition > 1f) AnimationPosition -= 1f;
        var degrees = NormalizedAngleOverTime.Evaluate(AnimationPosition) * 360f;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Axis), degrees * (MathF.PI / 180f));
    }
}
