using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;

namespace Quenlark.Tessarine.Simulation.Data.Abilities;

/// <summary>A special ability of a champion or hero: a list of logical modifiers.</summary>
public abstract class AbilitySpecification : IConfigurableAsset
{
    public int Guid { get; init; }

    public List<LogicalModifierSpecification> AbilityModifiers { get; init; } = [];

    /// <summary>Seconds an active ability runs after it fires; not read for the other kinds.</summary>
    public Fix Duration { get; init; }
}
