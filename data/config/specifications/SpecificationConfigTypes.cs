using Engine.Assets;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>The specification config kinds, registered under their class names so that "$type" can name them.</summary>
public static class SpecificationConfigTypes
{
    /// <summary>Every concrete specification config class of this assembly, ordered by name.</summary>
    public static IReadOnlyList<Type> All { get; } = typeof(SpecificationConfig).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && typeof(SpecificationConfig).IsAssignableFrom(type))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .ToArray();

    public static void Register(AssetTypes types)
    {
        ArgumentNullException.ThrowIfNull(types);
        foreach (var type in All) types.Register(type);
    }
}
