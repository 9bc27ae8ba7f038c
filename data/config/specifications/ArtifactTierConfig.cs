/*
 * Pairs a required count with the logical modifiers of one tier; ArtifactSpecificationConfig lists
 * such tiers, and a tier can be inline or in its own file.
 */
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ArtifactTier"/>.</summary>
public sealed class ArtifactTierConfig : SpecificationConfig<ArtifactTier>
{
    private ArtifactTier? _cachedData;

    public int CountRequirement { get; set; }

    public List<ConfigReference<LogicalModifierSpecificationConfig>>? LogicalModifier { get; set; }

    public override ArtifactTier GetData() => Build(ref _cachedData);
}
