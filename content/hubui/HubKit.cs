using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Content.Look;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.HubUi;

/// <summary>
/// The building blocks of the hub screens' templates (Home, the details screens, the chest and the reward cards):
/// the palette and the panels, texts, buttons and bars, on the 1080 x 1920 reference, origin bottom-left.
/// </summary>
public static class HubKit
{
    public static readonly Color Background = HouseColors.Background;
    public static readonly Color Panel = HouseColors.Panel;
    public static readonly Color RaisedPanel = HouseColors.RaisedPanel;
    public static readonly Color Line = HouseColors.Line;
    public static readonly Color Text = HouseColors.Text;
    public static readonly Color SecondaryText = HouseColors.SecondaryText;
    public static readonly Color DisabledText = HouseColors.DisabledText;
    public static readonly Color MainAction = HouseColors.MainAction;
    public static readonly Color MainActionPressed = HouseColors.MainActionPressed;
    public static readonly Color SecondaryAction = HouseColors.SecondaryAction;
    public static readonly Color Coins = HouseColors.Coins;
    public static readonly Color Health = HouseColors.Health;
    public static readonly Color HealthBack = HouseColors.HealthBack;
    public static readonly Color Cards = HouseColors.Mana;
    public static readonly Color CardsBack = HouseColors.ManaBack;
    public static readonly Color Common = HouseColors.Common;
    public static readonly Color Rare = HouseColors.Rare;
    public static readonly Color Legendary = HouseColors.Legendary;
    public static readonly Color Mythic = HouseColors.Mythic;

    public const float Title = 96f;
    public const float Header = 64f;
    public const float Body = 44f;
    public const float Caption = 34f;

    /// <summary>A screen canvas on the reference resolution.</summary>
    public static void ScreenCanvas(SceneObject root, int sortingOrder = 0)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
    }

    /// <summary>A camera that clears to the background, for a scene that shows only canvases.</summary>
    public static Camera UiCamera()
    {
        var camera = new SceneObject("UI Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Background;
        return camera;
    }

    public static RectTransform Rect(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        parent.AddRect(name, anchor, position, size);

    public static RectTransform PanelRect(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var rect = parent.AddRect(name, anchor, position, size);
        rect.AddImage(color, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        return rect;
    }

    public static Label Label(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string text, float fontSize,
        Color color, TextAlignment alignment = TextAlignment.Center, bool bold = false)
    {
        var label = parent.AddRect(name, anchor, position, size).AddLabel(text, fontSize, color, alignment);
        label.RaycastTarget = false;
        if (bold) label.FontStyle = FontStyle.Bold;
        return label;
    }

    public static Image Icon(SceneObject parent, string name, string sprite, Vector2 anchor, Vector2 position, float size, Color color)
    {
        var image = parent.AddRect(name, anchor, position, new Vector2(size, size)).AddImage(color, sprite);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A rounded button with a bold caption and the game's button component over the engine's button.</summary>
    public static ButtonComponent Button(SceneObject parent, string caption, Color color, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize = Header)
    {
        var rect = parent.AddRect(caption, anchor, position, size);
        rect.AddImage(color, "ui/button", ImageType.Sliced);
        var label = rect.SceneObject.AddStretched("Label").AddLabel(caption, fontSize, Text);
        label.FontStyle = FontStyle.Bold;
        label.RaycastTarget = false;
        rect.SceneObject.AddComponent<Button>();
        return rect.SceneObject.AddComponent<ButtonComponent>();
    }

    /// <summary>A horizontal bar: its back, and a fill image growing from the left that the caller fills.</summary>
    public static Image Bar(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color fill, Color back)
    {
        var rect = PanelRect(parent, name, anchor, position, size, back);
        return FillImage(rect.SceneObject, "Fill", fill);
    }

    /// <summary>A fill image stretched over its parent, filled from the left.</summary>
    public static Image FillImage(SceneObject parent, string name, Color color)
    {
        var image = parent.AddStretched(name, 6f).AddImage(color, "ui/white", ImageType.Filled);
        image.FillMethod = FillMethod.Horizontal;
        image.RaycastTarget = false;
        return image;
    }

    public static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.SetParent(parent, keepWorldPlacement: false);
        return child;
    }

    /// <summary>A shared text style: a disabled bold label whose look the styled texts copy.</summary>
    public static TextBaseStyleComponent TextStyle(SceneObject root, string name, Color color)
    {
        var holder = Child(root, name);
        var label = holder.AddComponent<Label>();
        label.Color = color;
        label.FontStyle = FontStyle.Bold;
        label.Enabled = false;
        var style = holder.AddComponent<TextBaseStyleComponent>();
        style.Style = label;
        return style;
    }

    /// <summary>A director on a new child of <paramref name="parent"/>, playing <paramref name="timeline"/> with its <paramref name="track"/> bound to <paramref name="target"/>.</summary>
    public static TimelineDirector Director(SceneObject parent, string name, TimelineAsset timeline, string track, object target,
        DirectorWrapMode wrap = DirectorWrapMode.None)
    {
        var director = Child(parent, name).AddComponent<TimelineDirector>();
        director.Asset = timeline;
        director.WrapMode = wrap;
        director.SetBinding(track, target);
        return director;
    }

    public static Color RarityColor(Config.Rarity rarity) => rarity switch
    {
        Config.Rarity.Rare => Rare,
        Config.Rarity.Legendary => Legendary,
        Config.Rarity.Mythic => Mythic,
        _ => Common,
    };
}
