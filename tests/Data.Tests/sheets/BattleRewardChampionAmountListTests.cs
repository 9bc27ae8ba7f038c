using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Sheets;

namespace Data.Tests.Sheets;

public class BattleRewardChampionAmountListTests
{
    private const string Amounts = """
        [
          { "w": 1, "r": 0, "min": 2, "max": 4 },
          { "w": 1, "r": "Rare", "min": 1, "max": 2 },
          { "w": 1, "r": "Rare", "min": 9, "max": 9 },
          { "w": 2, "r": "Legendary", "min": 5, "max": 6 }
        ]
        """;

    [Theory]
    [InlineData(Rarity.Common, 1, 2, 4)]
    [InlineData(Rarity.Rare, 1, 1, 2)]
    [InlineData(Rarity.Legendary, 2, 5, 6)]
    public void The_first_row_of_the_rarity_and_world_gives_the_amounts(Rarity rarity, int world, int min, int max)
    {
        var amount = new BattleRewardChampionAmountList(Amounts).GetRewardAmountByRarityAndWorld(rarity, world);

        Assert.Equal((min, max), (amount.MinRewardAmount, amount.MaxRewardAmount));
    }

    [Theory]
    [InlineData(Rarity.Legendary, 1)]
    [InlineData(Rarity.Mythic, 1)]
    [InlineData(Rarity.Common, 2)]
    public void A_rarity_and_world_without_a_row_has_no_amount(Rarity rarity, int world)
    {
        var error = Assert.Throws<NotImplementedException>(() => new BattleRewardChampionAmountList(Amounts).GetRewardAmountByRarityAndWorld(rarity, world));

        Assert.Equal("No amount could be found for chosen world and rarity", error.Message);
    }
}
