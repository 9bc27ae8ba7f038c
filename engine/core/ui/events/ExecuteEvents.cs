using Engine.Scene;

namespace Engine.UI.Events;

/// <summary>
/// Finds handlers and calls them; pass static lambdas so a dispatch allocates nothing. An error in a handler is logged
/// and the dispatch goes on.
/// </summary>
public static class ExecuteEvents
{
    /// <summary>Calls every enabled <typeparamref name="T"/> on <paramref name="target"/> itself; true when there was one.</summary>
    public static bool Execute<T>(SceneObject? target, PointerEventData? data, Action<T, PointerEventData?> call) where T : class, IEventSystemHandler
    {
        if (target is null || target.IsDestroyed || !target.ActiveInHierarchy) return false;
        var found = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled) continue;
            found = true;
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                target.Engine.Log.Exception(e);
            }
        }
        return found;
    }

    /// <summary>The first object from <paramref name="start"/> up the parent chain with an enabled <typeparamref name="T"/>.</summary>
    public static SceneObject? GetEventHandler<T>(SceneObject? start) where T : class, IEventSystemHandler
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            if (CanHandle<T>(node)) return node;
        }
        return null;
    }

    /// <summary>Calls the handlers of the first object up the chain that has any; returns that object.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? start, PointerEventData? data, Action<T, PointerEventData?> call) where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(start);
        Execute(handler, data, call);
        return handler;
    }

    public static bool CanHandle<T>(SceneObject node) where T : class, IEventSystemHandler
    {
        if (node.IsDestroyed || !node.ActiveInHierarchy) return false;
        foreach (var component in node.Components)
        {
            if (component is T && component.IsActiveAndEnabled) return true;
        }
        return false;
    }
}
