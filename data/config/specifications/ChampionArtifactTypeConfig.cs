/*
 * Overrides the base GetData with a separate cache field, so Build receives ChampionArtifactType
 * rather than plain ArtifactType.
 */
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ChampionArtifactType"/>.</summary>
public sealed class ChampionArtifactTypeConfig : ArtifactTypeConfig
{
    private ChampionArtifactType? _cachedData;

    public override ArtifactType GetData() => Build(ref _cachedData);
}
