using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>Motion of a champion or projectile. Nothing is cleared on reset: the factory or the battle start sets both fields.</summary>
public sealed class MovementComponent : DataComponent
{
    /// <summary>Seconds before the entity starts moving.</summary>
    public Fix InitialDelay;

    /// <summary>World units per second.</summary>
    public Fix Speed;

    public bool Enabled => InitialDelay <= Fix.Zero;

    public override int GetVerificationHash() =>
        StartHash()
            .Add(Enabled)
            .Add(Speed)
            .Add(InitialDelay)
            .Value;
}
