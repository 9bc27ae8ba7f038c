using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Content.Look;

namespace Quenlark.Tessarine.Content.Screens;

/// <summary>
/// The house colours and the widget builders the screen templates share: rounded panels, buttons with their label,
/// switches and texts in the reference sizes. Positions are on the 1080 x 1920 reference, origin bottom-left.
/// </summary>
public static class ScreenLook
{
    public const float SafeArea = 48f;

    public static readonly Color Background = HouseColors.Background;
    public static readonly Color PanelColor = HouseColors.Panel;
    public static readonly Color RaisedPanelColor = HouseColors.RaisedPanel;
    public static readonly Color Line = HouseColors.Line;
    public static readonly Color Text = HouseColors.Text;
    public static readonly Color SecondaryText = HouseColors.SecondaryText;
    public static readonly Color MainAction = HouseColors.MainAction;
    public static readonly Color SecondaryAction = HouseColors.SecondaryAction;
    public static readonly Color Danger = HouseColors.Danger;
    public static readonly Color Coin = HouseColors.Coins;
    public static readonly Color PlayerSide = HouseColors.PlayerSide;
    public static readonly Color EnemySide = HouseColors.EnemySide;
    public static readonly Color Health = HouseColors.Health;
    public static readonly Color HealthBack = HouseColors.HealthBack;

    public static RectTransform Panel(SceneObject parent, string name, Vector2 centre, Vector2 size, Color color)
    {
        var rect = parent.AddRect(name, Vector2.Zero, centre, size);
        rect.AddImage(color, "ui/panel", ImageType.Sliced);
        return rect;
    }

    public static Label Label(SceneObject parent, string name, Vector2 centre, Vector2 size, float fontSize, Color color,
        TextAlignment alignment = TextAlignment.Center, bool bold = false)
    {
        var label = parent.AddRect(name, Vector2.Zero, centre, size).AddLabel("", fontSize, color, alignment);
        if (bold) label.FontStyle = FontStyle.Bold;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A rounded button with a bold label filling it.</summary>
    public static ButtonComponent Button(SceneObject parent, string name, Vector2 centre, Vector2 size, Color color, string text)
    {
        var rect = parent.AddRect(name, Vector2.Zero, centre, size);
        rect.AddImage(color, "ui/button", ImageType.Sliced);
        var label = rect.SceneObject.AddStretched("Label", 12f).AddLabel(text, 44f, Text);
        label.FontStyle = FontStyle.Bold;
        label.RaycastTarget = false;
        return rect.SceneObject.AddComponent<ButtonComponent>();
    }

    /// <summary>A square icon button (close, edit) drawing one of the registered icons.</summary>
    public static ButtonComponent IconButton(SceneObject parent, string name, Vector2 centre, string icon, Color color)
    {
        var rect = parent.AddRect(name, Vector2.Zero, centre, new Vector2(112f, 112f));
        rect.AddImage(color, "ui/button", ImageType.Sliced);
        rect.SceneObject.AddRect("Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f)).AddImage(Text, icon).RaycastTarget = false;
        return rect.SceneObject.AddComponent<ButtonComponent>();
    }

    /// <summary>An on/off switch: a track whose fill and knob follow the slider's value (0 off, 1 on).</summary>
    public static ToggleComponent Switch(SceneObject parent, string name, Vector2 centre)
    {
        var rect = parent.AddRect(name, Vector2.Zero, centre, new Vector2(180f, 84f));
        rect.AddImage(Line, "ui/panel", ImageType.Sliced);
        var fill = rect.SceneObject.AddStretched("Fill", 6f);
        fill.AddImage(MainAction, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        var handleArea = rect.SceneObject.AddStretched("HandleArea", 42f);
        var handle = handleArea.SceneObject.AddRect("Knob", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(72f, 72f));
        handle.AddImage(Text, "ui/circle").RaycastTarget = false;
        var slider = rect.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        return rect.SceneObject.AddComponent<ToggleComponent>();
    }

    /// <summary>
    /// A full-screen root in the background colour, with the screen's view on it. The root is a canvas of its own
    /// scaled to the reference, so the screen machine can place it; under another canvas it is a nested one.
    /// </summary>
    public static T Screen<T>(SceneObject root, Color background) where T : Component, new()
    {
        var rect = root.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        rect.AddImage(background);
        return root.AddComponent<T>();
    }
}
