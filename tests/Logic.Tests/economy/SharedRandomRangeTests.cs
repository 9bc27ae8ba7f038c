/*
 * Samples the shared random source to check its bounds, which are exclusive at the top for whole
 * numbers and within both ends for floats.
 */
using Quenlark.Tessarine.Logic.Economy;

namespace Logic.Tests.Economy;

public sealed class SharedRandomRangeTests
{
    [Fact]
    public void Whole_numbers_exclude_the_upper_bound_and_an_empty_range_gives_the_lower()
    {
        // With 2000 draws over three values, missing one by chance is practically impossible.
        var draws = Enumerable.Range(0, 2000).Select(_ => SharedRandomRange.Instance.Range(2, 5)).ToHashSet();

        Assert.Equal([2, 3, 4], draws.Order());
        Assert.Equal(7, SharedRandomRange.Instance.Range(7, 7));
    }

    [Fact]
    public void Floats_stay_between_both_bounds()
    {
        var draws = Enumerable.Range(0, 2000).Select(_ => SharedRandomRange.Instance.Range(1.5f, 2.5f)).ToList();

        Assert.All(draws, draw => Assert.InRange(draw, 1.5f, 2.5f));
        Assert.Equal(0f, SharedRandomRange.Instance.Range(0f, 0f));
    }
}
