using System.Reflection;
using System.Runtime.ExceptionServices;
using Engine.Scene;

namespace Quenlark.Util;

/// <summary>
/// Delivers a message of the native side to the components of one scene object, by method name, the way the
/// engine does on the phone. Each message carries one text: booleans as text, structured data as JSON.
/// </summary>
public static class NativeMessages
{
    private const BindingFlags Receivers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Calls the method named <paramref name="methodName"/> on every component of <paramref name="target"/> that has
    /// one, in component order: a receiver taking one text is given <paramref name="text"/>, a receiver without
    /// parameters is called without it. Returns how many receivers were called. An error raised by a receiver
    /// propagates, and the receivers after it are not called.
    /// </summary>
    public static int Deliver(SceneObject target, string methodName, string? text)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(methodName);
        var delivered = 0;
        foreach (var component in target.Components.ToArray())
        {
            if (component.IsDestroyed) continue;
            var type = component.GetType();
            var withText = type.GetMethod(methodName, Receivers, [typeof(string)]);
            var withoutText = withText is null ? type.GetMethod(methodName, Receivers, Type.EmptyTypes) : null;
            try
            {
                if (withText is not null) withText.Invoke(component, [text]);
                else if (withoutText is not null) withoutText.Invoke(component, null);
                else continue;
            }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                ExceptionDispatchInfo.Throw(e.InnerException);
            }
            delivered++;
        }
        return delivered;
    }
}
