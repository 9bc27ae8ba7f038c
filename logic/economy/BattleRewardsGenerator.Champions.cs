using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Economy;

public sealed partial class BattleRewardsGenerator
{
    /// <summary>
    /// Each draw: a rarity, a champion uniformly among the unlocked champions of that rarity (catalogue order), then
    /// the card count from the amount row's minimum to its maximum, both included. A champion already offered drops
    /// the draw after its card count was drawn.
    /// </summary>
    private List<BattleReward> GenerateChampionRewards(int round)
    {
        var weights = battleRewardList.GetChampionRewardWeightsForRound(round).ConstructRarityWeightDictionary();
        var unlocked = currentPlayer.UnlockedChampionLevels;
        var byRarity = weights.Keys.ToDictionary(rarity => rarity, rarity => championsCatalog.GetAllUnlockedByRarity(rarity, unlocked.ContainsKey));
        var targetCount = Math.Min(OfferSize, unlocked.Count);
        var rewards = new List<BattleReward>(targetCount);
        for (var draw = 0; draw < MaxDraws && rewards.Count < targetCount; draw++)
        {
            var offerable = OfferableWeights(weights, rarity => byRarity[rarity].Any(champion => !Offered(rewards, champion.Id)));
            if (offerable.Count == 0) break;
            var rarity = RarityHelper.GenerateRarityWithWeights(offerable, randomRange);
            var candidates = byRarity[rarity];
            var champion = candidates[randomRange.Range(0, candidates.Count)];
            var amount = championAmountList.GetRewardAmountByRarityAndWorld(rarity, World);
            var cardCount = randomRange.Range(amount.MinRewardAmount, amount.MaxRewardAmount + 1);
            if (Offered(rewards, champion.Id)) continue;
            rewards.Add(new BattleReward(champion.Id!, BattleRewardType.Champion, cardCount));
        }
        return rewards;
    }
}
