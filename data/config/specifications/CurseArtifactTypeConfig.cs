/*
 * Has no settings; its own cache field makes Build receive CurseArtifactType instead of the base
 * class's plain ArtifactType.
 */
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="CurseArtifactType"/>.</summary>
public sealed class CurseArtifactTypeConfig : ArtifactTypeConfig
{
    private CurseArtifactType? _cachedData;

    public override ArtifactType GetData() => Build(ref _cachedData);
}
