namespace Engine.UI;

/// <summary>
/// The min, preferred and flexible sizes of an element along an axis: a <see cref="LayoutElement"/>'s value when it
/// sets one, else the largest that its other parts (a label's text, an image's sprite, a layout group's children)
/// ask for, else 0. The preferred size is never below the min size.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, Axis axis) => Get(rect, axis, Kind.Min);

    public static float GetPreferredSize(RectTransform rect, Axis axis) => MathF.Max(Get(rect, axis, Kind.Min), Get(rect, axis, Kind.Preferred));

    public static float GetFlexibleSize(RectTransform rect, Axis axis) => Get(rect, axis, Kind.Flexible);

    /// <summary>Whether a layout group leaves the object out.</summary>
    public static bool IsIgnored(RectTransform rect) =>
        !rect.SceneObject.ActiveSelf || rect.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, IgnoreLayout: true };

    private enum Kind { Min, Preferred, Flexible }

    private static float Get(RectTransform rect, Axis axis, Kind kind)
    {
        var overriding = -1f;
        var largest = 0f;
        foreach (var component in rect.SceneObject.Components)
        {
            if (component is not ILayoutElement element || !component.IsActiveAndEnabled) continue;
            var value = (axis, kind) switch
            {
                (Axis.Horizontal, Kind.Min) => element.MinWidth,
                (Axis.Horizontal, Kind.Preferred) => element.PreferredWidth,
                (Axis.Horizontal, _) => element.FlexibleWidth,
                (_, Kind.Min) => element.MinHeight,
                (_, Kind.Preferred) => element.PreferredHeight,
                _ => element.FlexibleHeight,
            };
            if (component is LayoutElement) overriding = value;
            else largest = MathF.Max(largest, value);
        }
        return overriding >= 0f ? overriding : largest;
    }
}
