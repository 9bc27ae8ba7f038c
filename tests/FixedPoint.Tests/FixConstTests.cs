/*
 * Pins the conversion of doubles to FixConst, which keeps 32 fraction bits in a long, and from
 * there to Fix, which keeps 16 in an int. Both steps round halves toward plus infinity. Only the
 * first checks its range; narrowing to Fix wraps.
 */
namespace Quenlark.FixedPoint.Tests;

public class FixConstTests
{
    [Theory]
    [InlineData(0.1, 6554)]
    [InlineData(-0.1, -6554)]
    [InlineData(1.5, 98304)]
    [InlineData(-1.5, -98304)]
    [InlineData(0.0, 0)]
    [InlineData(1.0 / 65536, 1)]
    [InlineData(0.5 / 65536, 1)] // half a raw step rounds up
    [InlineData(-0.5 / 65536, 0)] // ... toward plus infinity
    [InlineData(1.5 / 65536, 2)]
    [InlineData(-1.5 / 65536, -1)]
    [InlineData(32767.99999, int.MaxValue)]
    [InlineData(-32768.0, int.MinValue)]
    [InlineData(32768.0, int.MinValue)] // the bits above 47 are dropped: wraps
    [InlineData(-2147483648.0, 0)]
    public void Doubles_convert_to_the_nearest_fix_with_halves_up(double value, int raw) =>
        Assert.Equal(raw, ((Fix)(FixConst)value).Raw);

    [Theory]
    [InlineData(0.25, 1L << 30)]
    [InlineData(-1.0, -1L << 32)]
    [InlineData(1.0 / 8589934592, 1L)] // half a step of 32 fraction bits rounds up
    [InlineData(-2147483648.0, long.MinValue)]
    [InlineData(2147483647.75, long.MaxValue - (1L << 30) + 1)]
    public void The_raw_carries_thirty_two_fraction_bits(double value, long raw) =>
        Assert.Equal(raw, ((FixConst)value).Raw);

    /// <summary>
    /// The range runs from -2^31, which still converts, up to but not including 2^31. The first two
    /// cases are the nearest whole numbers outside it.
    /// </summary>
    [Theory]
    [InlineData(2147483648.0)]
    [InlineData(-2147483649.0)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    [InlineData(double.NaN)]
    public void Doubles_outside_the_range_or_not_a_number_overflow(double value) =>
        Assert.Throws<OverflowException>(() => (FixConst)value);
}
