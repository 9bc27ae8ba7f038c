/*
 * Turns the rewards chosen from a chest into payload records, one for each and in the same order.
 * The list method passes each element to the single-reward method, which leaves the type to
 * BattleRewardTypeMapper.
 */
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Analytics.Mappers;

public static class ChestRewardMapper
{
    public static List<ChestRewardData> ToChestRewards(IReadOnlyList<ChosenRewardData> chosenRewards)
    {
        ArgumentNullException.ThrowIfNull(chosenRewards);
        var mapped = new List<ChestRewardData>(chosenRewards.Count);
        // A null element or an unknown reward type throws here, so no partial list is returned.
        foreach (var chosen in chosenRewards) mapped.Add(ToGetChestRewardData(chosen));
        return mapped;
    }

    public static ChestRewardData ToGetChestRewardData(ChosenRewardData chosenReward)
    {
        ArgumentNullException.ThrowIfNull(chosenReward);
        return new ChestRewardData
        {
            Id = chosenReward.Id,
            Type = BattleRewardTypeMapper.ToBattleRewardType(chosenReward.Type),
            Amount = chosenReward.Amount,
            Obtained = chosenReward.Obtained,
        };
    }
}
