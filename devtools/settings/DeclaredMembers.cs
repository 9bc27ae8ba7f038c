using System.Reflection;

namespace Quenlark.DeveloperTools.Settings;

/// <summary>
/// A class's public members in declaration order. Reflection promises no order, so members are sorted by their
/// metadata token within each declaring type (the compiler emits tokens in source order), the class's own members
/// first, then each base class's.
/// </summary>
internal static class DeclaredMembers
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    public static IEnumerable<MethodInfo> Methods(Type type) => InOrder(type, static t => t.GetMethods(Public | BindingFlags.DeclaredOnly));

    public static IEnumerable<PropertyInfo> Properties(Type type) => InOrder(type, static t => t.GetProperties(Public | BindingFlags.DeclaredOnly));

    public static IEnumerable<FieldInfo> Fields(Type type) => InOrder(type, static t => t.GetFields(Public | BindingFlags.DeclaredOnly));

    private static IEnumerable<T> InOrder<T>(Type type, Func<Type, T[]> declared) where T : MemberInfo
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            foreach (var member in declared(current).OrderBy(static m => m.MetadataToken)) yield return member;
        }
    }
}
