namespace Quenlark.Util;

/// <summary>
/// The stored form of a text list: items joined by ",", an item holding "," or '"' wrapped in double quotes with
/// its own quotes doubled. Lists written before items were quoted read back as they were written, except an
/// item that is itself wholly wrapped in quotes with only doubled quotes inside, which loses its outer quotes.
/// </summary>
internal static class StoredList
{
    public static string Format(IEnumerable<string?> items)
    {
        var text = StringUtils.CollectionToCommaDelimitedString(items.Select(Quote));
        if (text != UserPrefs.EmptyListMarker) return text;
        // The marker's own nine words would read back as an empty list: quote the first one.
        var comma = text.IndexOf(',');
        return $"\"{text[..comma]}\"{text[comma..]}";
    }

    public static List<string> Parse(string? text)
    {
        var tokens = StringUtils.CommaDelimitedListToStringList(text);
        for (var i = 0; i < tokens.Count; i++) tokens[i] = Unquote(tokens[i]);
        return tokens;
    }

    private static string? Quote(string? item) =>
        item is not null && item.AsSpan().IndexOfAny(',', '"') >= 0 ? $"\"{item.Replace("\"", "\"\"")}\"" : item;

    private static string Unquote(string token)
    {
        if (token.Length < 2 || token[0] != '"' || token[^1] != '"') return token;
        var inner = token[1..^1];
        for (var i = 0; i < inner.Length; i++)
        {
            if (inner[i] != '"') continue;
            if (i + 1 >= inner.Length || inner[i + 1] != '"') return token;
            i++;
        }
        return inner.Replace("\"\"", "\"");
    }
}
