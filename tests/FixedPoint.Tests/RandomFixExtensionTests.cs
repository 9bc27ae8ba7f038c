/*
 * Checks how Fix values are drawn from a SeededRandom, with and without bounds. Two generators
 * with the same seed run in step, one drawing Fix values and the other the integers or GetRandom
 * results they must match. A draw that consumed a different number of samples would therefore show
 * up in later rounds as well.
 */
namespace Quenlark.FixedPoint.Tests;

public class RandomFixExtensionTests
{
    [Fact]
    public void NextFix_is_the_ratio_of_a_draw_below_32767()
    {
        var fixes = new SeededRandom(0);
        var ints = new SeededRandom(0);
        for (var i = 0; i < 100; i++) Assert.Equal(Fix.Ratio(ints.Next(0, 32767), 32767), fixes.NextFix());
    }

    [Fact]
    public void NextFix_and_GetRandom_draw_alike()
    {
        var a = new SeededRandom(5);
        var b = new SeededRandom(5);
        for (var i = 0; i < 100; i++)
        {
            Assert.Equal(Fix.GetRandom(a), b.NextFix());
            // Each round mixes an unbounded and a bounded draw on both generators, so they have to
            // be called in the same order.
            Assert.Equal(Fix.GetRandom(a, -Fix.One, Fix._0_5), b.NextFix(-Fix.One, Fix._0_5));
        }
    }

    [Fact]
    public void NextFix_stays_below_one_and_reaches_raw_65534()
    {
        var random = new SeededRandom(3);
        var largest = Fix.Zero;
        var smallest = Fix.One;
        for (var i = 0; i < 200_000; i++)
        {
            var value = random.NextFix();
            if (value > largest) largest = value;
            if (value < smallest) smallest = value;
        }
        // The highest draw is 32766, and 32766 * 65536 / 32767 is just under 65534, so raw 65535
        // is out of reach.
        Assert.Equal(65534, largest.Raw);
        Assert.Equal(0, smallest.Raw);
    }

    [Fact]
    public void NextFix_in_a_range_draws_the_raw_from_min_up_to_max_excluded()
    {
        var fixes = new SeededRandom(9);
        var ints = new SeededRandom(9);
        var min = Fix.FromRaw(-3);
        var max = Fix.FromRaw(2);
        var seen = new HashSet<int>();
        for (var i = 0; i < 500; i++)
        {
            var value = fixes.NextFix(min, max);
            Assert.Equal(ints.Next(-3, 2), value.Raw);
            seen.Add(value.Raw);
        }
        // The upper bound, raw 2, is missing because it is excluded, while the lower bound, raw
        // -3, can be drawn.
        Assert.Equal([-3, -2, -1, 0, 1], seen.Order());
    }

    [Fact]
    public void NextFix_with_reversed_bounds_throws() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new SeededRandom(0).NextFix(Fix.One, Fix.Zero));
}
