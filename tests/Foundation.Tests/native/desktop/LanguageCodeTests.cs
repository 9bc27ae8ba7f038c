/*
 * Checks how LanguageCode.Resolve picks a language when the culture is invariant and so names
 * none. LC_ALL comes before LC_MESSAGES and LC_MESSAGES before LANG, an empty variable counts as
 * unset, and C, POSIX or nothing at all gives en.
 */
using System.Globalization;
using Quenlark.Native.Desktop;

namespace Foundation.Tests.Native.Desktop;

public sealed class LanguageCodeTests
{
    [Theory]
    [InlineData(null, null, "de_DE.UTF-8", "de")]
    [InlineData("pt_BR", null, "de_DE.UTF-8", "pt")]
    [InlineData(null, "fr_FR", "de_DE", "fr")]
    [InlineData("", null, "sr_RS@latin", "sr")]
    [InlineData(null, null, "C.UTF-8", "en")]
    [InlineData(null, null, "POSIX", "en")]
    [InlineData(null, null, null, "en")]
    [InlineData(null, null, "EN_us", "en")]
    public void With_the_invariant_culture_the_posix_locale_decides(string? all, string? messages, string? lang, string expected)
    {
        // Unset variables are stored as null, which the lookup returns just as it would for an
        // absent name.
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(expected, LanguageCode.Resolve(CultureInfo.InvariantCulture, environment.GetValueOrDefault));
    }
}
