using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quenlark.Tessarine.Storage;

/// <summary>The JSON set-up of the stored documents.</summary>
public static class SaveJsonOptions
{
    /// <summary>
    /// Shared, read-only options: one compact line; every property written, in declaration order, nulls as null;
    /// maps in their enumeration order; enumerations as numbers; floats and doubles in their shortest of two
    /// round-trip forms with ".0" when that form has no point or exponent; date-times as UTC ISO 8601 text with
    /// a trimmed fraction and "Z". Reading matches keys case-sensitively, ignores unknown members and fails on
    /// text that is not JSON or a member of the wrong JSON type. The stored documents' contracts are compiled
    /// (<see cref="SaveJsonContext"/>); any other type is read by reflection.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = Create();

    private static JsonSerializerOptions Create()
    {
        var options = new JsonSerializerOptions
        {
            // The save is never embedded in HTML: names in any script are kept as they are, not as \u escapes.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new RoundTripSingleConverter(), new RoundTripDoubleConverter(), new UtcDateTimeConverter() },
            TypeInfoResolver = JsonTypeInfoResolver.Combine(SaveJsonContext.Default, new DefaultJsonTypeInfoResolver()),
        };
        options.MakeReadOnly();
        return options;
    }
}
