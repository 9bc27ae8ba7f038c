namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>Concerns the champions of one class or origin.</summary>
public sealed class ClassOriginArtifactType : ArtifactType
{
    /// <summary>The class or origin concerned.</summary>
    public SynergyBase? ClassOriginType { get; init; }

    /// <summary>A champion whose class, or else whose origin, has the <c>Guid</c> of <see cref="ClassOriginType"/>.</summary>
    public override bool IsAffected(IConfigurableAsset? specification) =>
        ClassOriginType is not null
        && specification is ChampionSpecification champion
        && (champion.ClassSpecification?.Guid == ClassOriginType.Guid || champion.OriginSpecification?.Guid == ClassOriginType.Guid);
}
