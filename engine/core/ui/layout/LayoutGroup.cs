using System.Numerics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Places the active children of its object (those with rect transforms that do not ignore layout), in child order,
/// each frame before drawing and on <see cref="LayoutRebuilder.ForceRebuildLayoutImmediate"/>. Placed children are
/// anchored at the group's top-left corner. It reports the size its children need as its own preferred size.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutController, ILayoutElement
{
    private readonly List<RectTransform> _children = [];

    public RectOffset Padding { get; set; }

    public LayoutAlignment ChildAlignment { get; set; }

    public RectTransform RectTransform => SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    public float MinWidth => -1f;
    public float MinHeight => -1f;
    public float FlexibleWidth => -1f;
    public float FlexibleHeight => -1f;
    public abstract float PreferredWidth { get; }
    public abstract float PreferredHeight { get; }

    public abstract void SetLayout();

    /// <summary>The children it places, in order.</summary>
    protected List<RectTransform> LaidOutChildren()
    {
        _children.Clear();
        foreach (var child in SceneObject.Children)
        {
            if (child.IsDestroyed || child.GetComponent<RectTransform>() is not { } rect || LayoutUtility.IsIgnored(rect)) continue;
            _children.Add(rect);
        }
        return _children;
    }

    /// <summary>0, 0.5 or 1: where along the free space the alignment puts the children.</summary>
    protected float AlignmentFraction(Axis axis)
    {
        var index = (int)ChildAlignment;
        return axis == Axis.Horizontal ? index % 3 * 0.5f : index / 3 * 0.5f;
    }

    /// <summary>Puts a child at a distance from the group's left (or top) edge with a size along one axis.</summary>
    protected static void SetChildAlongAxis(RectTransform child, Axis axis, float position, float size)
    {
        var anchor = new Vector2(0f, 1f);
        child.AnchorMin = anchor;
        child.AnchorMax = anchor;
        var sizeDelta = child.SizeDelta;
        var anchored = child.AnchoredPosition;
        if (axis == Axis.Horizontal)
        {
            sizeDelta.X = size;
            anchored.X = position + size * child.Pivot.X;
        }
        else
        {
            sizeDelta.Y = size;
            anchored.Y = -position - size * (1f - child.Pivot.Y);
        }
        child.SizeDelta = sizeDelta;
        child.AnchoredPosition = anchored;
    }
}
