namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>An artifact kind with tiers reached by owning more copies.</summary>
public sealed class ArtifactSpecification : IConfigurableAsset
{
    public int Guid { get; set; }

    /// <summary>What the artifact concerns, for the screens that show it.</summary>
    public ArtifactType ArtifactType { get; set; } = new();

    /// <summary>In ascending <c>CountRequirement</c>.</summary>
    public List<ArtifactTier> Tiers { get; set; } = [];
}
