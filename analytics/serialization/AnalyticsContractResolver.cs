using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The default contracts, with every plain bool property written only when it is true.</summary>
public sealed class AnalyticsContractResolver : DefaultJsonTypeInfoResolver
{
    private static readonly Func<object, object?, bool> OnlyWhenTrue = static (_, value) => value is true;

    public override JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var typeInfo = base.GetTypeInfo(type, options);
        if (typeInfo.Kind != JsonTypeInfoKind.Object) return typeInfo;
        foreach (var property in typeInfo.Properties)
        {
            // An optional bool (bool?) is a different type and is written whenever it has a value.
            if (property.PropertyType == typeof(bool)) property.ShouldSerialize = OnlyWhenTrue;
        }
        return typeInfo;
    }
}
