/*
 * Delivers a timeline signal by reflection: Send walks the target's components in order, gets the
 * candidate methods of each one's type from ReceiversOf, and calls the first that Accepts the
 * argument. Later matches are not called, and a signal without any match only logs a warning.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Engine.Scene;

namespace Engine.Timeline;

/// <summary>Calls a signal's method on the first component of the target that has it marked as a timeline signal.</summary>
internal static class SignalDispatch
{
    /// <summary>
    /// Keyed by runtime type and method name; empty results are kept too, so a type without a match
    /// is searched once.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Method), MethodInfo[]> Receivers = new();

    public static void Send(SceneObject target, SignalEmitter emitter)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            foreach (var method in ReceiversOf(component.GetType(), emitter.Method))
            {
                if (!Accepts(method, emitter.Argument)) continue;
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, method.GetParameters().Length == 0 ? null : [emitter.Argument], null);
                return;
            }
        }
        target.Engine.Log.Warning(
            $"Timeline signal {emitter.Method} of '{emitter.Track.Timeline.Name}' reached no component of '{target.Name}'");
    }

    private static MethodInfo[] ReceiversOf(Type type, string method) =>
        Receivers.GetOrAdd((type, method), static key => key.Type
            .GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.Name == key.Method && m.IsDefined(typeof(TimelineSignalAttribute), true) && m.GetParameters().Length <= 1)
            .ToArray());

    /// <summary>
    /// Null fits a method without parameters or a parameter that can hold null. A set argument
    /// needs a parameter of its own type or a base, without numeric conversion: an int 5 fits
    /// object, not float.
    /// </summary>
    private static bool Accepts(MethodInfo method, object? argument)
    {
        var parameters = method.GetParameters();
        if (parameters.Length == 0) return argument is null;
        var type = parameters[0].ParameterType;
        return argument is null ? !type.IsValueType || Nullable.GetUnderlyingType(type) is not null : type.IsInstanceOfType(argument);
    }
}
