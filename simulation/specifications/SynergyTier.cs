using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;

namespace Quenlark.Tessarine.Simulation.Data;

public sealed class SynergyTier : IConfigurableAsset
{
    public int Guid { get; init; }

    /// <summary>Number of champions needed.</summary>
    public int Requirement { get; init; }

    /// <summary>Act while the tier is active.</summary>
    public List<LogicalModifierSpecification> SynergyModifiers { get; init; } = [];
}
