/*
 * Pins FixMath to exact raw results, where a raw is the value times 65536. Expected values show
 * the rounding, the wrapping and the order of tests, so a change in any of these fails even where
 * the result is nearly the same. The square root is checked in three ways: by known values,
 * against the integer roots in Roots, and by an inequality over the whole non-negative range.
 * Distance is built on it and inherits its rounding and its exception.
 */
namespace Quenlark.FixedPoint.Tests;

public class FixMathTests
{
    [Theory]
    [InlineData(-98304, 98304)]
    [InlineData(98304, 98304)]
    [InlineData(0, 0)]
    [InlineData(-1, 1)]
    [InlineData(int.MinValue, int.MinValue)] // wraps to itself
    public void Abs_negates_negative_values(int raw, int expected) =>
        Assert.Equal(expected, FixMath.Abs(Fix.FromRaw(raw)).Raw);

    [Theory]
    [InlineData(1, 2, 1, 2)]
    [InlineData(2, 1, 1, 2)]
    [InlineData(-5, -5, -5, -5)]
    [InlineData(int.MinValue, int.MaxValue, int.MinValue, int.MaxValue)]
    public void Min_and_max_pick_by_raw(int a, int b, int min, int max)
    {
        Assert.Equal(min, FixMath.Min(Fix.FromRaw(a), Fix.FromRaw(b)).Raw);
        Assert.Equal(max, FixMath.Max(Fix.FromRaw(a), Fix.FromRaw(b)).Raw);
    }

    /// <summary>
    /// The integers convert to Fix on the way in. With reversed bounds 10 and 0, 5 is below the
    /// minimum and gives 10 at once; 20 passes that test and is then cut to 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 5)]
    [InlineData(-1, 0, 10, 0)]
    [InlineData(11, 0, 10, 10)]
    [InlineData(0, 0, 10, 0)]
    [InlineData(10, 0, 10, 10)]
    [InlineData(5, 10, 0, 10)] // reversed bounds: min is tested first
    [InlineData(20, 10, 0, 0)]
    public void Clamp_tests_min_first(int current, int min, int max, int expected) =>
        Assert.Equal((Fix)expected, FixMath.Clamp(current, min, max));

    [Theory]
    [InlineData(131072, 92682)] // sqrt 2
    [InlineData(262144, 131072)] // sqrt 4 is exactly 2
    [InlineData(65536, 65536)]
    [InlineData(16384, 32768)] // sqrt 0.25 = 0.5
    [InlineData(0, 0)]
    [InlineData(1, 256)]
    [InlineData(int.MaxValue, 11863283)] // 181.0193
    public void Sqrt_rounds_half_up_to_sixteen_fraction_bits(int raw, int expected) =>
        Assert.Equal(expected, FixMath.Sqrt(Fix.FromRaw(raw)).Raw);

    [Fact]
    public void Sqrt_is_the_rounded_integer_root_across_the_range()
    {
        // The fixed seed keeps a failure repeatable; both ends of the range are covered without
        // gaps.
        var random = new Random(11);
        var raws = Enumerable.Range(1, 5000)
            .Concat(Enumerable.Range(0, 5000).Select(i => int.MaxValue - i))
            .Concat(Enumerable.Range(0, 20_000).Select(_ => random.Next(1, int.MaxValue)));
        foreach (var raw in raws)
        {
            // The raw root is sqrt(raw * 2^16). Shifting by 18 instead gives twice that, one extra
            // bit to round with. For raw 131072 the floor root is 185363, and (185363 + 1) >> 1 =
            // 92682.
            var n = (ulong)raw << 18;
            var actual = FixMath.Sqrt(Fix.FromRaw(raw)).Raw;
            Assert.Equal((int)((Roots.FloorSqrt(n) + 1) >> 1), actual);
            Assert.Equal(Roots.NewtonFromTwoToThe25(n), actual);
        }
    }

