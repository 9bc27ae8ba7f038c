/*
 * Supplies the universal artifact type, with GetData handing its typed field by ref to the
 * inherited Build.
 */
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="UniversalArtifactType"/>.</summary>
public sealed class UniversalArtifactTypeConfig : ArtifactTypeConfig
{
    private UniversalArtifactType? _cachedData;

    public override ArtifactType GetData() => Build(ref _cachedData);
}
