/*
 * Runs the formatter through string.Format, which asks GetFormat for an ICustomFormatter and hands
 * it the text after the colon together with the argument.
 */
using Quenlark.Tessarine.Logic;

namespace Logic.Tests.Formatting;

public sealed class ParameterizedExpressionFormatterTests
{
    /// <summary>
    /// The letter x stands for the argument and * binds tighter than -, so x-2*3 with 10 gives 10 -
    /// 6 = 4. Another name, a capital X, broken syntax or a division by zero yields the text :-(
    /// and no exception.
    /// </summary>
    [Theory]
    [InlineData("{0:x*2}", 3, "6")]
    [InlineData("{0}", 3, "3")]
    [InlineData("{0:x*10+5}", 2, "25")]
    [InlineData("{0:(x+1)*2}", 3, "8")]
    [InlineData("{0:x-2*3}", 10, "4")]
    [InlineData("{0:x/4}", 3, "0.75")]
    [InlineData("{0:-x+1}", 3, "-2")]
    [InlineData("{0:x/3}", 1, "0.333333333333333")]
    [InlineData("{0:x*2}", 1.5, "3")]
    [InlineData("{0:y*2}", 3, ":-(")]
    [InlineData("{0:x*}", 3, ":-(")]
    [InlineData("{0:(x+1}", 3, ":-(")]
    [InlineData("{0:x/0}", 3, ":-(")]
    [InlineData("{0:X*2}", 3, ":-(")]
    public void Placeholders_compute_from_the_argument(string text, object argument, string expected) =>
        Assert.Equal(expected, string.Format(new ParameterizedExpressionFormatter(), text, argument));

    [Fact]
    public void Only_the_custom_formatter_role_is_offered()
    {
        var formatter = new ParameterizedExpressionFormatter();
        Assert.Same(formatter, formatter.GetFormat(typeof(ICustomFormatter)));
        Assert.Null(formatter.GetFormat(typeof(System.Globalization.NumberFormatInfo)));
    }
}
