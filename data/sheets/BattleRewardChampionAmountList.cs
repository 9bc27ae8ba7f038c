using System.Text.Json;
using Quenlark.Tessarine.Config;

namespace Quenlark.Tessarine.Sheets;

/// <summary>The card counts of champion rewards by world and rarity.</summary>
public sealed class BattleRewardChampionAmountList
{
    private readonly List<BattleRewardChampionAmountRow> _rows;

    /// <exception cref="JsonException">The text is not a JSON array of rows.</exception>
    public BattleRewardChampionAmountList(string amountsJsonData) =>
        _rows = SheetRows.Parse<BattleRewardChampionAmountRow>(amountsJsonData, "champion reward amount list");

    /// <summary>The amounts of the first row of that rarity and world.</summary>
    /// <exception cref="NotImplementedException">No row matches both.</exception>
    public RewardCardAmount GetRewardAmountByRarityAndWorld(Rarity championRarity, int world)
    {
        var row = _rows.Find(row => row.Rarity == championRarity && row.World == world)
            ?? throw new NotImplementedException("No amount could be found for chosen world and rarity");
        return new RewardCardAmount(row.MinAmount, row.MaxAmount);
    }
}
