using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic.Economy;

public sealed partial class BattleRewardsGenerator
{
    /// <summary>An owned artifact weighs this much more per army entry of at most this many copies.</summary>
    private const float PossessedBonusWeight = 0.3f;

    private const int PossessedMaxCount = 2;

    /// <summary>Artifacts already at this tier or above are not offered.</summary>
    private const int MaxOfferedTier = 2;

    /// <summary>
    /// Each draw: a rarity, then a weighted pick among that rarity's artifacts in catalogue order (class or origin
    /// artifacts left out once the offer holds one). A pick already offered, or already at tier 3 or more, drops
    /// the draw. At most one class-or-origin artifact per offer.
    /// </summary>
    private List<BattleReward> GenerateArtifactRewards(int round)
    {
        var weights = battleRewardList.GetArtifactRewardWeightsForRound(round).ConstructRarityWeightDictionary();
        var army = currentPlayer.Army.Artifacts;
        var possessed = army.FindAll(artifact => artifact.Count <= PossessedMaxCount);
        var handler = new ArtifactHandler(army, configuration);
        var byRarity = weights.Keys.ToDictionary(rarity => rarity, artifactCatalog.GetAllByRarity);
        var canRewardOriginOrClassArtifact = true;
        var rewards = new List<BattleReward>(OfferSize);
        for (var draw = 0; draw < MaxDraws && rewards.Count < OfferSize; draw++)
        {
            bool Eligible(ArtifactsCatalogEntry artifact) =>
                (canRewardOriginOrClassArtifact || !IsClassOrOrigin(artifact))
                && !Offered(rewards, artifact.Id)
                && handler.GetArtifactTier(artifact.Id!) <= MaxOfferedTier;
            var offerable = OfferableWeights(weights, rarity => byRarity[rarity].Any(Eligible));
            if (offerable.Count == 0) break;
            var rarity = RarityHelper.GenerateRarityWithWeights(offerable, randomRange);
            var candidates = canRewardOriginOrClassArtifact
                ? byRarity[rarity]
                : [.. byRarity[rarity].Where(artifact => !IsClassOrOrigin(artifact))];
            var artifact = PickWeighted(candidates, possessed);
            if (!Eligible(artifact)) continue;
            rewards.Add(new BattleReward(artifact.Id!, BattleRewardType.Artifact, 1));
            if (IsClassOrOrigin(artifact)) canRewardOriginOrClassArtifact = false;
        }
        return rewards;
    }

    /// <summary>
    /// Weights 1.0 plus 0.3 per possessed entry of the id, summed in candidate order; r is drawn from [0, total] and
    /// the first candidate whose running weight is strictly above r wins, the last one when none is.
    /// </summary>
    private ArtifactsCatalogEntry PickWeighted(IReadOnlyList<ArtifactsCatalogEntry> candidates, List<ArtifactData> possessed)
    {
        var cumulative = new float[candidates.Count];
        var total = 0f;
        for (var i = 0; i < candidates.Count; i++)
        {
            var owned = possessed.Count(artifact => string.Equals(artifact.Id, candidates[i].Id, StringComparison.Ordinal));
            total += 1f + (PossessedBonusWeight * owned);
            cumulative[i] = total;
        }
        var draw = randomRange.Range(0f, total);
        for (var i = 0; i < candidates.Count; i++)
        {
            if (cumulative[i] > draw) return candidates[i];
        }
        return candidates[^1];
    }

    private bool IsClassOrOrigin(ArtifactsCatalogEntry artifact) =>
        configuration.GetArtifactSpecificationConfig(artifact.Id!).GetData().ArtifactType is ClassOriginArtifactType;
}
