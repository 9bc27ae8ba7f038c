/*
 * Pins the arithmetic, comparison, conversion and text of Fix, a signed number with 16 integer and
 * 16 fraction bits held in an int. The cases work on raws, the value times 65536, because the
 * rules they fix are about single raw steps: halves round up in products and quotients, results
 * wrap without saturating, and only a zero divisor throws. Where a simpler formula would differ, a
 * case is there to tell the two apart.
 */
using System.Globalization;

namespace Quenlark.FixedPoint.Tests;

public class FixTests
{
    [Fact]
    public void Named_values_have_their_raws()
    {
        Assert.Equal(0, Fix.Zero.Raw);
        Assert.Equal(65536, Fix.One.Raw);
        Assert.Equal(int.MinValue, Fix.MinValue.Raw);
        Assert.Equal(int.MaxValue, Fix.MaxValue.Raw);
        Assert.Equal(1, Fix.Epsilon.Raw);
        // Decimal constants are the nearest raw: 0.1 * 65536 = 6553.6 becomes 6554, and 0.01 *
        // 65536 = 655.36 becomes 655.
        Assert.Equal(6554, Fix._0_1.Raw);
        Assert.Equal(655, Fix._0_01.Raw);
        Assert.Equal(32768, Fix._0_5.Raw);
        Assert.Equal(3277, Fix._0_05.Raw);
        Assert.Equal(16384, Fix._0_25.Raw);

        Assert.Equal(16, Fix.FractionalBits);
        Assert.Equal(16, Fix.IntegerBits);
        Assert.Equal(65535, Fix.FractionMask);
        Assert.Equal(-65536, Fix.IntegerMask);
        Assert.Equal(65536, Fix.FractionRange);
        Assert.Equal(-32768, Fix.MinInteger);
        Assert.Equal(32767, Fix.MaxInteger);
    }

    /// <summary>
    /// Only the low 32 bits of n * 65536 survive: 65537 gives 2^32 + 65536, which leaves 65536, the
    /// raw of 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 65536)]
    [InlineData(-1, -65536)]
    [InlineData(32767, 2147418112)]
    [InlineData(-32768, int.MinValue)]
    [InlineData(32768, int.MinValue)] // wraps, no range check
    [InlineData(65537, 65536)]
    public void Integers_convert_by_shifting_and_wrap_outside_the_range(int n, int raw) =>
        Assert.Equal(raw, ((Fix)n).Raw);

    /// <summary>
    /// For example 2 / 3 is 43690.67 raw steps and becomes 43691, while 1 / 60 is 1092.27 and
    /// becomes 1092.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 1092)]
    [InlineData(-1, 60, -1092)]
    [InlineData(1, 3, 21845)]
    [InlineData(2, 3, 43691)]
    [InlineData(1, -3, -21845)]
    [InlineData(1, 2, 32768)]
    [InlineData(32766, 32767, 65534)]
    [InlineData(100, 10, 655360)]
    public void Ratio_rounds_to_sixteen_fraction_bits(int n, int d, int raw) =>
        Assert.Equal(raw, Fix.Ratio(n, d).Raw);

    /// <summary>
    /// The full product is needed before rounding: add 32768, then shift right by 16. For raws -3
    /// and 32768 that is (-98304 + 32768) &gt;&gt; 16 = -1, where rounding away from zero would
    /// give -2.
    /// </summary>
    [Theory]
    [InlineData(98304, 98304, 147456)] // 1.5 * 1.5 = 2.25 exactly
    [InlineData(3276800, 655, 32750)] // 50 * 0.01 falls short of 0.5
    [InlineData(1, 32768, 1)] // half a raw step rounds up
    [InlineData(-1, 32768, 0)] // ... also for negatives, toward plus infinity
    [InlineData(3, 32768, 2)]
    [InlineData(-3, 32768, -1)]
    [InlineData(-98304, 98304, -147456)]
    [InlineData(int.MaxValue, 65536, int.MaxValue)]
    [InlineData(int.MinValue, -65536, int.MinValue)] // 32768 wraps
    [InlineData(int.MinValue, int.MinValue, 0)] // only the low 32 bits of the product are kept
    public void Products_round_half_up_and_wrap(int a, int b, int raw) =>
        Assert.Equal(raw, (Fix.FromRaw(a) * Fix.FromRaw(b)).Raw);

