/*
 * Ties an artifact type to a list of tiers, both held as references, so each may be written inline
 * or kept in its own file.
 */
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ArtifactSpecification"/>.</summary>
public sealed class ArtifactSpecificationConfig : SpecificationConfig<ArtifactSpecification>
{
    private ArtifactSpecification? _cachedData;

    /// <summary>
    /// Accepts ArtifactTypeConfig itself or a config derived from it.
    /// </summary>
    public ConfigReference<ArtifactTypeConfig>? ArtifactType { get; set; }

    public List<ConfigReference<ArtifactTierConfig>>? Tiers { get; set; }

    public override ArtifactSpecification GetData() => Build(ref _cachedData);
}
