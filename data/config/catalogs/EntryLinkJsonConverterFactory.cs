/*
 * Lets the serializer handle every closed EntryLink type by building a matching nested converter
 * for its entry type. Reading only stores the id, so entries that name each other can load in any
 * order and be resolved later.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Config.Catalogs;

/// <summary>Reads an <see cref="EntryLink{T}"/> from an entry id string, or null for an unset link.</summary>
internal sealed class EntryLinkJsonConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(EntryLink<>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert.GetGenericArguments()))!;

    private sealed class Converter<T> : JsonConverter<EntryLink<T>> where T : CatalogEntry
    {
        /// <summary>
        /// Without this the serializer would set a JSON null as a null link, and reading the entry
        /// through it would fail; here Read turns it into Unset.
        /// </summary>
        public override bool HandleNull => true;

        public override EntryLink<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.Null => EntryLink<T>.Unset,
                JsonTokenType.String => EntryLink<T>.FromId(reader.GetString()),
                _ => throw new JsonException("A reference to a catalogue entry must be the entry's id or null"),
            };

        public override void Write(Utf8JsonWriter writer, EntryLink<T> value, JsonSerializerOptions options)
        {
            // Only the id is written, so an unresolved link keeps its id too.
            if (value.Id is null) writer.WriteNullValue();
            else writer.WriteStringValue(value.Id);
        }
    }
}
