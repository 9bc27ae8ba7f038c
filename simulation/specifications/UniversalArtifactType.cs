/*
 * Accepts a ChampionSpecification of whatever class or origin; null and other specifications give
 * false.
 */
namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>Concerns every champion.</summary>
public sealed class UniversalArtifactType : ArtifactType
{
    public override bool IsAffected(IConfigurableAsset? specification) => specification is ChampionSpecification;
}
