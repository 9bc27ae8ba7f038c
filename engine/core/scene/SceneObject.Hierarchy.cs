using Engine.Collections;

namespace Engine.Scene;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private bool _activeSelf = true;

    public SceneObject? Parent { get; private set; }

    /// <summary>The children in the order they were attached.</summary>
    public ReadOnlyListView<SceneObject> Children => new(_children);

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself, with every ancestor active, built and not destroyed.</summary>
    public bool ActiveInHierarchy =>
        _activeSelf && !UnderConstruction && !IsDestroyed && (Parent is null || Parent.ActiveInHierarchy);

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        Engine.Scenes.Lifecycle.HierarchyActivityChanged(this, wasActive);
    }

    /// <summary>
    /// Moves the object under <paramref name="parent"/> (or to the roots when null), appended after the existing children.
    /// With <paramref name="keepWorldPlacement"/> the world position, rotation and scale stay as they were; without it
    /// the local values stay and the world placement follows the new parent.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' has been destroyed");
        if (parent == Parent) return;
        if (parent is not null)
        {
            if (parent.Engine != Engine) throw new InvalidOperationException("Objects of different engines cannot be parented");
            if (parent.IsDestroyed) throw new InvalidOperationException($"'{parent.Name}' has been destroyed");
            for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
            {
                if (ancestor == this)
                    throw new InvalidOperationException($"'{Name}' cannot be parented under its own descendant '{parent.Name}'");
            }
        }

        var wasActive = ActiveInHierarchy;
        var placement = keepWorldPlacement ? Transform.CaptureWorldPlacement() : default;

        if (Parent is null) Engine.Scenes.Lifecycle.RemoveRoot(this);
        else Parent._children.Remove(this);

        Parent = parent;
        if (parent is null) Engine.Scenes.Lifecycle.AddRoot(this);
        else parent._children.Add(this);

        if (keepWorldPlacement) Transform.RestoreWorldPlacement(placement);
        Engine.Scenes.Lifecycle.HierarchyActivityChanged(this, wasActive);
    }

    /// <summary>The descendant at a path of child names separated by '/', matching the first child of each name; null when there is none.</summary>
    public SceneObject? FindChild(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var current = this;
        // Split as spans: views look children up by path while a battle plays, and this must not allocate.
        foreach (var range in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan(range);
            SceneObject? next = null;
            foreach (var child in current._children)
            {
                if (!child.IsDestroyed && name.SequenceEqual(child.Name))
                {
                    next = child;
                    break;
                }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    internal void DetachFromParent()
    {
        if (Parent is null) Engine.Scenes.Lifecycle.RemoveRoot(this);
        else Parent._children.Remove(this);
        Parent = null;
    }

    /// <summary>This object then its descendants, depth first, parents before children, children in order.</summary>
    internal void CollectPreOrder(List<SceneObject> into)
    {
        into.Add(this);
        foreach (var child in _children) child.CollectPreOrder(into);
    }
}