    /// <summary>
    /// The dividend is shifted left by 17, one bit more than the result needs, divided with
    /// truncation, then one is added and the extra bit shifted out. Raw 7 over 4.0 gives 3.5, cut
    /// to 3, and (3 + 1) &gt;&gt; 1 = 2; raw -7 gives -3, and (-3 + 1) &gt;&gt; 1 = -1.
    /// </summary>
    [Theory]
    [InlineData(65536, 196608, 21845)] // 1 / 3
    [InlineData(-65536, 196608, -21845)]
    [InlineData(131072, 196608, 43691)] // 2 / 3
    [InlineData(6553600, 655360, 655360)] // 100 / 10 is exactly 10
    [InlineData(7, 262144, 2)] // raw 1.75 rounds to 2
    [InlineData(-7, 262144, -1)] // the truncated quotient rounds toward zero here
    [InlineData(1, 131072, 1)] // half a raw step rounds up
    [InlineData(int.MinValue, -65536, int.MinValue)] // 32768 wraps
    [InlineData(int.MaxValue, 1, -65536)] // only the low 32 bits of the quotient are kept
    public void Quotients_truncate_an_extra_bit_then_round_it(int a, int b, int raw) =>
        Assert.Equal(raw, (Fix.FromRaw(a) / Fix.FromRaw(b)).Raw);

    /// <summary>
    /// Zero over zero is no exception, and Ratio and the remainder follow the same rule as the
    /// division operator.
    /// </summary>
    [Fact]
    public void Division_by_zero_throws()
    {
        Assert.Throws<DivideByZeroException>(() => Fix.One / Fix.Zero);
        Assert.Throws<DivideByZeroException>(() => Fix.Zero / Fix.Zero);
        Assert.Throws<DivideByZeroException>(() => Fix.Ratio(1, 0));
        Assert.Throws<DivideByZeroException>(() => Fix.One % Fix.Zero);
    }

    /// <summary>
    /// The remainder of the raws is the raw of the remainder, so nothing is rounded. The case
    /// int.MinValue with -1 matters because a plain int remainder can throw there.
    /// </summary>
    [Theory]
    [InlineData(360448, 131072, 98304)] // 5.5 % 2 = 1.5
    [InlineData(-360448, 131072, -98304)] // the dividend's sign
    [InlineData(360448, -131072, 98304)]
    [InlineData(int.MinValue, -1, 0)]
    [InlineData(int.MinValue, 1, 0)]
    public void Remainder_takes_the_dividends_sign(int a, int b, int raw) =>
        Assert.Equal(raw, (Fix.FromRaw(a) % Fix.FromRaw(b)).Raw);

    /// <summary>
    /// Range ends meet: one step above the maximum is the minimum, and the minimum is its own
    /// negation.
    /// </summary>
    [Fact]
    public void Sums_differences_and_negation_wrap_without_saturating()
    {
        Assert.Equal(Fix.MinValue, Fix.MaxValue + Fix.Epsilon);
        Assert.Equal(Fix.MaxValue, Fix.MinValue - Fix.Epsilon);
        Assert.Equal(Fix.MinValue, -Fix.MinValue);
        Assert.Equal(Fix.FromRaw(-5), -Fix.FromRaw(5));
        Assert.Equal(Fix.FromRaw(5), +Fix.FromRaw(5));
        Assert.Equal((Fix)3, (Fix)1 + 2);
    }

    [Theory]
    [InlineData(65536, 1, 131072)]
    [InlineData(65536, 33, 131072)] // the count is taken modulo 32
    [InlineData(-65536, -1, 0)] // << 31
    public void Left_shift_shifts_the_raw(int raw, int n, int expected) =>
        Assert.Equal(expected, (Fix.FromRaw(raw) << n).Raw);

    [Theory]
    [InlineData(65536, 1, 32768)]
    [InlineData(-65536, 1, -32768)]
    [InlineData(-1, 1, -1)] // arithmetic: rounds toward minus infinity
    [InlineData(-3, 33, -2)]
    public void Right_shift_is_arithmetic(int raw, int n, int expected) =>
        Assert.Equal(expected, (Fix.FromRaw(raw) >> n).Raw);

    [Fact]
    public void Ordering_equality_and_hash_are_those_of_the_raw()
    {
        Fix[] ascending = [Fix.MinValue, -Fix.One, -Fix.Epsilon, Fix.Zero, Fix.Epsilon, Fix._0_5, Fix.MaxValue];
        // Compares neighbours only, with both operand orders, so the array must stay strictly
        // ascending.
        for (var i = 0; i + 1 < ascending.Length; i++)
        {
            var (low, high) = (ascending[i], ascending[i + 1]);
            Assert.True(low < high && low <= high && high > low && high >= low && low != high);
            Assert.False(low > high || low >= high || high < low || high <= low || low == high);
            Assert.True(low.CompareTo(high) < 0 && high.CompareTo(low) > 0);
        }
        Assert.True(Fix.One.Equals((object)Fix.FromRaw(65536)));
        // A boxed int is not equal to a Fix even when it holds the same number as the raw.
        Assert.False(Fix.One.Equals((object)65536));
        Assert.False(Fix.One.Equals(null));
        Assert.Equal(-12345, Fix.FromRaw(-12345).GetHashCode());
    }

