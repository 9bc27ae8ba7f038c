using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Assets;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Reads a <see cref="ConfigReference{TConfig}"/> from an inline config object or an asset key string.</summary>
public sealed class ConfigReferenceJsonConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(ConfigReference<>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert.GetGenericArguments()[0]))!;

    private sealed class Converter<TConfig> : JsonConverter<ConfigReference<TConfig>> where TConfig : SpecificationConfig
    {
        public override ConfigReference<TConfig>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.String:
                    var key = reader.GetString()!;
                    if (AssetReference.ValidateKey(key) is { } problem) throw new JsonException(problem);
                    return new ConfigReference<TConfig>(new AssetReference(key));
                case JsonTokenType.StartObject:
                    var config = JsonSerializer.Deserialize<TConfig>(ref reader, options)
                        ?? throw new JsonException($"A {typeof(TConfig).Name} is empty");
                    return new ConfigReference<TConfig>(config);
                default:
                    throw new JsonException($"A reference to a {typeof(TConfig).Name} must be an asset key, a config object or null");
            }
        }

        public override void Write(Utf8JsonWriter writer, ConfigReference<TConfig> value, JsonSerializerOptions options)
        {
            if (value.Key is { } key) writer.WriteStringValue(key.Key);
            else JsonSerializer.Serialize(writer, value.Config, options);
        }
    }
}
