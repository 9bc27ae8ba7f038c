/*
 * Lets the serializer read and write config references of every config kind through one factory.
 * For each closed ConfigReference type the factory creates a matching nested Converter, which
 * turns a string into a keyed reference and an object into an inline one. A keyed reference leaves
 * here without its config, which is linked later.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Assets;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Reads a <see cref="ConfigReference{TConfig}"/> from an inline config object or an asset key string.</summary>
public sealed class ConfigReferenceJsonConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(ConfigReference<>);

    /// <summary>
    /// Takes the config type out of the reference type:
    /// ConfigReference&lt;ClassSpecificationConfig&gt; gets a
    /// Converter&lt;ClassSpecificationConfig&gt;.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert.GetGenericArguments()[0]))!;

    private sealed class Converter<TConfig> : JsonConverter<ConfigReference<TConfig>> where TConfig : SpecificationConfig
    {
        public override ConfigReference<TConfig>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // JSON null does not reach this switch, because the serializer by default sets a
            // reference-type property to null without calling the converter.
            switch (reader.TokenType)
            {
                case JsonTokenType.String:
                    var key = reader.GetString()!;
                    // Checked before the constructor, which would throw an ArgumentException for
                    // the same key; a JsonException lets the serializer attach the field's path.
                    if (AssetReference.ValidateKey(key) is { } problem) throw new JsonException(problem);
                    return new ConfigReference<TConfig>(new AssetReference(key));
                case JsonTokenType.StartObject:
                    return new ConfigReference<TConfig>(ReadInline(ref reader, options));
                default:
                    throw new JsonException($"A reference to a {typeof(TConfig).Name} must be an asset key, a config object or null");
            }
        }

        /// <summary>
        /// Reads the inline config. Its errors are raised again without their path, so that the serializer adds the
        /// field's full path; a path inside the inline config is kept in the message.
        /// </summary>
        private static TConfig ReadInline(ref Utf8JsonReader reader, JsonSerializerOptions options)
        {
            try
            {
                return JsonSerializer.Deserialize<TConfig>(ref reader, options) ?? throw new JsonException($"A {typeof(TConfig).Name} is empty");
            }
            catch (JsonException error) when (error.Path is not null)
            {
                // The serializer's own messages end in " Path: ..." with a position that counts
                // from the inline config, so that tail is cut off.
                var message = error.Message;
                var cut = message.IndexOf(" Path: ", StringComparison.Ordinal);
                if (cut >= 0) message = message[..cut];
                // A path of "$.Cooldown" adds "(at Cooldown inside)"; a bare "$" is the inline
                // config itself and adds nothing.
                if (error.Path.Length > 1) message += $" (at {error.Path[1..].TrimStart('.')} inside)";
                throw new JsonException(message, error);
            }
        }

        public override void Write(Utf8JsonWriter writer, ConfigReference<TConfig> value, JsonSerializerOptions options)
        {
            // The key wins even after linking, so a config kept in its own file is written back as
            // its key and not copied inline.
            if (value.Key is { } key) writer.WriteStringValue(key.Key);
            else JsonSerializer.Serialize(writer, value.Config, options);
        }
    }
}
