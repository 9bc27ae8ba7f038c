using Engine.Collections;
using Engine.Loop;

namespace Engine.Scene;

/// <summary>
/// Keeps the live objects and components of one engine and calls their hooks.
/// Orders: roots and components are kept in creation order, and every frame step visits components in the
/// order they were added (across all objects). Components added during a step are first visited in the next
/// frame. Activation walks a subtree depth first, parents before children, and within an object wakes then
/// enables each component in adding order; deactivation disables in the same order.
/// </summary>
internal sealed partial class SceneLifecycle(EngineLoop engine)
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Component> _components = [];
    private readonly List<FrameRoutine> _routines = [];
    private readonly Queue<object> _destroyQueue = new();
    private readonly List<SceneObject> _constructing = [];
    private int _constructionDepth;
    private bool _componentsDestroyed;

    public ReadOnlyListView<SceneObject> Roots => new(_roots);

    /// <summary>A new object joins the roots; made while a builder runs, it stays inactive until the builder is done.</summary>
    public void ObjectCreated(SceneObject created)
    {
        _roots.Add(created);
        if (_constructionDepth == 0) return;
        created.UnderConstruction = true;
        _constructing.Add(created);
    }

    public void AddRoot(SceneObject root) => _roots.Add(root);

    public void RemoveRoot(SceneObject root) => _roots.Remove(root);

    /// <summary>Objects created until the matching <see cref="EndConstruction"/> stay inactive, then wake together.</summary>
    public void BeginConstruction() => _constructionDepth++;

    public void EndConstruction()
    {
        if (--_constructionDepth > 0) return;
        var built = _constructing.ToArray();
        _constructing.Clear();
        foreach (var root in built) root.UnderConstruction = false;
        foreach (var root in built)
        {
            if (!root.MarkedForDestroy && root.ActiveInHierarchy) Activate(root);
        }
    }

    public void ComponentAdded(Component component)
    {
        _components.Add(component);
        var owner = component.SceneObject;
        if (!owner.ActiveInHierarchy) return;
        component.IsAwake = true;
        Call(component, Hook.Awake);
        if (component.Enabled && owner.ActiveInHierarchy && !component.IsDestroyed && !component.EnableNotified)
        {
            component.EnableNotified = true;
            Call(component, Hook.OnEnable);
        }
    }

    public void RefreshEnabled(Component component)
    {
        if (component.Enabled && component.SceneObject.ActiveInHierarchy && !component.EnableNotified)
        {
            component.EnableNotified = true;
            Call(component, Hook.OnEnable);
        }
        else if (!component.Enabled && component.EnableNotified)
        {
            component.EnableNotified = false;
            Call(component, Hook.OnDisable);
        }
    }

    public void HierarchyActivityChanged(SceneObject root, bool wasActive)
    {
        var isActive = root.ActiveInHierarchy;
        if (isActive == wasActive) return;
        if (isActive) Activate(root);
        else Deactivate(root);
    }

    public void AddRoutine(FrameRoutine routine) => _routines.Add(routine);

    /// <summary>The first object named <paramref name="name"/> that is active in the hierarchy, searching the roots in creation order, each depth first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in _roots)
        {
            var found = FindIn(root, name);
            if (found is not null) return found;
        }
        return null;
    }

    private static SceneObject? FindIn(SceneObject node, string name)
    {
        if (!node.ActiveInHierarchy || node.MarkedForDestroy) return null;
        if (node.Name == name) return node;
        foreach (var child in node.Children)
        {
            var found = FindIn(child, name);
            if (found is not null) return found;
        }
        return null;
    }

    private void Activate(SceneObject root)
    {
        foreach (var node in PreOrder(root))
        {
            if (!node.ActiveInHierarchy || node.MarkedForDestroy) continue;
            foreach (var component in node.Components.ToArray())
            {
                if (component.IsDestroyed || !node.ActiveInHierarchy) continue;
                if (!component.IsAwake)
                {
                    component.IsAwake = true;
                    Call(component, Hook.Awake);
                }
                if (component.Enabled && !component.EnableNotified && !component.IsDestroyed && node.ActiveInHierarchy)
                {
                    component.EnableNotified = true;
                    Call(component, Hook.OnEnable);
                }
            }
        }
    }

    private void Deactivate(SceneObject root)
    {
        foreach (var node in PreOrder(root))
        {
            foreach (var component in node.Components.ToArray())
            {
                component.StopRoutines();
                if (!component.EnableNotified) continue;
                component.EnableNotified = false;
                Call(component, Hook.OnDisable);
            }
        }
    }

    private static List<SceneObject> PreOrder(SceneObject root)
    {
        var nodes = new List<SceneObject>();
        root.CollectPreOrder(nodes);
        return nodes;
    }
}
