using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a plain <see cref="ArtifactType"/>; the artifact-type kinds derive from it and build their own type.</summary>
public class ArtifactTypeConfig : SpecificationConfig<ArtifactType>
{
    private ArtifactType? _cachedData;

    public override ArtifactType GetData() => Build(ref _cachedData);
}
