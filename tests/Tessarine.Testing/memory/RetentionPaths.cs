using System.Reflection;
using System.Text.RegularExpressions;

namespace Tessarine.Testing.Memory;

/// <summary>
/// Finds how an object that should be garbage is still reached: a breadth-first walk over the fields of every
/// loaded type's statics and everything they reach, which names the shortest chain of fields from a static to the
/// target. Roots the walk cannot see (a thread's stack, a GC handle, a thread-static) are not found, so an empty
/// answer means "not through a static", not "collectable".
/// </summary>
public static class RetentionPaths
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags StaticFields = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly string[] IgnoredAssemblies = ["Raylib", "xunit", "Microsoft.TestPlatform", "Microsoft.VisualStudio", "testhost"];

    /// <summary>The shortest chain from a static field to any of <paramref name="targets"/>, or null when none is reached.</summary>
    /// <param name="targets">The objects that should be garbage.</param>
    /// <param name="maxObjects">A bound on the objects visited, so a huge heap ends the walk rather than the test.</param>
    public static string? Find(IReadOnlyCollection<object> targets, int maxObjects = 5_000_000)
    {
        ArgumentNullException.ThrowIfNull(targets);
        var wanted = new HashSet<object>(targets, ReferenceEqualityComparer.Instance);
        string? path = null;
        Walk([], wanted.Contains, found => (path = found) is not null, maxObjects);
        return path;
    }

    /// <summary>
    /// The chains from a static field or one of <paramref name="roots"/> to every object <paramref name="wanted"/>
    /// picks, list indices left out, with how many objects each leads to: a table of what holds, say, the destroyed
    /// objects that should have gone.
    /// </summary>
    public static Dictionary<string, int> FindAll(Func<object, bool> wanted, IEnumerable<object> roots, int maxObjects = 5_000_000)
    {
        ArgumentNullException.ThrowIfNull(wanted);
        ArgumentNullException.ThrowIfNull(roots);
        var shapes = new Dictionary<string, int>();
        Walk(roots, wanted, found =>
        {
            var shape = Regex.Replace(found, @"\[\d+\]", "[]");
            shapes[shape] = shapes.GetValueOrDefault(shape) + 1;
            return false;
        }, maxObjects);
        return shapes;
    }

    /// <summary>Breadth first from the statics and <paramref name="roots"/>; hands each wanted object's chain to <paramref name="found"/>, which says whether to stop.</summary>
    private static void Walk(IEnumerable<object> roots, Func<object, bool> wanted, Func<string, bool> found, int maxObjects)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var cameFrom = new Dictionary<object, (object? Parent, string Step)>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<object>();
        foreach (var (root, name) in StaticRoots().Concat(roots.Select(root => (root, "root"))))
        {
            if (!seen.Add(root)) continue;
            cameFrom[root] = (null, name);
            queue.Enqueue(root);
        }
        while (queue.Count > 0 && seen.Count < maxObjects)
        {
            var current = queue.Dequeue();
            if (wanted(current))
            {
                if (found(Describe(current, cameFrom))) return;
                continue;
            }
            foreach (var (child, step) in Children(current))
            {
                if (!seen.Add(child)) continue;
                cameFrom[child] = (current, step);
                queue.Enqueue(child);
            }
        }
    }

    private static string Describe(object found, Dictionary<object, (object? Parent, string Step)> cameFrom)
    {
        var steps = new List<string>();
        for (object? node = found; node is not null; node = cameFrom[node].Parent)
            steps.Add($"{cameFrom[node].Step} ({node.GetType().Name})");
        steps.Reverse();
        return string.Join(" -> ", steps);
    }

    private static IEnumerable<(object Value, string Name)> StaticRoots()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            // The native binding's statics load its library; the test runner's hold only its own machinery.
            if (assembly.IsDynamic || assembly.GetName().Name is not { } name || IgnoredAssemblies.Any(name.StartsWith)) continue;
            Type?[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException partial)
            {
                types = partial.Types;
            }
            foreach (var type in types)
            {
                if (type is null || type.ContainsGenericParameters) continue;
                FieldInfo[] fields;
                try
                {
                    fields = type.GetFields(StaticFields);
                }
                catch (TypeLoadException)
                {
                    continue;
                }
                foreach (var field in fields)
                {
                    if (field.IsLiteral || !Walkable(field.FieldType) || field.IsDefined(typeof(ThreadStaticAttribute))) continue;
                    object? value;
                    try
                    {
                        value = field.GetValue(null);
                    }
                    catch (Exception reading) when (reading is TargetInvocationException or TypeInitializationException or NotSupportedException or FieldAccessException or InvalidOperationException or ArgumentException)
                    {
                        continue;
                    }
                    if (value is not null) yield return (value, $"{type.FullName}.{field.Name}");
                }
            }
        }
    }

    private static IEnumerable<(object Child, string Step)> Children(object node)
    {
        var type = node.GetType();
        if (type.IsArray)
        {
            if (!Walkable(type.GetElementType()!) || node is not Array array || array.Rank != 1) yield break;
            for (var i = 0; i < array.Length; i++)
            {
                if (array.GetValue(i) is { } element) yield return (element, $"[{i}]");
            }
            yield break;
        }
        if (type == typeof(string) || type.IsPrimitive || type.IsPointer) yield break;
        foreach (var field in FieldsOf(type))
        {
            object? value;
            try
            {
                value = field.GetValue(node);
            }
            catch (Exception reading) when (reading is NotSupportedException or FieldAccessException or ArgumentException)
            {
                continue;
            }
            if (value is not null) yield return (value, field.Name);
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var known)) return known;
        var fields = new List<FieldInfo>();
        for (var current = type; current is not null; current = current.BaseType)
            fields.AddRange(current.GetFields(InstanceFields).Where(field => Walkable(field.FieldType)));
        return FieldsByType[type] = [.. fields];
    }

    // Fields that cannot hold a reference (numbers, pointers, spans) are not walked.
    private static bool Walkable(Type type) =>
        !type.IsPrimitive && !type.IsPointer && !type.IsByRef && !type.IsByRefLike && !type.IsEnum && type != typeof(string) && !type.IsFunctionPointer;
}
