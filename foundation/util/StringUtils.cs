using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Quenlark.Util;

/// <summary>Text helpers, including a splitter that leaves delimiters inside quote pairs alone.</summary>
public static class StringUtils
{
    public static readonly string[] EmptyStrings = [];

    /// <summary>Present and not empty once white space is trimmed from both ends.</summary>
    public static bool HasText([NotNullWhen(true)] string? target) => target is not null && target.Trim().Length > 0;

    public static bool HasLength([NotNullWhen(true)] string? target) => target is not null && target.Length > 0;

    /// <summary>Absent, empty or white space only.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] string? target) => !HasText(target);

    /// <summary>The items' texts in enumeration order with <paramref name="delimiter"/> between neighbours; an absent item adds nothing, an absent collection gives "null".</summary>
    public static string CollectionToDelimitedString<T>(IEnumerable<T>? collection, string delimiter)
    {
        if (collection is null) return "null";
        var text = new StringBuilder();
        var first = true;
        foreach (var item in collection)
        {
            if (!first) text.Append(delimiter);
            first = false;
            if (item is not null) text.Append(item);
        }
        return text.ToString();
    }

    public static string CollectionToCommaDelimitedString<T>(IEnumerable<T>? collection) =>
        CollectionToDelimitedString(collection, ",");

    /// <summary>The invariant decimal form: a leading "-" for negatives, no group separators.</summary>
    public static string ToUniString(long value) => value.ToString("D", CultureInfo.InvariantCulture);

    /// <summary>Splits at commas, keeping commas inside double quotes; no trimming, empty tokens kept.</summary>
    public static List<string> CommaDelimitedListToStringList(string? s) => Split(s, ",", false, false, "\"\"");

    /// <summary>
    /// Splits <paramref name="s"/> at the characters of <paramref name="delimiters"/> that stand outside quote pairs
    /// (<paramref name="quoteChars"/> read as opening/closing pairs). Quote characters stay in the tokens. A text that
    /// ends with a delimiter, or is empty, ends with an empty token unless <paramref name="ignoreEmptyTokens"/> is set.
    /// </summary>
    public static List<string> Split(string? s, string? delimiters, bool trimTokens, bool ignoreEmptyTokens, string? quoteChars)
    {
        var tokens = new List<string>();
        if (s is null) return tokens;
        if (string.IsNullOrEmpty(delimiters))
        {
            tokens.Add(s);
            return tokens;
        }
        quoteChars ??= "";
        Assert.IsTrue(quoteChars.Length % 2 == 0, "the number of quote characters must be even");

        var positions = new int[s.Length];
        var count = MakeDelimiterPositionList(s, delimiters, quoteChars, positions);
        var start = 0;
        for (var i = 0; i < count; i++)
        {
            AddToken(tokens, s[start..positions[i]], trimTokens, ignoreEmptyTokens);
            start = positions[i] + 1;
        }
        if (start < s.Length) AddToken(tokens, s[start..], trimTokens, ignoreEmptyTokens);
        else if (!ignoreEmptyTokens) tokens.Add("");
        return tokens;
    }

    /// <summary>
    /// Writes into <paramref name="positions"/> (room for one entry per character of <paramref name="s"/>) the positions
    /// of the delimiters that split <paramref name="s"/>, and returns how many there are. Inside a quote pair the
    /// depth rises on the pair's opening character and falls on its closing one (closing is tested first, so a pair of
    /// two equal characters opens and closes alternately); delimiters count only at depth 0.
    /// </summary>
    public static int MakeDelimiterPositionList(string s, string delimiters, string quoteChars, int[] positions)
    {
        var count = 0;
        var depth = 0;
        char open = default, close = default;
        for (var i = 0; i < s.Length; i++)
        {
            var c = s[i];
            if (depth == 0)
            {
                if (delimiters.Contains(c))
                {
                    positions[count++] = i;
                    continue;
                }
                for (var pair = 0; pair + 1 < quoteChars.Length; pair += 2)
                {
                    if (c != quoteChars[pair]) continue;
                    depth = 1;
                    open = quoteChars[pair];
                    close = quoteChars[pair + 1];
                    break;
                }
            }
            else if (c == close)
            {
                depth--;
            }
            else if (c == open)
            {
                depth++;
            }
        }
        return count;
    }

    private static void AddToken(List<string> tokens, string token, bool trim, bool ignoreEmpty)
    {
        if (trim) token = token.Trim();
        if (ignoreEmpty && token.Length == 0) return;
        tokens.Add(token);
    }
}
