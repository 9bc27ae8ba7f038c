/*
 * Converts preference entries to and from the bytes of the preference file, keeping no state
 * between calls. PreferenceStore calls Parse when it loads and Format when it saves changes. Parse
 * checks the root object and hands each member to ParseValue, which accepts just the shapes Format
 * writes, so member names and special float strings must change on both sides together. Bad
 * content surfaces as JsonException or InvalidDataException, the two types the store answers by
 * moving the file aside.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Prefs;

/// <summary>
/// The text form of the preference file: one JSON object whose members are the keys, in key order, each holding
/// an object with one member naming the kind: {"int": 3}, {"float": 0.5} or {"string": "text"}. Floats that are
/// not finite are written as the strings "NaN", "Infinity" and "-Infinity".
/// </summary>
internal static class PreferenceFile
{
    public static Dictionary<string, PreferenceValue> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the file is not a JSON object");
        var entries = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        try
        {
            foreach (var member in root.EnumerateObject())
            {
                // JsonDocument keeps repeated members, so TryAdd is what detects a duplicate; an
                // indexer would silently let the last one win.
                if (!entries.TryAdd(member.Name, ParseValue(member.Name, member.Value)))
                    throw new InvalidDataException($"the key '{member.Name}' appears twice");
            }
        }
        catch (InvalidOperationException e)
        {
            // A key or text escaping a lone surrogate ("\ud800") is valid JSON but no .NET string.
            throw new InvalidDataException("the file holds a key or text that is not valid Unicode", e);
        }
        return entries;
    }

    public static byte[] Format(IReadOnlyDictionary<string, PreferenceValue> entries)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes its pending JSON into the buffer, so this block must end
        // before the newline is appended.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            // Ordinal order makes equal entries give the same bytes, whatever order they were set
            // in.
            foreach (var key in entries.Keys.Order(StringComparer.Ordinal))
            {
                var value = entries[key];
                writer.WriteStartObject(key);
                switch (value.Kind)
                {
                    case PreferenceKind.Int:
                        writer.WriteNumber("int", value.Int);
                        break;
                    // JSON has no number for NaN or the infinities and WriteNumber throws on them,
                    // so this guarded case must take the finite floats only.
                    case PreferenceKind.Float when float.IsFinite(value.Float):
                        writer.WriteNumber("float", value.Float);
                        break;
                    case PreferenceKind.Float:
                        writer.WriteString("float", value.Float.ToString(CultureInfo.InvariantCulture));
                        break;
                    case PreferenceKind.String:
                        // A null text is written as JSON null, which ParseValue accepts and turns
                        // back into null.
                        writer.WriteString("string", value.String);
                        break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        buffer.Write(Encoding.UTF8.GetBytes("\n"));
        return buffer.ToArray();
    }

    private static PreferenceValue ParseValue(string key, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"the entry '{key}' is not an object");
        using var members = value.EnumerateObject();
        if (!members.MoveNext()) throw new InvalidDataException($"the entry '{key}' is empty");
        var member = members.Current;
        if (members.MoveNext()) throw new InvalidDataException($"the entry '{key}' has more than one member");
        var data = member.Value;
        switch (member.Name)
        {
            // TryGetInt32 fails on 3.5 or 3000000000, which then reach the default case and throw.
            case "int" when data.ValueKind == JsonValueKind.Number && data.TryGetInt32(out var number):
                return PreferenceValue.Of(number);
            // A number too large for a float, such as 1e39, can parse as infinity, so the finite
            // check rejects it.
            case "float" when data.ValueKind == JsonValueKind.Number && data.TryGetSingle(out var real) && float.IsFinite(real):
                return PreferenceValue.Of(real);
            case "float" when data.ValueKind == JsonValueKind.String && IsNonFinite(data.GetString(), out var special):
                return PreferenceValue.Of(special);
            case "string" when data.ValueKind is JsonValueKind.String or JsonValueKind.Null:
                return PreferenceValue.Of(data.GetString());
            default:
                throw new InvalidDataException($"the entry '{key}' has no valid int, float or string value");
        }
    }

    private static bool IsNonFinite(string? text, out float value)
    {
        // Matching is exact and case-sensitive; other text maps to 0, which is finite, so the
        // method returns false.
        value = text switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => 0f,
        };
        return !float.IsFinite(value);
    }
}
