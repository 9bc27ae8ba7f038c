using System.Numerics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>Short ways to make UI objects in code, for scene builders and tests.</summary>
public static class UiObjects
{
    /// <summary>A root screen canvas with a scaler for the 1080 x 1920 portrait reference.</summary>
    public static Canvas CreateCanvas(string name, int sortingOrder = 0, CanvasRenderMode mode = CanvasRenderMode.ScreenSpaceOverlay)
    {
        var node = new SceneObject(name);
        node.AddComponent<RectTransform>();
        var canvas = node.AddComponent<Canvas>();
        canvas.RenderMode = mode;
        canvas.SortingOrder = sortingOrder;
        node.AddComponent<CanvasScaler>();
        canvas.GetComponent<CanvasScaler>()!.Apply();
        return canvas;
    }

    /// <summary>A child with a rect transform: anchored at <paramref name="anchor"/> of the parent (both anchors) with that position and size.</summary>
    public static RectTransform AddRect(this SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var node = new SceneObject(name);
        node.SetParent(parent, keepWorldPlacement: false);
        var rect = node.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A child stretched over the parent, inset by <paramref name="inset"/> on every side.</summary>
    public static RectTransform AddStretched(this SceneObject parent, string name, float inset = 0f)
    {
        var rect = parent.AddRect(name, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = new Vector2(-2f * inset);
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    public static Image AddImage(this RectTransform rect, Color color, string? sprite = null, ImageType type = ImageType.Simple)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite is null ? null : Sprites.Get(sprite);
        image.Type = type;
        return image;
    }

    public static Label AddLabel(this RectTransform rect, string text, float size, Color color, TextAlignment alignment = TextAlignment.Center)
    {
        var label = rect.SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        return label;
    }
}
