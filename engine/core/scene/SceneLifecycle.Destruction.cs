namespace Engine.Scene;

internal sealed partial class SceneLifecycle
{
    public void MarkForDestroy(SceneObject target)
    {
        if (target.IsDestroyed || target.MarkedForDestroy) return;
        var nodes = PreOrder(target);
        foreach (var node in nodes) node.MarkedForDestroy = true;
        _destroyQueue.Enqueue(target);
    }

    public void MarkForDestroy(Component target)
    {
        if (target.IsDestroyed || target.MarkedForDestroy) return;
        target.MarkedForDestroy = true;
        _destroyQueue.Enqueue(target);
    }

    /// <summary>
    /// Destroys what was marked, in marking order; what the destroy hooks mark is destroyed in the same pass.
    /// An object's subtree is first disabled, then told <see cref="Component.OnDestroy"/>, both depth first
    /// (parents before children, components in adding order), and finally detached.
    /// </summary>
    public void DestroyMarked()
    {
        while (_destroyQueue.TryDequeue(out var target))
        {
            if (target is SceneObject node) DestroyNow(node);
            else DestroyNow((Component)target);
        }
        CompactComponents();
    }

    /// <summary>Destroys the roots that do not survive scene loads, at once.</summary>
    public void DestroySceneRoots()
    {
        foreach (var root in _roots.ToArray())
        {
            if (!root.SurvivesSceneLoads) DestroyNow(root);
        }
        DestroyMarked();
    }

    /// <summary>Destroys every object, the surviving ones included, at once.</summary>
    public void DestroyEverything()
    {
        foreach (var root in _roots.ToArray()) DestroyNow(root);
        DestroyMarked();
        foreach (var routine in _routines) routine.Stop();
        _routines.Clear();
    }

    private void DestroyNow(SceneObject target)
    {
        if (target.IsDestroyed) return;
        var nodes = PreOrder(target);
        foreach (var node in nodes) node.MarkedForDestroy = true;
        if (target.ActiveInHierarchy) Deactivate(target);
        foreach (var node in nodes)
        {
            foreach (var component in node.Components.ToArray())
            {
                if (component.IsDestroyed) continue;
                component.StopRoutines();
                if (component.IsAwake) Call(component, Hook.OnDestroy);
                component.IsDestroyed = true;
                _componentsDestroyed = true;
            }
        }
        foreach (var node in nodes) node.IsDestroyed = true;
        target.DetachFromParent();
    }

    private void DestroyNow(Component target)
    {
        if (target.IsDestroyed) return;
        target.StopRoutines();
        if (target.EnableNotified)
        {
            target.EnableNotified = false;
            Call(target, Hook.OnDisable);
        }
        if (target.IsAwake) Call(target, Hook.OnDestroy);
        target.IsDestroyed = true;
        target.SceneObject.RemoveComponent(target);
        _componentsDestroyed = true;
    }

    private void CompactComponents()
    {
        if (!_componentsDestroyed) return;
        _componentsDestroyed = false;
        _components.RemoveAll(static c => c.IsDestroyed);
    }
}
