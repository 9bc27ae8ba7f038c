using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;

namespace Quenlark.Tessarine.Simulation.Data;

public sealed class SynergyTier : IConfigurableAsset
{
    public int Guid { get; set; }

    /// <summary>Number of champions needed.</summary>
    public int Requirement { get; set; }

    /// <summary>Act while the tier is active.</summary>
    public List<LogicalModifierSpecification> SynergyModifiers { get; set; } = [];
}
