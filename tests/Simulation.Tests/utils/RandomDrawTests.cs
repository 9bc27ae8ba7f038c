/*
 * Pins down how RandomProvider turns the draws of a SeededRandom into integers and Fix values, and
 * how Reshuffle uses them. Most tests run a second generator with the same seed beside the one
 * under test and compare results. That also checks the number of draws consumed: one draw too many
 * or too few shifts every later value, which would break the replay of a seeded battle.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Tests.Utils;

public sealed class RandomDrawTests
{
    [Fact]
    public void Integer_draw_of_zero_to_one_is_always_zero()
    {
        var random = new RandomProvider(new SeededRandom(0));
        for (int i = 0; i < 200; i++)
            Assert.Equal(0, random.GetValue(0, 1));
    }

    [Fact]
    public void Integer_draw_of_zero_to_hundred_covers_zero_to_ninety_nine()
    {
        // The seed is fixed, so the outcome is the same on every run; 5000 draws give each value
        // about 50 hits on average.
        var random = new RandomProvider(new SeededRandom(3));
        var seen = new HashSet<int>();
        for (int i = 0; i < 5000; i++)
            seen.Add(random.GetValue(0, 100));

        Assert.Equal(Enumerable.Range(0, 100), seen.Order());
    }

    [Fact]
    public void Integer_draw_is_the_truncated_raw_draw_over_shifted_bounds()
    {
        var provider = new RandomProvider(new SeededRandom(11));
        var reference = new SeededRandom(11);
        // Bounds are shifted left by 16 bits, drawn as raw numbers and truncated. For 5 to 17 the
        // raw range starts at 327680, and a raw draw of 1114111, one below 17 << 16, truncates to
        // 16.
        for (int i = 0; i < 50; i++)
            Assert.Equal(Fix.FromRaw(reference.Next(5 << 16, 17 << 16)).AsInt, provider.GetValue(5, 17));
    }

    [Fact]
    public void Equal_integer_bounds_give_that_value_and_still_consume_a_draw()
    {
        var provider = new RandomProvider(new SeededRandom(0));
        var reference = new SeededRandom(0);

        Assert.Equal(4, provider.GetValue(4, 4));
        // The bounds do not matter here; the call moves the reference on by one draw, so the next
        // values agree only if the equal-bounds call consumed one too.
        reference.Next(0, 1);
        Assert.Equal(reference.NextFix(), provider.GetValue());
    }

    [Fact]
    public void Fix_draws_follow_the_generator()
    {
        var provider = new RandomProvider(new SeededRandom(0));
        var reference = new SeededRandom(0);

        Assert.Equal(reference.NextFix(), provider.GetValue());
        Assert.Equal(reference.NextFix(Fix._0_25, Fix.One), provider.GetValue(Fix._0_25, Fix.One));
    }

    [Fact]
    public void Reshuffle_of_one_element_draws_once_and_keeps_the_list()
    {
        var provider = new RandomProvider(new SeededRandom(0));
        var reference = new RandomProvider(new SeededRandom(0));
        var list = new List<string> { "only" };

        list.Reshuffle(provider);
        reference.GetValue(0, 1);

        Assert.Equal(["only"], list);
        Assert.Equal(reference.GetValue(), provider.GetValue());
    }

    [Fact]
    public void Reshuffle_swaps_each_index_with_a_drawn_later_one()
    {
        var provider = new RandomProvider(new SeededRandom(42));
        var reference = new RandomProvider(new SeededRandom(42));
        var list = new List<int> { 0, 1, 2, 3, 4, 5 };
        var expected = new List<int>(list);
        // The loop includes the last index, where the draw from 5 to 6 can only give 5. A list of
        // six therefore consumes six draws, and leaving out the last swap as useless would change
        // the sequence for whatever draws next.
        for (int i = 0; i < expected.Count; i++)
        {
            int j = reference.GetValue(i, expected.Count);
            (expected[i], expected[j]) = (expected[j], expected[i]);
        }

        list.Reshuffle(provider);

        Assert.Equal(expected, list);
        Assert.Equal([0, 1, 2, 3, 4, 5], list.Order());
    }
}
