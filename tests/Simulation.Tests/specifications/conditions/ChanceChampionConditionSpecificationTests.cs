/*
 * Verifies the percentage condition against the random generator itself instead of against
 * statistics. Data and Draws start from the same seed, so the draws a condition consumes can be
 * predicted one by one. The tests therefore depend on how many draws are made as well as on their
 * values: one extra or missing draw shifts the later ones.
 */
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
    public void Holds_when_a_fresh_draw_from_0_to_99_is_below_the_chance(int chance)
    {
        var data = Data();
        var condition = new ChanceChampionConditionSpecification { ChancePercentage = chance };
        var modifier = new ModifierComponent();

        // The list fixes the answers: enumerating the query again would ask the condition again
        // and consume further draws.
        var results = Enumerable.Range(0, 500).Select(_ => condition.IsValid(modifier, data)).ToList();

        var expected = Draws().Take(500).Select(draw => draw < chance).ToList();
        Assert.Equal(expected, results);
        Assert.Equal(chance >= 100, results.All(held => held));
        Assert.Equal(chance <= 0, results.All(held => !held));
    }

    /// <summary>As with the critical hit: 0 % never holds, 1 % holds only on a draw of 0, 99 % fails only on a draw of 99.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(99, 99)]
    public void A_chance_holds_on_as_many_of_the_hundred_draws_as_its_percentage(int chance, int drawsThatHold)
    {
        var condition = new ChanceChampionConditionSpecification { ChancePercentage = chance };

        // Each value from 0 to 99 is fed in once, so the count is exact: 99 % holds for draws 0 to
        // 98 and fails for 99.
        var holding = Enumerable.Range(0, 100).Where(draw => condition.IsValid(new ModifierComponent(), DataDrawing(draw))).Count();

        Assert.Equal(drawsThatHold, holding);
    }

    /// <summary>Battle data whose first integer draw from 0 to 99 is <paramref name="wanted"/>.</summary>
    private static SimulationSystemData DataDrawing(int wanted)
    {
        for (int seed = 0; ; seed++)
        {
            if (new RandomProvider(new SeededRandom(seed)).GetValue(0, 100) == wanted)
                return new(Fix.Ratio(1, 60), seed, new SimulationSignals(), new BattleSpecification(), new SynergyProvider(new OrderedDictionary<string, SynergySpecification>()));
        }
    }

    [Fact]
    public void Conditions_are_asked_in_list_order_and_a_failing_one_spares_the_draws_after_it()
    {
        var data = Data();
        var chance = new ChanceChampionConditionSpecification { ChancePercentage = 49 };
        var after = new ProbeCondition();
        var chanceFirst = new ModifierComponent { Conditions = [chance, after] };

        int held = Enumerable.Range(0, 100).Count(_ => chanceFirst.MeetConditions(data));

        // The second condition is asked just when the first one held.
        Assert.Equal(held, after.Asked);
        Assert.Equal(Draws().Take(100).Count(draw => draw < 49), held);

        var before = new ProbeCondition { Holds = false };
        var chanceSecond = new ModifierComponent { Conditions = [before, chance] };
        Assert.False(chanceSecond.MeetConditions(data));
        // The hundred earlier calls used draws 0 to 99; the failing probe stopped the list before
        // the chance was asked, so index 100 is still next.
        Assert.Equal(Draws().ElementAt(100), data.Random.GetValue(0, 100));
    }
}
