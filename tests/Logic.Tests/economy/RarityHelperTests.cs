/*
 * Pins how a rarity is picked from weights: one float is drawn between zero and the sum of the
 * weights, then the map is walked adding up weights until the running total reaches the draw. The
 * scripted random source supplies the draw and records the bounds it was asked for, so both the
 * pick and the range are checked.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Logic.Economy;

namespace Logic.Tests.Economy;

public sealed class RarityHelperTests
{
    private static Dictionary<Rarity, float> Weights(float common, float rare, float legendary, float mythic) => new()
    {
        [Rarity.Common] = common,
        [Rarity.Rare] = rare,
        [Rarity.Legendary] = legendary,
        [Rarity.Mythic] = mythic,
    };

    /// <summary>
    /// Weights 1, 2, 3, 4 give running totals 1, 3, 6, 10. A draw equal to a total belongs to that
    /// rarity, so 3 is still Rare while 3.25 passes on to Legendary.
    /// </summary>
    [Theory]
    [InlineData(0f, Rarity.Common)]
    [InlineData(1f, Rarity.Common)]
    [InlineData(1.5f, Rarity.Rare)]
    [InlineData(3f, Rarity.Rare)]
    [InlineData(3.25f, Rarity.Legendary)]
    [InlineData(6f, Rarity.Legendary)]
    [InlineData(6.5f, Rarity.Mythic)]
    [InlineData(10f, Rarity.Mythic)]
    public void The_first_rarity_whose_running_total_reaches_the_draw_wins(float draw, Rarity expected)
    {
        var random = new ScriptedRandomRange(floats: [draw]);

        Assert.Equal(expected, RarityHelper.GenerateRarityWithWeights(Weights(1, 2, 3, 4), random));
        Assert.Equal([(0f, 10f)], random.FloatCalls);
    }

    /// <summary>
    /// The totals are 1, 1, 1, 2, so a draw just above 1 can only stop at Mythic.
    /// </summary>
    [Theory]
    [InlineData(1f, Rarity.Common)]
    [InlineData(1.01f, Rarity.Mythic)]
    [InlineData(2f, Rarity.Mythic)]
    public void Zero_weights_between_are_walked_past(float draw, Rarity expected) =>
        Assert.Equal(expected, RarityHelper.GenerateRarityWithWeights(Weights(1, 0, 0, 1), new ScriptedRandomRange(floats: [draw])));

    [Fact]
    public void Four_zero_weights_draw_zero_and_give_the_first_rarity()
    {
        var random = new ScriptedRandomRange();

        Assert.Equal(Rarity.Common, RarityHelper.GenerateRarityWithWeights(Weights(0, 0, 0, 0), random));
        Assert.Equal([(0f, 0f)], random.FloatCalls);
    }

    [Fact]
    public void The_walk_follows_the_map_order_not_the_rarity_order()
    {
        // An array of pairs fixes the walk order: Mythic covers draws up to 1 and Common those up
        // to 2.
        KeyValuePair<Rarity, float>[] weights = [new(Rarity.Mythic, 1), new(Rarity.Common, 1)];

        Assert.Equal(Rarity.Mythic, RarityHelper.GenerateRarityWithWeights(weights, new ScriptedRandomRange(floats: [1f])));
        Assert.Equal(Rarity.Common, RarityHelper.GenerateRarityWithWeights(weights, new ScriptedRandomRange(floats: [1.5f])));
    }

    [Fact]
    public void No_qualifying_rarity_throws()
    {
        Assert.Throws<Exception>(() => RarityHelper.GenerateRarityWithWeights([], new ScriptedRandomRange()));
        // The totals stay at -1 throughout, below the draw of -0.5, so the walk runs out without a
        // match.
        Assert.Throws<Exception>(() => RarityHelper.GenerateRarityWithWeights(Weights(-1, 0, 0, 0), new ScriptedRandomRange(floats: [-0.5f])));
    }
}