    /// <summary>
    /// Every non-negative raw: r is floor(sqrt(n)) halved with rounding half up exactly when (2r - 1)^2 &lt;= n &lt; (2r + 1)^2,
    /// a check that needs no square root of its own. Split over the cores, it runs in seconds.
    /// </summary>
    [Fact]
    public void Sqrt_is_the_rounded_integer_root_of_every_raw()
    {
        const int Chunks = 256;
        // A long, since 2^31 doesn't fit an int and the products below reach 2^39. Neighbouring
        // chunks compute the same boundary, so no raw is skipped or tested twice.
        const long Range = (long)int.MaxValue + 1;
        long failures = 0;
        int firstFailure = -1;
        Parallel.For(0, Chunks, chunk =>
        {
            long end = Range * (chunk + 1) / Chunks;
            for (long raw = Range * chunk / Chunks; raw < end; raw++)
            {
                ulong n = (ulong)raw << 18;
                ulong r = (ulong)FixMath.Sqrt(Fix.FromRaw((int)raw)).Raw;
                // Zero needs its own case because 2 * r - 1 would wrap in unsigned arithmetic.
                bool exact = r == 0 ? n == 0 : (2 * r - 1) * (2 * r - 1) <= n && n < (2 * r + 1) * (2 * r + 1);
                // Only the thread that raises the count to 1 records its raw. Which one that is
                // depends on scheduling, so it need not be the smallest.
                if (!exact && Interlocked.Increment(ref failures) == 1) Interlocked.Exchange(ref firstFailure, (int)raw);
            }
        });
        Assert.True(failures == 0, $"{failures} raws have a wrong root, one of them raw {firstFailure}");
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-65536)]
    [InlineData(int.MinValue)]
    public void Sqrt_of_a_negative_value_throws(int raw)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => FixMath.Sqrt(Fix.FromRaw(raw)));
        Assert.Equal("value", error.ParamName);
        Assert.StartsWith("Value must be non-negative.", error.Message);
    }

    [Fact]
    public void Distance_is_the_root_of_the_rounded_squared_distance()
    {
        // A 3-4-5 triangle: 9 + 16 = 25, whose root is exactly 5.
        var p = new FixVec2(1, 1);
        var q = new FixVec2(4, 5);
        Assert.Equal((Fix)25, FixMath.SquaredDistance(p, q));
        Assert.Equal((Fix)5, FixMath.Distance(p, q));
        Assert.Equal((Fix)5, FixMath.Distance(q, p));
        // Each square rounds: (raw 1)^2 is raw 0, so two raw steps apart are at distance 0.
        Assert.Equal(Fix.Zero, FixMath.SquaredDistance(FixVec2.Zero, new FixVec2(Fix.Epsilon, Fix.Epsilon)));
    }

    /// <summary>
    /// The wrapped square is 40000 - 65536 = -25536, so it is the root's check for negatives that
    /// throws.
    /// </summary>
    [Fact]
    public void Distance_beyond_the_fix_range_throws_as_sqrt_does() =>
        // 200^2 = 40000 wraps negative.
        Assert.Throws<ArgumentOutOfRangeException>(() => FixMath.Distance(FixVec2.Zero, new FixVec2(200, 0)));

    /// <summary>
    /// Pins the form start * (1 - t) + end * t. With both ends at raw 1 and t at 0.5, each product
    /// is half a raw step and rounds to 1, so the sum is 2; start + (end - start) * t would give 1.
    /// </summary>
    [Theory]
    [InlineData(0, 655360, 32768, 327680)] // halfway from 0 to 10
    [InlineData(0, 655360, 131072, 1310720)] // t is not clamped
    [InlineData(0, 655360, -65536, -655360)]
    [InlineData(1, 1, 32768, 2)] // each product rounds up before the sum
    [InlineData(131072, 65536, 65536, 65536)]
    public void Lerp_rounds_both_products(int start, int end, int t, int expected) =>
        Assert.Equal(expected, FixMath.Lerp(Fix.FromRaw(start), Fix.FromRaw(end), Fix.FromRaw(t)).Raw);

    [Fact]
    public void Vector_lerp_works_per_component() =>
        Assert.Equal(new FixVec2(5, -2), FixMath.Lerp(new FixVec2(0, 2), new FixVec2(10, -6), Fix._0_5));
}
