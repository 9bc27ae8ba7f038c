using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Assets;

namespace Quenlark.Tessarine.Views.Config;

/// <summary>
/// A view configuration's reference to another data asset that many configurations share (a rarity look, an
/// origin, a sound). In JSON it is the asset's key; <see cref="ViewConfigLinker"/> loads the file and points
/// <see cref="Asset"/> at it.
/// </summary>
[JsonConverter(typeof(LinkedAssetJsonConverterFactory))]
public sealed class LinkedAsset<T> : ILinkedAsset where T : Asset
{
    public LinkedAsset(AssetReference key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (AssetReference.ValidateKey(key.Key) is { } problem) throw new ArgumentException(problem, nameof(key));
        Key = key;
    }

    public AssetReference Key { get; }

    /// <summary>The shared asset; null until linked.</summary>
    public T? Asset { get; private set; }

    Type ILinkedAsset.AssetType => typeof(T);

    void ILinkedAsset.Link(Asset asset) => Asset = (T)asset;
}

/// <summary>The untyped side of <see cref="LinkedAsset{T}"/>, for the linker.</summary>
public interface ILinkedAsset
{
    AssetReference Key { get; }

    Type AssetType { get; }

    void Link(Asset asset);
}

/// <summary>Reads a <see cref="LinkedAsset{T}"/> from its key, or null.</summary>
public sealed class LinkedAssetJsonConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(LinkedAsset<>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert.GetGenericArguments()[0]))!;

    private sealed class Converter<T> : JsonConverter<LinkedAsset<T>> where T : Asset
    {
        public override LinkedAsset<T>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null) return null;
            if (reader.TokenType != JsonTokenType.String) throw new JsonException($"A shared {typeof(T).Name} is written as its asset key");
            try
            {
                return new LinkedAsset<T>(new AssetReference(reader.GetString()!));
            }
            catch (ArgumentException e)
            {
                throw new JsonException(e.Message, e);
            }
        }

        public override void Write(Utf8JsonWriter writer, LinkedAsset<T> value, JsonSerializerOptions options) => writer.WriteStringValue(value.Key.Key);
    }
}
