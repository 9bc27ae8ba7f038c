using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Views.Data;

public sealed class ArtifactRewardViewData : IRewardViewData
{
    public string? ArtifactId { get; set; }

    /// <summary>Already localised.</summary>
    public string? ArtifactName { get; set; }

    /// <summary>Already localised.</summary>
    public string? ArtifactDescription { get; set; }

    public ArtifactViewConfig? ViewConfig { get; set; }

    public ArtifactSpecification? SpecificationConfig { get; set; }

    /// <summary>The tier the artifact reaches if this reward is taken.</summary>
    public int PotentialArtifactTier { get; set; }

    /// <summary>The tier of the player's copy; 0 when the player has none, and the card reads as new.</summary>
    public int CurrentArtifactTier { get; set; }

    public string? RewardGuid { get; set; }

    public ArtifactIconViewData? ArtifactIconViewData { get; set; }

    public string? LocalisedReward { get; set; }
}
