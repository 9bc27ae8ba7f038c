/*
 * Checks the guard methods of Quenlark.Util.Assert, named QAssert here to keep them apart from
 * xUnit's Assert. Failures lists a failing call for each case with the error type and message it
 * must give, and one theory runs them all; the facts cover the parameter name and guards that
 * pass.
 */
using QAssert = Quenlark.Util.Assert;

namespace Foundation.Tests.Util;

public class AssertTests
{
    /// <summary>
    /// The first text only labels a case. The "formatted" cases pass a template with values, so
    /// "{0} of {1} at {2}" with "slot", 3 and 1.5 must give "slot of 3 at 1.5".
    /// </summary>
    public static TheoryData<string, Action, Type, string> Failures => new()
    {
        { "NotNull", () => QAssert.NotNull(null, "listener"), typeof(ArgumentNullException), "Argument 'listener' must not be null" },
        { "HasText of null", () => QAssert.HasText(null, "key"), typeof(ArgumentNullException), "Argument 'key' must not be null or resolve to an empty string" },
        { "HasText of blanks", () => QAssert.HasText("   ", "key"), typeof(ArgumentNullException), "Argument 'key' must not be null or resolve to an empty string" },
        { "IsTrue", () => QAssert.IsTrue(false, "the number of quote characters must be even"), typeof(ArgumentException), "the number of quote characters must be even" },
        { "State", () => QAssert.State(false, "Not inited"), typeof(InvalidOperationException), "Not inited" },
        { "NotNull formatted", () => QAssert.NotNull(null, "{0} of {1} at {2}", "slot", 3, 1.5), typeof(ArgumentNullException), "slot of 3 at 1.5" },
        { "HasText formatted", () => QAssert.HasText("", "no {0}", "name"), typeof(ArgumentNullException), "no name" },
        { "IsTrue formatted", () => QAssert.IsTrue(false, "{0} and {1}", 1, 2), typeof(ArgumentException), "1 and 2" },
        { "State formatted", () => QAssert.State(false, "{0} {1} {2}", 'a', 2.25, -7L), typeof(InvalidOperationException), "a 2.25 -7" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failing_guard_raises_its_error_with_the_fixed_message(string guard, Action call, Type errorType, string message)
    {
        var error = Record.Exception(call);

        Assert.NotNull(error);
        // IsType wants the exact type, so an ArgumentNullException from IsTrue would fail although
        // it derives from ArgumentException.
        Assert.IsType(errorType, error);
        // Only the start is compared because .NET adds the parameter name to the message of an
        // argument exception that carries one.
        Assert.StartsWith(message, error.Message);
        Assert.False(string.IsNullOrEmpty(guard));
    }

    [Fact]
    public void The_two_argument_guards_name_the_parameter()
    {
        Assert.Equal("listener", Assert.Throws<ArgumentNullException>(() => QAssert.NotNull(null, "listener")).ParamName);
        Assert.Equal("key", Assert.Throws<ArgumentNullException>(() => QAssert.HasText(" ", "key")).ParamName);
    }

    [Fact]
    public void Guards_whose_condition_holds_return_normally()
    {
        QAssert.NotNull(new object(), "x");
        QAssert.HasText(" a ", "x");
        QAssert.IsTrue(true, "never");
        // The template overload must also stay silent when its condition holds.
        QAssert.State(true, "never {0}", 1);
    }
}
