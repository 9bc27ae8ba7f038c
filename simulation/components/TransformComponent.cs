using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Components;

public sealed class TransformComponent : DataComponent
{
    /// <summary>World units.</summary>
    public FixVec2 Position;

    /// <summary>Facing and direction of motion.</summary>
    public FixVec2 Forward;

    /// <summary>No rule writes it, so it stays 0.</summary>
    public Fix Interpolation;

    public bool IsEnabled = true;

    /// <summary>Faces the point: <c>Forward</c> = (point - <c>Position</c>) normalised.</summary>
    public void LookAt(FixVec2 atPosition) => Forward = (atPosition - Position).Normalize();

    public override int GetVerificationHash() =>
        StartHash()
            .Add(Position)
            .Add(Forward)
            .Add(Interpolation)
            .Add(IsEnabled)
            .Value;

    protected override void OnReset() => IsEnabled = true;
}
