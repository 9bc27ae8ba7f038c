using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;

namespace ScreenStack.Tests.Scenes;

/// <summary>The few building blocks the screen-stack test scene draws with, in the game's colours and type sizes.</summary>
internal static class SceneUi
{
    public static readonly Color Background = Color.FromHex("#141A2A");
    public static readonly Color Panel = Color.FromHex("#1F2740");
    public static readonly Color RaisedPanel = Color.FromHex("#2A3454");
    public static readonly Color Text = Color.FromHex("#F4F6FB");
    public static readonly Color SecondaryText = Color.FromHex("#AEB6CC");
    public static readonly Color MainAction = Color.FromHex("#2FBF71");
    public static readonly Color SecondaryAction = Color.FromHex("#3C7BF0");

    /// <summary>A screen canvas laid out on the 1080 x 1920 portrait reference.</summary>
    public static void ScreenCanvas(SceneObject root)
    {
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
    }

    /// <summary>A child rect anchored at <paramref name="anchor"/> (fractions of the parent), pivot at its centre.</summary>
    public static RectTransform Rect(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var child = new SceneObject(name);
        child.SetParent(parent, keepWorldPlacement: false);
        var rect = child.AddComponent<RectTransform>();
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A child rect stretched over the whole parent.</summary>
    public static RectTransform Stretch(SceneObject parent, string name)
    {
        var rect = Rect(parent, name, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        return rect;
    }

    public static Image Image(RectTransform rect, Color color, string? sprite = null)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        if (sprite is not null)
        {
            image.Sprite = Sprites.Get(sprite);
            image.Type = ImageType.Sliced;
        }
        return image;
    }

    public static Label Label(SceneObject parent, string text, float size, Color color, FontStyle style = FontStyle.Regular, float height = 0f)
    {
        var rect = Stretch(parent, "Label");
        if (height > 0f)
        {
            rect.AnchorMin = new Vector2(0f, 0.5f);
            rect.AnchorMax = new Vector2(1f, 0.5f);
            rect.SizeDelta = new Vector2(0f, height);
        }
        var label = rect.SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.FontStyle = style;
        label.Color = color;
        label.Alignment = TextAlignment.Center;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A rounded button with a bold caption; clicking it raises the returned component's event.</summary>
    public static ClickableComponent Button(SceneObject parent, string caption, Color color, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = Rect(parent, caption + " Button", anchor, position, size);
        Image(rect, color, "ui/button");
        Label(rect.SceneObject, caption, 44f, Text, FontStyle.Bold);
        return rect.SceneObject.AddComponent<ClickableComponent>();
    }
}
