using Engine.Collections;

namespace Engine.Scene;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    /// <summary>The components in the order they were added.</summary>
    public ReadOnlyListView<Component> Components => new(_components);

    /// <summary>
    /// Adds a new component. On an object active in the hierarchy it wakes and is enabled at once; otherwise it wakes
    /// when the object first becomes active. It starts in the next frame's start step.
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        if (IsDestroyed || MarkedForDestroy) throw new InvalidOperationException($"'{Name}' has been destroyed");
        var component = new T { SceneObject = this };
        _components.Add(component);
        Engine.Scenes.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>The first component, in adding order, that is a <typeparamref name="T"/>; null when none is.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed) return match;
        }
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed) found.Add(match);
        }
        return found;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);
}
