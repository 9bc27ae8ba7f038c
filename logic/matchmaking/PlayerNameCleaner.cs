using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quenlark.Tessarine.Logic.Matchmaking;

/// <summary>Makes a player name from the network safe to show: no rich-text tags, no control characters.</summary>
public static partial class PlayerNameCleaner
{
    /// <summary>
    /// Removes every markup tag ("&lt;...&gt;"), then any stray '&lt;' or '&gt;' (so no tag can form again),
    /// every control and format character, and trims; a missing name gives "".
    /// </summary>
    public static string Clean(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        string text = Tag().Replace(name, "");
        var cleaned = new StringBuilder(text.Length);
        foreach (char c in text)
        {
            if (c is '<' or '>' || char.IsControl(c) || char.GetUnicodeCategory(c) == UnicodeCategory.Format) continue;
            cleaned.Append(c);
        }
        return cleaned.ToString().Trim();
    }

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag();
}
