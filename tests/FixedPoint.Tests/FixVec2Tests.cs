/*
 * Checks the arithmetic, length, normalization, equality and text of FixVec2, whose components are
 * Fix values with 65536 raw steps to the unit. Expected results are written as whole numbers
 * through Vec, or as exact raw steps through Raw where rounding or overflow matters. Lengths are
 * checked in three ways: against fixed cases, against an exact integer root for short vectors, and
 * against a plain Newton search for raw values from the whole int range. Both reference roots come
 * from Roots, and the random vectors use fixed seeds, so a failure repeats.
 */
namespace Quenlark.FixedPoint.Tests;

public class FixVec2Tests
{
    private const int MaxRaw = int.MaxValue;
    private const int MinRaw = int.MinValue;

    /// <summary>
    /// Takes raw steps where Vec takes whole units, so Raw(65536, 0) equals Vec(1, 0).
    /// </summary>
    private static FixVec2 Raw(int x, int y) => new(Fix.FromRaw(x), Fix.FromRaw(y));

    private static FixVec2 Vec(int x, int y) => new(x, y);

    [Fact]
    public void Named_vectors_have_their_components()
    {
        Assert.Equal(Vec(0, 0), FixVec2.Zero);
        Assert.Equal(Vec(1, 1), FixVec2.One);
        Assert.Equal(Vec(1, 0), FixVec2.UnitX);
        Assert.Equal(Vec(0, 1), FixVec2.UnitY);
    }

    [Fact]
    public void Arithmetic_works_per_component_with_fix_rounding()
    {
        Assert.Equal(Vec(4, -1), Vec(1, 2) + Vec(3, -3));
        Assert.Equal(Vec(-2, 5), Vec(1, 2) - Vec(3, -3));
        Assert.Equal(Vec(3, 4), Vec(1, 2) + (Fix)2);
        Assert.Equal(Vec(3, 4), (Fix)2 + Vec(1, 2));
        Assert.Equal(Vec(-1, 0), Vec(1, 2) - (Fix)2);
        Assert.Equal(Vec(3, -6), Vec(1, -2) * (Fix)3);
        Assert.Equal(Vec(3, -6), (Fix)3 * Vec(1, -2));
        // Each component rounds on its own: raw 1 * 0.5 rounds up, raw -1 * 0.5 rounds up to 0.
        Assert.Equal(Raw(1, 0), Raw(1, -1) * Fix._0_5);
        // 65536 / 3 is 21845.33, which rounds to 21845, and the negative side mirrors it.
        Assert.Equal(Raw(21845, -21845), Vec(1, -1) / (Fix)3);
        // Subtraction wraps instead of saturating or throwing: MinRaw - 1 becomes MaxRaw, and
        // MaxRaw + 1 becomes MinRaw.
        Assert.Equal(Raw(MaxRaw, MinRaw), Raw(MinRaw, MaxRaw) - Raw(1, -1));
    }

    [Fact]
    public void Division_by_a_zero_scalar_throws() =>
        Assert.Throws<DivideByZeroException>(() => Vec(1, 2) / Fix.Zero);

    [Fact]
    public void Dot_and_cross_round_each_product_before_adding()
    {
        // Exactly, 2 * (raw 1 * 0.5) is raw 1; rounded per product it is raw 2.
        Assert.Equal(Fix.FromRaw(2), Raw(1, 1).Dot(Raw(32768, 32768)));
        // The cross product is x1 * y2 - y1 * x2: raw 1 * 0.5 rounds to 1, raw -1 * 0.5 rounds to
        // 0, and 1 - 0 leaves 1.
        Assert.Equal(Fix.FromRaw(1), Raw(1, -1).Cross(Raw(32768, 32768)));
        Assert.Equal((Fix)11, Vec(1, 2).Dot(Vec(3, 4)));
        Assert.Equal((Fix)(-2), Vec(1, 2).Cross(Vec(3, 4)));
    }

