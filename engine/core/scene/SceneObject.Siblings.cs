namespace Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>The place among its parent's children (0 first); a root object's place among the roots.</summary>
    public int GetSiblingIndex() => Parent is null ? Engine.Scenes.Lifecycle.Roots.IndexOf(this) : Parent._children.IndexOf(this);

    /// <summary>
    /// Moves the object to a place among its parent's children, clamped to the range: layout groups place children and
    /// canvases draw them in this order. A root object keeps its place (roots have no order that draws).
    /// </summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent) return;
        var siblings = parent._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
}
