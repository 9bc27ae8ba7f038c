using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Systems;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Conditions;

public sealed class ChanceChampionConditionSpecificationTests
{
    private const int Seed = 7;

    private static SimulationSystemData Data() =>
        new(Fix.Ratio(1, 60), Seed, new SimulationSignals(), new BattleSpecification(), new SynergyProvider(new OrderedDictionary<string, SynergySpecification>()));

    /// <summary>The integer draws a fresh generator with the same seed makes.</summary>
    private static IEnumerable<int> Draws()
    {
        var random = new RandomProvider(new SeededRandom(Seed));
        while (true)
            yield return random.GetValue(0, 100);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(0)]
    [InlineData(37)]
    [InlineData(-1)]
    public void Holds_when_a_fresh_draw_from_0_to_99_is_at_most_the_chance(int chance)
    {
        var data = Data();
        var condition = new ChanceChampionConditionSpecification { ChancePercentage = chance };
        var modifier = new ModifierComponent();

        var results = Enumerable.Range(0, 500).Select(_ => condition.IsValid(modifier, data)).ToList();

        var expected = Draws().Take(500).Select(draw => draw <= chance).ToList();
        Assert.Equal(expected, results);
        Assert.Equal(chance >= 99, results.All(held => held));
    }

    [Fact]
    public void A_chance_of_0_holds_only_on_a_draw_of_0()
    {
        var data = Data();
        var condition = new ChanceChampionConditionSpecification { ChancePercentage = 0 };

        int held = Enumerable.Range(0, 2000).Count(_ => condition.IsValid(new ModifierComponent(), data));

        Assert.Equal(Draws().Take(2000).Count(draw => draw == 0), held);
        Assert.InRange(held, 1, 60);
    }

    [Fact]
    public void Conditions_are_asked_in_list_order_and_a_failing_one_spares_the_draws_after_it()
    {
        var data = Data();
        var chance = new ChanceChampionConditionSpecification { ChancePercentage = 49 };
        var after = new ProbeCondition();
        var chanceFirst = new ModifierComponent { Conditions = [chance, after] };

        int held = Enumerable.Range(0, 100).Count(_ => chanceFirst.MeetConditions(data));

        Assert.Equal(held, after.Asked);
        Assert.Equal(Draws().Take(100).Count(draw => draw <= 49), held);

        var before = new ProbeCondition { Holds = false };
        var chanceSecond = new ModifierComponent { Conditions = [before, chance] };
        Assert.False(chanceSecond.MeetConditions(data));
        Assert.Equal(Draws().ElementAt(100), data.Random.GetValue(0, 100));
    }
}
