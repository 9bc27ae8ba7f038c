using System.Reflection;

namespace Engine.Ecs;

public sealed partial class EcsSystems
{
    private const BindingFlags InstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<object> _injections = [];

    /// <summary>Offers <paramref name="instance"/> to the fields whose type it is assignable to, at the next <see cref="ProcessInjects"/>.</summary>
    public EcsSystems Inject(object instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        _injections.Add(instance);
        return this;
    }

    /// <summary>
    /// Fills the instance fields of every system (any access, base classes included): a field of type EcsWorld gets
    /// this group's world, a field of a filter type gets world.GetFilter(its type), any other field the first
    /// injected instance (in Inject order) assignable to its type. Fields of type object, of the abstract EcsFilter
    /// or with nothing to offer are left alone; a value already in a field is overwritten. Order: system by system
    /// in adding order, within a system the base class's fields before the derived class's, each class in
    /// declaration order, so filters (and component type numbers) are created in that order. A nested group is
    /// skipped: it injects its own systems.
    /// </summary>
    public EcsSystems ProcessInjects()
    {
        foreach (var system in _systems)
        {
            if (system is not EcsSystems) InjectInto(system);
        }
        _injected = true;
        return this;
    }

    private void InjectInto(IEcsSystem system)
    {
        var classes = new List<Type>();
        for (var type = system.GetType(); type is not null && type != typeof(object); type = type.BaseType) classes.Add(type);
        for (var c = classes.Count - 1; c >= 0; c--)
        {
            var fields = classes[c].GetFields(InstanceFields);
            // Metadata order is declaration order; reflection does not promise to return it.
            Array.Sort(fields, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            foreach (var field in fields)
            {
                var value = ValueFor(field.FieldType);
                if (value is not null) field.SetValue(system, value);
            }
        }
    }

    private object? ValueFor(Type fieldType)
    {
        if (fieldType == typeof(EcsWorld)) return _world;
        if (fieldType == typeof(EcsFilter)) return null;
        if (fieldType.IsSubclassOf(typeof(EcsFilter))) return _world.GetFilter(fieldType);
        if (fieldType == typeof(object)) return null;
        foreach (var instance in _injections)
        {
            if (fieldType.IsInstanceOfType(instance)) return instance;
        }
        return null;
    }
}
