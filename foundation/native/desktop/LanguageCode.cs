using System.Globalization;

namespace Quenlark.Native.Desktop;

/// <summary>The player's language as a two-letter code, from the current culture.</summary>
internal static class LanguageCode
{
    public const string Fallback = "en";

    /// <summary>
    /// The culture's two-letter language code. The build runs with the invariant culture, so then the POSIX locale
    /// decides (LC_ALL, else LC_MESSAGES, else LANG, as "de_DE.UTF-8"), and "en" when none names a language.
    /// </summary>
    public static string Resolve(CultureInfo culture, Func<string, string?> environment)
    {
        if (!culture.Equals(CultureInfo.InvariantCulture)) return culture.TwoLetterISOLanguageName;
        foreach (var variable in (ReadOnlySpan<string>)["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var locale = environment(variable);
            if (string.IsNullOrEmpty(locale)) continue;
            var end = locale.AsSpan().IndexOfAny('_', '.', '@');
            var language = end < 0 ? locale : locale[..end];
            return IsLanguage(language) ? language.ToLowerInvariant() : Fallback;
        }
        return Fallback;
    }

    /// <summary>Two or three letters; "C" and "POSIX" name no language.</summary>
    private static bool IsLanguage(string text)
    {
        if (text.Length is < 2 or > 3) return false;
        foreach (var c in text)
        {
            if (!char.IsAsciiLetter(c)) return false;
        }
        return true;
    }
}