    /// <summary>
    /// Raws -1 and -65537 tell truncation from a bare arithmetic shift by 16, which would give -1
    /// and -2 instead of 0 and -1.
    /// </summary>
    [Theory]
    [InlineData(-98304, -1)] // -1.5
    [InlineData(-1, 0)] // -0.00002
    [InlineData(196607, 2)] // 2.99998
    [InlineData(-65536, -1)]
    [InlineData(-65537, -1)]
    [InlineData(65535, 0)]
    [InlineData(int.MinValue, -32768)]
    [InlineData(int.MaxValue, 32767)]
    public void AsInt_truncates_toward_zero(int raw, int expected) =>
        Assert.Equal(expected, Fix.FromRaw(raw).AsInt);

    /// <summary>
    /// A raw has at most 32 significant bits and a double holds 53, so dividing by 65536 loses
    /// nothing and exact comparison is right.
    /// </summary>
    [Theory]
    [InlineData(1, 1.52587890625e-05)]
    [InlineData(-1, -1.52587890625e-05)]
    [InlineData(-98304, -1.5)]
    [InlineData(int.MinValue, -32768.0)]
    [InlineData(int.MaxValue, 32767.9999847412109375)]
    public void AsDoubleUnsafe_is_exact(int raw, double expected) =>
        Assert.Equal(expected, Fix.FromRaw(raw).AsDoubleUnsafe);

    [Fact]
    public void AsFloatUnsafe_rounds_the_exact_value_to_the_nearest_float()
    {
        Assert.Equal(1.5258789e-05f, Fix.Epsilon.AsFloatUnsafe);
        // 24 significant bits: the last raw bit of 32767.99998 is lost to rounding.
        Assert.Equal(32768f, Fix.MaxValue.AsFloatUnsafe);
        Assert.Equal(-0.5f, (-Fix._0_5).AsFloatUnsafe);
    }

    /// <summary>
    /// The fraction is rounded to the nearest millionth: raw 1 is 15.26 millionths and gives 15,
    /// raw 65535 is 999984.74 and gives 999985. It stays below a million, so it never carries into
    /// the integer part. The sign is dropped.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(65536, 0)]
    [InlineData(32768, 500000)]
    [InlineData(-32768, 500000)]
    [InlineData(-81920, 250000)] // -1.25
    [InlineData(1, 15)]
    [InlineData(-1, 15)]
    [InlineData(65535, 999985)]
    [InlineData(-65535, 999985)]
    [InlineData(6554, 100006)]
    public void Fraction_is_the_fractional_magnitude_in_millionths(int raw, int expected) =>
        Assert.Equal(expected, Fix.FromRaw(raw).Fraction);

    /// <summary>
    /// The fraction is padded to six digits before its trailing zeros go, so 15 millionths print as
    /// .000015 and 500000 as .5; a zero fraction drops the separator too. The sign can't come from
    /// the integer part, which is 0 for -0.5.
    /// </summary>
    [Theory]
    [InlineData(98304, "1.5")]
    [InlineData(-32768, "-0.5")]
    [InlineData(-81920, "-1.25")]
    [InlineData(1, "0.000015")]
    [InlineData(-1, "-0.000015")]
    [InlineData(131072, "2")]
    [InlineData(0, "0")]
    [InlineData(6554, "0.100006")]
    [InlineData(int.MinValue, "-32768")]
    [InlineData(int.MaxValue, "32767.999985")]
    public void ToString_writes_sign_integer_and_trimmed_fraction(int raw, string expected) =>
        Assert.Equal(expected, Fix.FromRaw(raw).ToString());

    [Fact]
    public void ToString_takes_sign_and_separator_from_the_current_culture()
    {
        // The invariant culture is read-only, so its number format can only be changed on a clone.
        // The unusual sign and separator can't be mistaken for hard-coded ones.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NegativeSign = "~";
        culture.NumberFormat.NumberDecimalSeparator = ",";
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            Assert.Equal("~1,25", Fix.FromRaw(-81920).ToString());
            Assert.Equal("~3", ((Fix)(-3)).ToString());
        }
        finally
        {
            // Restored even when an assertion fails, so that code run later in this context
            // doesn't format with the altered culture.
            CultureInfo.CurrentCulture = previous;
        }
    }
}
