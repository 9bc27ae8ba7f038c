/*
 * Pins the number sequence of SeededRandom, so that a seed keeps giving the same draws. Some tests
 * compare with literal values for seed 0, others run next to a Random with the same seed and
 * compare draw by draw. The first three samples of seed 0 (1559595546, 1755192844, 1649316166)
 * also serve as a counter: the sample that follows an edge case tells how many were consumed
 * before it.
 */
namespace Quenlark.FixedPoint.Tests;

/// <summary>The class library's seeded <see cref="Random"/> serves as the oracle for the exact sequence.</summary>
public class SeededRandomTests
{
    /// <summary>
    /// Holds pairs of opposite sign and both ends of the int range; int.MinValue + 1 is the
    /// negation of int.MaxValue.
    /// </summary>
    public static TheoryData<int> Seeds =>
    [
        0, 1, -1, 42, -42, 123456789, 161803398, -161803398, 161803399, int.MaxValue, int.MinValue, int.MinValue + 1,
    ];

    [Fact]
    public void Seed_zero_gives_the_known_first_samples()
    {
        var random = new SeededRandom(0);
        Assert.Equal([1559595546, 1755192844, 1649316166], new[] { random.Next(), random.Next(), random.Next() });
    }

    [Fact]
    public void Seed_zero_gives_the_known_first_draws_below_32767_and_100()
    {
        var a = new SeededRandom(0);
        // The sample is scaled and truncated: 1559595546 / int.MaxValue is about 0.72624, which
        // gives 23796 of 32767 and 72 of 100.
        Assert.Equal([23796, 26781, 25165, 18289, 6751], Enumerable.Range(0, 5).Select(_ => a.Next(0, 32767)));
        var b = new SeededRandom(0);
        Assert.Equal([72, 81, 76, 55, 20], Enumerable.Range(0, 5).Select(_ => b.Next(0, 100)));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Next_follows_the_class_library_sequence(int seed)
    {
        var expected = new Random(seed);
        var actual = new SeededRandom(seed);
        for (var i = 0; i < 1000; i++) Assert.Equal(expected.Next(), actual.Next());
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Bounded_draws_follow_the_class_library_sequence(int seed)
    {
        int[] maxima = [0, 1, 2, 3, 100, 32767, 1 << 20, int.MaxValue];
        (int Min, int Max)[] ranges =
        [
            (0, 32767), (0, 100), (5, 5), (-10, 10), (-100, -50), (int.MinValue, int.MinValue + 1),
            (int.MaxValue - 1, int.MaxValue), (0, int.MaxValue), (-1, int.MaxValue), // the last one is a large range
            (int.MinValue, int.MaxValue), (int.MinValue, 0), (-65536 * 3, 65536 * 7),
        ];
        var expected = new Random(seed);
        var actual = new SeededRandom(seed);
        // The three kinds of draw share one generator on each side, so a draw that consumes too
        // many or too few samples puts the following comparisons out of step.
        for (var i = 0; i < 400; i++)
        {
            var max = maxima[i % maxima.Length];
            Assert.Equal(expected.Next(max), actual.Next(max));
            var (min, upper) = ranges[i % ranges.Length];
            Assert.Equal(expected.Next(min, upper), actual.Next(min, upper));
            Assert.Equal(expected.NextDouble(), actual.Sample());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(987654)]
    [InlineData(int.MaxValue)]
    public void A_seed_and_its_negation_give_the_same_sequence(int seed)
    {
        var positive = new SeededRandom(seed);
        var negative = new SeededRandom(-seed);
        for (var i = 0; i < 100; i++) Assert.Equal(positive.Next(), negative.Next());
    }

    /// <summary>
    /// int.MinValue has no positive counterpart in an int, so it cannot join the negation test
    /// above; it has to behave like int.MaxValue.
    /// </summary>
    [Fact]
    public void The_smallest_seed_gives_the_sequence_of_the_largest()
    {
        var smallest = new SeededRandom(int.MinValue);
        var largest = new SeededRandom(int.MaxValue);
        for (var i = 0; i < 100; i++) Assert.Equal(largest.Next(), smallest.Next());
    }

    [Fact]
    public void An_empty_range_returns_its_bound_and_still_consumes_a_sample()
    {
        var random = new SeededRandom(0);
        Assert.Equal(7, random.Next(7, 7));
        // This is the second sample of seed 0, so the empty range used up the first.
        Assert.Equal(1755192844, random.Next());
    }

    [Fact]
    public void A_range_wider_than_int_max_consumes_two_samples()
    {
        var random = new SeededRandom(0);
        random.Next(int.MinValue, int.MaxValue);
        // The range spans 2^32 - 1 values, more than one sample can cover, and the next draw is
        // the third sample of seed 0.
        Assert.Equal(1649316166, random.Next());
    }

    [Fact]
    public void Sample_multiplies_by_the_double_nearest_the_reciprocal_of_int_max()
    {
        // The bits spell 2^-31 * (1 + 2^-31). They are given exactly because the comparison below
        // allows no tolerance, and a division by int.MaxValue may round differently in the last
        // bit.
        var multiplier = BitConverter.Int64BitsToDouble(0x3E00000000200000);
        var random = new SeededRandom(0);
        Assert.Equal(1559595546 * multiplier, random.Sample());
    }

    [Fact]
    public void A_reversed_range_throws_without_consuming_a_sample()
    {
        var random = new SeededRandom(0);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(1, 0));
        Assert.Equal("minValue", error.ParamName);
        // Still the first sample, so the arguments are checked before the generator advances.
        Assert.Equal(1559595546, random.Next());
    }

    [Fact]
    public void A_negative_maximum_throws_without_consuming_a_sample()
    {
        var random = new SeededRandom(0);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(-1));
        Assert.Equal("maxValue", error.ParamName);
        Assert.Equal(1559595546, random.Next());
    }
}
