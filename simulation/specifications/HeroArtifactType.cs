/*
 * Decides by type alone: a HeroSpecification passes whatever its Guid, null does not.
 */
namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>Concerns the hero.</summary>
public sealed class HeroArtifactType : ArtifactType
{
    public override bool IsAffected(IConfigurableAsset? specification) => specification is HeroSpecification;
}
