namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>An artifact kind with tiers reached by owning more copies.</summary>
public sealed class ArtifactSpecification : IConfigurableAsset
{
    public int Guid { get; init; }

    /// <summary>What the artifact concerns, for the screens that show it.</summary>
    public ArtifactType ArtifactType { get; init; } = new();

    /// <summary>In ascending <c>CountRequirement</c>.</summary>
    public List<ArtifactTier> Tiers { get; init; } = [];

    /// <summary>
    /// The 1-based number of the tier reached with that many copies, 0 when none: the tiers are scanned
    /// from the last to the first and the first whose requirement is met wins. With rising requirements
    /// that is the highest tier reached; with an unordered list, the last qualifying tier in list order.
    /// </summary>
    public int GetArtifactTier(int artifactCount)
    {
        for (int i = Tiers.Count - 1; i >= 0; i--)
        {
            if (Tiers[i].CountRequirement <= artifactCount)
                return i + 1;
        }
        return 0;
    }

    /// <summary>The tier reached with that many copies, or null.</summary>
    public ArtifactTier? GetTierSpecification(int artifactCount)
    {
        int tier = GetArtifactTier(artifactCount);
        return tier < 1 ? null : Tiers[tier - 1];
    }

    /// <summary>Whether the artifact's type concerns that champion or hero specification.</summary>
    public bool IsAffected(IConfigurableAsset? specification) => ArtifactType.IsAffected(specification);
}
