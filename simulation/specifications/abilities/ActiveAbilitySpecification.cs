using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Data.Abilities;

/// <summary>Fires when the champion's mana is full.</summary>
public sealed class ActiveAbilitySpecification : AbilitySpecification
{
    /// <summary>Seconds after the ability has ended before it may fire again.</summary>
    public Fix Cooldown { get; init; }
}
