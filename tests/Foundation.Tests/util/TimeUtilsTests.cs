/*
 * Checks the conversion between UTC times and milliseconds since 1970 in both directions, and a
 * TimeSpan addition that stops at the limits instead of overflowing.
 */
using Quenlark.Common.Utils;

namespace Foundation.Tests.Util;

public class TimeUtilsTests
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void Milliseconds_count_from_the_epoch_and_truncate_toward_zero()
    {
        Assert.Equal(0, TimeUtils.ToTimeMillis(Epoch));
        // A millisecond has 10,000 ticks, so one tick before the epoch truncates to 0, where
        // rounding down would give -1.
        Assert.Equal(0, TimeUtils.ToTimeMillis(Epoch.AddTicks(-1)));
        Assert.Equal(-1, TimeUtils.ToTimeMillis(Epoch.AddTicks(-10000)));
        // 15,009,999 ticks are 1500.9999 ms, and the fraction is cut off rather than rounded.
        Assert.Equal(1500, TimeUtils.ToTimeMillis(Epoch.AddTicks(15009999)));

        var back = TimeUtils.ToDateTime(0);
        Assert.Equal(Epoch, back);
        Assert.Equal(DateTimeKind.Utc, back.Kind);
        Assert.Equal(Epoch.AddMilliseconds(1234), TimeUtils.ToDateTime(1234));
    }

    /// <summary>
    /// Each row holds the two summands and the expected sum. Only summands of the same sign can
    /// pass a limit. MinValue plus MaxValue gives -1 tick because the negative range is one tick
    /// longer than the positive one.
    /// </summary>
    public static TheoryData<TimeSpan, TimeSpan, TimeSpan> Sums => new()
    {
        { TimeSpan.MaxValue, TimeSpan.FromTicks(1), TimeSpan.MaxValue },
        { TimeSpan.MaxValue - TimeSpan.FromTicks(5), TimeSpan.FromTicks(5), TimeSpan.MaxValue },
        { TimeSpan.MaxValue - TimeSpan.FromTicks(5), TimeSpan.FromTicks(4), TimeSpan.MaxValue - TimeSpan.FromTicks(1) },
        { TimeSpan.MinValue, TimeSpan.FromTicks(-1), TimeSpan.MinValue },
        { TimeSpan.MinValue, TimeSpan.MaxValue, TimeSpan.FromTicks(-1) },
        { TimeSpan.MaxValue, TimeSpan.MinValue, TimeSpan.FromTicks(-1) },
        { TimeSpan.FromHours(1), TimeSpan.FromMinutes(30), TimeSpan.FromMinutes(90) },
    };

    [Theory]
    [MemberData(nameof(Sums))]
    public void AddSafely_saturates_only_when_both_signs_agree(TimeSpan t1, TimeSpan ts, TimeSpan expected)
    {
        Assert.Equal(expected, t1.AddSafely(ts));
    }
}
