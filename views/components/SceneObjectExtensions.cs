using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Components;

public static class SceneObjectExtensions
{
    /// <summary>The object's transform as a UI rectangle, or null when it is a plain transform.</summary>
    public static RectTransform? GetUiRect(this SceneObject sceneObject)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        return sceneObject.GetComponent<RectTransform>();
    }

    /// <summary>The first <typeparamref name="T"/> on the object or below it, depth first in sibling order; inactive objects count only when asked.</summary>
    public static T? FindInChildren<T>(this SceneObject sceneObject, bool includeInactive = false) where T : class
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        if (!includeInactive && !sceneObject.ActiveInHierarchy) return null;
        if (sceneObject.GetComponent<T>() is { } own) return own;
        foreach (var child in sceneObject.Children)
        {
            if (child.FindInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }
}
