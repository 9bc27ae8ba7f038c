/*
 * Verifies that developer mode needs the exact text 1 in its variable: nothing is trimmed, and
 * other truthy words such as true count as off.
 */
using Engine.Platform;

namespace Engine.Tests.Platform;

public class DeveloperModeTests
{
    [Theory]
    [InlineData("1", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("0", false)]
    [InlineData("true", false)]
    [InlineData(" 1", false)]
    public void Only_exactly_one_switches_developer_mode_on(string? value, bool expected) =>
        Assert.Equal(expected, DeveloperMode.IsOnFor(name => name == DeveloperMode.Variable ? value : null));
}
