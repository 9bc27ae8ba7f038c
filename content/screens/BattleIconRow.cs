using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Look;

namespace Quenlark.Tessarine.Content.Screens;

/// <summary>
/// The battle screen's row of boost icons: up to the panel's most icons from the left, then a "+N" badge for the
/// rest, hidden until the panel needs it. The artifact and synergy rows differ only in the badge's shape.
/// </summary>
public static class BattleIconRow
{
    public const float Spacing = 8f;

    /// <summary>The row's rect, the holder its panel fills with icons, and the badge with its count.</summary>
    public static (RectTransform Row, Transform Icons, SceneObject Counter, Label Count) Build(SceneObject parent, string name, Vector2 anchor, Vector2 position,
        int maxIcons, float iconSize, string badgeSprite, ImageType badgeType = ImageType.Simple)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var width = (maxIcons + 1) * (iconSize + Spacing);
        var rect = parent.AddRect(name, anchor, position, new Vector2(width, iconSize));
        var icons = rect.SceneObject.AddRect("Icons", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(width - iconSize, iconSize), new Vector2(0f, 0.5f));
        icons.SceneObject.AddComponent<HorizontalLayoutGroup>().Spacing = Spacing;
        var counter = rect.SceneObject.AddRect("Counter", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(iconSize, iconSize), new Vector2(1f, 0.5f));
        counter.AddImage(HouseColors.RaisedPanel, badgeSprite, badgeType).RaycastTarget = false;
        var count = counter.SceneObject.AddStretched("Count").AddLabel("", 34f, HouseColors.Text);
        (count.FontStyle, count.RichText, count.RaycastTarget) = (FontStyle.Bold, false, false);
        counter.SceneObject.SetActive(false);
        return (rect, icons.Transform, counter.SceneObject, count);
    }
}
