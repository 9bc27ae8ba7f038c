using System.Text.Json;

namespace Quenlark.Tessarine.Sheets;

/// <summary>Parses a balance table: one JSON array of row objects, read with the JSON library's default settings.</summary>
internal static class SheetRows
{
    /// <summary>The rows in the order of the text, duplicates included.</summary>
    /// <exception cref="JsonException">The text is not a JSON array of row objects.</exception>
    public static List<TRow> Parse<TRow>(string json, string tableName) where TRow : class
    {
        ArgumentNullException.ThrowIfNull(json);
        var rows = JsonSerializer.Deserialize<List<TRow>>(json)
            ?? throw new JsonException($"The {tableName} must be a JSON array of rows, not null");
        var empty = rows.IndexOf(null!);
        if (empty >= 0) throw new JsonException($"The {tableName} has a null row at index {empty}");
        return rows;
    }
}
