namespace Engine.UI;

/// <summary>
/// A row or a column. Along the main axis each child gets its preferred size when the group controls that size
/// (else keeps its own), plus a share of the space left over by its flexible size (or evenly when forced to expand);
/// the rest of the space goes to the alignment. Across, a controlled child fills the group when forced to expand or
/// flexible, else takes its preferred size; an uncontrolled one keeps its size; both are aligned.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private readonly List<float> _sizes = [];

    public float Spacing { get; set; }

    public bool ChildControlWidth { get; set; }

    public bool ChildControlHeight { get; set; }

    public bool ChildForceExpandWidth { get; set; }

    public bool ChildForceExpandHeight { get; set; }

    /// <summary>Lays the children out from the last to the first.</summary>
    public bool ReverseArrangement { get; set; }

    protected abstract Axis MainAxis { get; }

    public override float PreferredWidth => Preferred(Axis.Horizontal);

    public override float PreferredHeight => Preferred(Axis.Vertical);

    public override void SetLayout()
    {
        var children = LaidOutChildren();
        if (ReverseArrangement) children.Reverse();
        var size = RectTransform.Rect.Size;
        LayAlong(children, MainAxis, MainAxis == Axis.Horizontal ? size.X : size.Y);
        var cross = MainAxis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
        LayAcross(children, cross, cross == Axis.Horizontal ? size.X : size.Y);
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ChildControlWidth : ChildControlHeight;

    private bool Expands(Axis axis) => axis == Axis.Horizontal ? ChildForceExpandWidth : ChildForceExpandHeight;

    private float PaddingStart(Axis axis) => axis == Axis.Horizontal ? Padding.Left : Padding.Top;

    private float PaddingTotal(Axis axis) => axis == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical;

    private float ChildSize(RectTransform child, Axis axis) =>
        Controls(axis) ? LayoutUtility.GetPreferredSize(child, axis) : axis == Axis.Horizontal ? child.Rect.Width : child.Rect.Height;

    private float Preferred(Axis axis)
    {
        var children = LaidOutChildren();
        var total = 0f;
        foreach (var child in children)
        {
            var size = ChildSize(child, axis);
            total = axis == MainAxis ? total + size : MathF.Max(total, size);
        }
        if (axis == MainAxis && children.Count > 1) total += Spacing * (children.Count - 1);
        return total + PaddingTotal(axis);
    }

    private void LayAlong(List<RectTransform> children, Axis axis, float available)
    {
        _sizes.Clear();
        var used = PaddingTotal(axis) + Spacing * Math.Max(0, children.Count - 1);
        var flexibleTotal = 0f;
        foreach (var child in children)
        {
            var size = ChildSize(child, axis);
            _sizes.Add(size);
            used += size;
            var flexible = Controls(axis) ? MathF.Max(LayoutUtility.GetFlexibleSize(child, axis), Expands(axis) ? 1f : 0f) : 0f;
            flexibleTotal += flexible;
        }
        var free = available - used;
        var position = PaddingStart(axis);
        if (free > 0f && flexibleTotal > 0f)
        {
            for (var i = 0; i < children.Count; i++)
            {
                var flexible = MathF.Max(LayoutUtility.GetFlexibleSize(children[i], axis), Expands(axis) ? 1f : 0f);
                _sizes[i] += free * flexible / flexibleTotal;
            }
        }
        else if (free > 0f)
        {
            position += free * AlignmentFraction(axis);
        }
        for (var i = 0; i < children.Count; i++)
        {
            SetChildAlongAxis(children[i], axis, position, _sizes[i]);
            position += _sizes[i] + Spacing;
        }
    }

    private void LayAcross(List<RectTransform> children, Axis axis, float available)
    {
        var inner = available - PaddingTotal(axis);
        foreach (var child in children)
        {
            var size = ChildSize(child, axis);
            if (Controls(axis) && (Expands(axis) || LayoutUtility.GetFlexibleSize(child, axis) > 0f)) size = inner;
            var position = PaddingStart(axis) + (inner - size) * AlignmentFraction(axis);
            SetChildAlongAxis(child, axis, position, size);
        }
    }
}

public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override Axis MainAxis => Axis.Horizontal;
}

public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override Axis MainAxis => Axis.Vertical;
}
