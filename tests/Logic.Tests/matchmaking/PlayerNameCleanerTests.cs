/*
 * Runs PlayerNameCleaner.Clean over raw names and compares the exact result: complete tags vanish,
 * leftover angle brackets and control or invisible characters are dropped, outer spaces are
 * trimmed, and null gives an empty string rather than an exception.
 */
using Quenlark.Tessarine.Logic.Matchmaking;

namespace Logic.Tests.Matchmaking;

public sealed class PlayerNameCleanerTests
{
    [Theory]
    [InlineData("Ada", "Ada")]
    [InlineData("<color=#ff0000>Ada</color>", "Ada")]
    [InlineData("<size=300>Big</size> <link=\"x\">Bo</link>", "Big Bo")]
    [InlineData("<sprite=3>", "")]
    [InlineData("<<b>b>Cy", "bCy")]
    [InlineData("Dee <b", "Dee b")]
    [InlineData("Eve\u0000\u0007\r\n\t!", "Eve!")]
    [InlineData("Fay\u200B\u202Eevil", "Fayevil")]
    [InlineData("  Gus  ", "Gus")]
    [InlineData("Zoë 3 < 4", "Zoë 3  4")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Names_lose_markup_tags_and_control_characters(string? name, string cleaned) =>
        Assert.Equal(cleaned, PlayerNameCleaner.Clean(name));
}
