/*
 * Fills a specification from its config by reflection. Fill looks up a plan for the two types; on
 * a miss, Plan takes the config's fields from FieldsOf, matches each to a target property and has
 * Builder pick its conversion. References and lists recurse: Referenced calls the target config's
 * BuildReferenced, which re-enters Fill for that config unless it is cached. Plans are shared by
 * all threads, while the field being built is recorded per thread for cycle messages.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>
/// The one build rule of every specification config: each field, base class fields first and then in declaration
/// order, is written to the specification's property of the same name. Scalars (int, bool, <see cref="Fix"/>,
/// <see cref="ModifierLifetime"/>) are copied; a <see cref="Fix"/> array is the config's own array; a reference is
/// the referenced config's specification or absent when unset; a list is a new list of its elements'
/// specifications in list order, or absent when unset. Every property is written, so an unset field replaces what
/// the specification's constructor set.
/// </summary>
internal static class SpecificationBuilder
{
    /// <summary>
    /// Keyed by both types because a plan binds properties of each. Threads that miss together may
    /// each compute a plan, but one is kept; a Plan that throws stores nothing, so the mismatch is
    /// reported again next time.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Config, Type Specification), Field[]> Plans = new();

    public static void Fill(SpecificationConfig config, object specification)
    {
        // Values are written as they are built, so an exception leaves the specification half
        // filled; Build then drops it without caching.
        foreach (var field in Plans.GetOrAdd((config.GetType(), specification.GetType()), key => Plan(key.Config, key.Specification)))
            field.Target.SetValue(specification, field.Build(config, field.Source.GetValue(config)));
    }

    /// <summary>The fields of a config class in build order: base classes first, each in declaration order.</summary>
    public static IEnumerable<PropertyInfo> FieldsOf(Type configType)
    {
        // Distance from the config class itself, which is 0: for RandomReceiverConfig the receiver
        // base gets 1, so the descending sort puts Exclude before Amount.
        var depth = new Dictionary<Type, int>();
        for (var (type, level) = (configType, 0); type is not null; type = type.BaseType, level++) depth[type] = level;
        // Leaves out Source, declared on SpecificationConfig itself, and whatever DataAsset and
        // its bases declare, so these need no matching specification property.
        return configType.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.DeclaringType is { } declaring
                && declaring != typeof(SpecificationConfig)
                && typeof(SpecificationConfig).IsAssignableFrom(declaring)
                && property.GetMethod is not null && property.SetMethod is not null)
            .OrderByDescending(property => depth[property.DeclaringType!])
            .ThenBy(property => property.MetadataToken);
    }

    private static Field[] Plan(Type configType, Type specificationType)
    {
        var fields = new List<Field>();
        foreach (var source in FieldsOf(configType))
        {
            var target = specificationType.GetProperty(source.Name, BindingFlags.Public | BindingFlags.Instance);
            // Fails on the first build for this pair of types, so a property renamed on one side
            // raises an error instead of silently losing a setting.
            if (target is not { CanWrite: true })
                throw new InvalidOperationException($"{specificationType.Name} has no writable property for the field {configType.Name}.{source.Name}");
            fields.Add(new Field(source, target, Builder(configType, source, target)));
        }
        return [.. fields];
    }

    private static Func<SpecificationConfig, object?, object?> Builder(Type configType, PropertyInfo source, PropertyInfo target)
    {
        var sourceType = source.PropertyType;
        var targetType = target.PropertyType;
        var name = JsonNamingPolicy.CamelCase.ConvertName(source.Name);
        if (IsScalar(sourceType) || sourceType == typeof(Fix[]))
        {
            if (targetType != sourceType)
                throw new InvalidOperationException($"{configType.Name}.{source.Name} is a {sourceType.Name}, its property a {targetType.Name}");
            return static (_, value) => value;
        }
        if (sourceType.IsGenericType && sourceType.GetGenericTypeDefinition() == typeof(ConfigReference<>))
            return (config, value) => value is IConfigReference reference ? Referenced(config, name, reference, targetType) : null;
        // The target must be a List too; otherwise the field falls through to the exception below.
        if (sourceType.IsGenericType && sourceType.GetGenericTypeDefinition() == typeof(List<>)
            && sourceType.GetGenericArguments()[0] is { IsGenericType: true } element
            && element.GetGenericTypeDefinition() == typeof(ConfigReference<>)
            && targetType.IsGenericType && targetType.GetGenericTypeDefinition() == typeof(List<>))
        {
            var targetElement = targetType.GetGenericArguments()[0];
            return (config, value) => value is IList list ? BuildList(config, name, list, targetType, targetElement) : null;
        }
        throw new InvalidOperationException($"{configType.Name}.{source.Name} has the field kind {sourceType.Name}, which configs do not hold");
    }

    private static bool IsScalar(Type type) =>
        type == typeof(int) || type == typeof(bool) || type == typeof(Fix) || type == typeof(ModifierLifetime);

    private static object BuildList(SpecificationConfig config, string field, IList list, Type listType, Type elementType)
    {
        // The count sets the new list's capacity, not its size, so the list starts empty and Add
        // keeps the order.
        var built = (IList)Activator.CreateInstance(listType, list.Count)!;
        for (var i = 0; i < list.Count; i++)
        {
            // Unlike an unset field, which becomes null, a gap in a list is refused.
            if (list[i] is not IConfigReference reference)
                throw new InvalidDataException($"Specification config '{config.Describe()}' field '{field}' element {i} is unset");
            built.Add(Referenced(config, $"{field}[{i}]", reference, elementType));
        }
        return built;
    }

    private static object Referenced(SpecificationConfig config, string field, IConfigReference reference, Type targetType)
    {
        var target = reference.Target ?? throw new InvalidDataException(
            $"Specification config '{config.Describe()}' field '{field}' names '{reference.Key}', which is not linked; load it through the configuration loader");
        // Recorded before the nested build pushes its own entry, while this config is still the
        // innermost one, so a cycle message shows the right field.
        SpecificationConfig.BuildingField(field);
        var specification = target.BuildReferenced();
        // Tests the built object, not the declared return type, so an origin config, whose GetData
        // returns SynergyBase, can still fill a property of type OriginSpecification.
        if (!targetType.IsInstanceOfType(specification))
            throw new InvalidDataException(
                $"Specification config '{config.Describe()}' field '{field}' takes a {targetType.Name}, but '{target.Describe()}' builds a {specification.GetType().Name}");
        return specification;
    }

    private sealed record Field(PropertyInfo Source, PropertyInfo Target, Func<SpecificationConfig, object?, object?> Build);
}
