using System.Numerics;
using Engine.UI;

namespace Content.Tests.Screens;

/// <summary>Layout rules checked on a built screen: a label's text fits its box, two elements do not overlap.</summary>
public static class LayoutAssert
{
    /// <summary>The label's text stands on one line inside its rect's width.</summary>
    public static void FitsOnOneLine(Label label)
    {
        ArgumentNullException.ThrowIfNull(label);
        var layout = label.Layout;
        var width = label.RectTransform.Rect.Width;
        Assert.True(layout.LineCount == 1 && layout.ContentWidth <= width + 0.5f,
            $"'{label.Text}' in {label.SceneObject.Name} takes {layout.LineCount} lines, {layout.ContentWidth:0} wide in a box of {width:0}");
    }

    /// <summary>The label's text, wrapped to its rect's width, stands inside the rect's height.</summary>
    public static void FitsItsBox(Label label)
    {
        ArgumentNullException.ThrowIfNull(label);
        var layout = label.Layout;
        var rect = label.RectTransform.Rect;
        Assert.True(layout.ContentWidth <= rect.Width + 0.5f && layout.ContentHeight <= rect.Height + 0.5f,
            $"'{label.Text}' in {label.SceneObject.Name} takes {layout.ContentWidth:0} x {layout.ContentHeight:0} in a box of {rect.Width:0} x {rect.Height:0}");
    }

    /// <summary>The two elements' rects, in world space, share no area.</summary>
    public static void DoNotOverlap(RectTransform a, RectTransform b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        var (aMin, aMax) = WorldBounds(a);
        var (bMin, bMax) = WorldBounds(b);
        const float touch = 0.01f;
        var overlaps = aMin.X < bMax.X - touch && bMin.X < aMax.X - touch && aMin.Y < bMax.Y - touch && bMin.Y < aMax.Y - touch;
        Assert.False(overlaps, $"{a.SceneObject.Name} ({aMin} to {aMax}) overlaps {b.SceneObject.Name} ({bMin} to {bMax})");
    }

    private static (Vector2 Min, Vector2 Max) WorldBounds(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        var min = new Vector2(corners.Min(c => c.X), corners.Min(c => c.Y));
        var max = new Vector2(corners.Max(c => c.X), corners.Max(c => c.Y));
        return (min, max);
    }
}