    [Theory]
    [InlineData(3, 4, 327680)] // exactly 5
    [InlineData(-3, -4, 327680)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 92682)] // sqrt 2
    [InlineData(180, 180, 16682742)] // 254.558441, still exact below 256
    [InlineData(255, 0, 16711680)]
    [InlineData(256, 0, 16777216)]
    [InlineData(300, 0, 16777216)] // saturates at 256
    [InlineData(0, -16383, 16777216)]
    [InlineData(16384, 0, 16777216)] // the squared length keeps enough bits to saturate
    [InlineData(-32768, 0, 0)] // every bit of the squared length overflowed
    public void Magnitude_is_exact_below_256_and_saturates_there(int x, int y, int raw) =>
        Assert.Equal(raw, Vec(x, y).GetMagnitude().Raw);

    [Fact]
    public void Magnitude_of_a_raw_step_rounds_half_up() =>
        Assert.Equal(1, Raw(1, 0).GetMagnitude().Raw);

    [Fact]
    public void Magnitude_rounds_the_exact_length_for_board_sized_vectors()
    {
        var random = new Random(7);
        for (var i = 0; i < 20_000; i++)
        {
            // Components stay within 100 units, so the length is at most about 141.4 and the
            // saturation at 256 is not reached.
            var v = Raw(random.Next(-100 << 16, 100 << 16), random.Next(-100 << 16, 100 << 16));
            var squared = (ulong)((long)v.X.Raw * v.X.Raw + (long)v.Y.Raw * v.Y.Raw);
            // The root of four times the square is twice the length, so adding 1 and halving
            // rounds to nearest. For a square of 3, the floor root of 12 is 3 and (3 + 1) >> 1
            // gives 2, matching 1.73.
            var expected = (int)((Roots.FloorSqrt(squared << 2) + 1) >> 1);
            Assert.Equal(expected, v.GetMagnitude().Raw);
        }
    }

    [Fact]
    public void Magnitude_matches_the_plain_root_search_from_256_over_the_whole_range()
    {
        var random = new Random(13);
        var vectors = Enumerable.Range(0, 50_000)
            .Select(_ => Raw(random.Next(int.MinValue, int.MaxValue), random.Next(int.MinValue, int.MaxValue)))
            .Concat(Enumerable.Range(-2000, 4000).Select(d => Raw((256 << 16) + d, 0))) // around the saturation
            .Concat(Enumerable.Range(0, 50_000).Select(_ => Raw(random.Next(-1 << 24, 1 << 24), random.Next(-1 << 24, 1 << 24))));
        foreach (var v in vectors)
        {
            // The shift drops the bits above 64, as the expected result requires for huge vectors:
            // a raw x of -2^31 squares to 2^62, and the shift turns that into 0.
            var n = unchecked(((ulong)((long)v.X.Raw * v.X.Raw) + (ulong)((long)v.Y.Raw * v.Y.Raw)) << 2);
            // Zero would drive the Newton search down to x = 0 and make it divide by zero; the
            // theory above covers such vectors with fixed cases.
            if (n == 0) continue;
            Assert.Equal(Roots.NewtonFromTwoToThe25(n), v.GetMagnitude().Raw);
        }
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(3, 4, 39322, 52429)] // (0.6, 0.8)
    [InlineData(0, -2, 0, -65536)]
    [InlineData(-7, 0, -65536, 0)]
    public void Normalize_divides_by_the_magnitude_and_keeps_zero(int x, int y, int rawX, int rawY) =>
        Assert.Equal(Raw(rawX, rawY), Vec(x, y).Normalize());

    /// <summary>
    /// The length of 512 is reported as 256, so the result has length 2 instead of 1.
    /// </summary>
    [Fact]
    public void Normalize_of_a_long_vector_divides_by_the_saturated_magnitude() =>
        Assert.Equal(Vec(2, 0), Vec(512, 0).Normalize());

    [Fact]
    public void IsZero_needs_both_components_zero()
    {
        Assert.True(FixVec2.Zero.IsZero);
        Assert.False(Raw(1, 0).IsZero);
        Assert.False(Raw(0, -1).IsZero);
    }

    [Fact]
    public void Equality_compares_both_components_and_hash_mixes_them()
    {
        Assert.True(Vec(1, 2) == Vec(1, 2));
        Assert.True(Vec(1, 2) != Vec(2, 1));
        Assert.True(Vec(1, 2).Equals((object)Vec(1, 2)));
        Assert.False(Vec(1, 2).Equals((object)(Fix)1));
        // The raw x, 65536, is multiplied by 397 and then XORed with the raw y, 131072, so
        // swapping the components changes the hash.
        Assert.Equal(131072 ^ (65536 * 397), Vec(1, 2).GetHashCode());
    }

    [Fact]
    public void ToString_writes_both_components() =>
        Assert.Equal("(1.5, -2)", Raw(98304, -131072).ToString());
}
