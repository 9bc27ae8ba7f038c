namespace Engine.UI;

public static class LayoutRebuilder
{
    /// <summary>Places the subtree and runs its layout controllers now, so positions read right after are current.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        rect.ApplyPlacementFromRoot();
        rect.Engine.Ui.Lay(rect.SceneObject);
    }
}
