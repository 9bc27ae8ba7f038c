using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Assets;

/// <summary>
/// Finds an asset type's JSON contract among the compiled contexts the registrations added, asking the context of
/// the type's own assembly first: only that one reaches the type's internal members. A type that no context holds
/// is read by reflection and recorded, since building its contract costs a cold process far more.
/// </summary>
internal sealed class AssetContractResolver(IReadOnlyList<JsonSerializerContext> contexts) : IJsonTypeInfoResolver
{
    private readonly DefaultJsonTypeInfoResolver _reflection = new();
    private readonly ConcurrentDictionary<Type, byte> _reflected = new();

    /// <summary>The types whose contracts were built by reflection so far.</summary>
    public IReadOnlyCollection<Type> ReflectedTypes => (IReadOnlyCollection<Type>)_reflected.Keys;

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        foreach (var context in contexts)
        {
            if (context.GetType().Assembly == type.Assembly && Compiled(context, type, options) is { } own) return own;
        }
        foreach (var context in contexts)
        {
            if (Compiled(context, type, options) is { } info) return info;
        }
        _reflected.TryAdd(type, 0);
        return _reflection.GetTypeInfo(type, options);
    }

    private static JsonTypeInfo? Compiled(IJsonTypeInfoResolver context, Type type, JsonSerializerOptions options) =>
        context.GetTypeInfo(type, options);
}
