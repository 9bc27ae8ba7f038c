using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Logic.Economy;

public sealed class ArtifactBattleReward : Reward
{
    public ArtifactsCatalogEntry? ArtifactCatalogEntry { get; init; }

    /// <summary>The tier the player would reach by taking it.</summary>
    public int PotentialTier { get; init; }

    /// <summary>Copies of this artifact the player already owns; 0 when none.</summary>
    public int CurrentTier { get; init; }

    /// <summary>Copies given.</summary>
    public int ArtifactRewardCount { get; init; } = 1;
}
