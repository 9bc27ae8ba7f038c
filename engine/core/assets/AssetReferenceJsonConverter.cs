/*
 * Converts asset references to and from JSON key strings without checking a key's form, so a
 * malformed key still reads.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Assets;

/// <summary>Reads an asset reference from its key string (null gives <see cref="AssetReference.Unset"/>) and writes it back.</summary>
public sealed class AssetReferenceJsonConverter : JsonConverter<AssetReference>
{
    /// <summary>
    /// Without this the serializer would turn a JSON null into a null reference itself, and Read
    /// would never return Unset.
    /// </summary>
    public override bool HandleNull => true;

    public override AssetReference Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.Null => AssetReference.Unset,
            JsonTokenType.String => new AssetReference(reader.GetString()!),
            _ => throw new JsonException("An asset reference must be a key string or null"),
        };

    public override void Write(Utf8JsonWriter writer, AssetReference value, JsonSerializerOptions options)
    {
        // An empty key is written as null, so it reads back as Unset.
        if (value is null || value.Key.Length == 0) writer.WriteNullValue();
        else writer.WriteStringValue(value.Key);
    }
}
