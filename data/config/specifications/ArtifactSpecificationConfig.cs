using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ArtifactSpecification"/>.</summary>
public sealed class ArtifactSpecificationConfig : SpecificationConfig<ArtifactSpecification>
{
    private ArtifactSpecification? _cachedData;

    public ConfigReference<ArtifactTypeConfig>? ArtifactType { get; init; }

    public List<ConfigReference<ArtifactTierConfig>>? Tiers { get; init; }

    public override ArtifactSpecification GetData() => Build(ref _cachedData);
}
