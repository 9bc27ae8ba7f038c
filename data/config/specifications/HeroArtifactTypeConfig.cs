/*
 * Has no settings; a separate cache field makes Build receive HeroArtifactType rather than plain
 * ArtifactType.
 */
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="HeroArtifactType"/>.</summary>
public sealed class HeroArtifactTypeConfig : ArtifactTypeConfig
{
    private HeroArtifactType? _cachedData;

    public override ArtifactType GetData() => Build(ref _cachedData);
}
