using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ClassOriginArtifactType"/> for the champions of one class or origin.</summary>
public sealed class ClassOriginArtifactTypeConfig : ArtifactTypeConfig
{
    private ClassOriginArtifactType? _cachedData;

    public ConfigReference<SynergyBaseConfig>? ClassOriginType { get; set; }

    public override ArtifactType GetData() => Build(ref _cachedData);
}
