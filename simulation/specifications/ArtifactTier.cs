using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;

namespace Quenlark.Tessarine.Simulation.Data;

public sealed class ArtifactTier : IConfigurableAsset
{
    public int Guid { get; init; }

    /// <summary>Copies of the artifact needed for this tier.</summary>
    public int CountRequirement { get; init; }

    /// <summary>What the tier does in battle.</summary>
    public List<LogicalModifierSpecification> LogicalModifier { get; init; } = [];
}
