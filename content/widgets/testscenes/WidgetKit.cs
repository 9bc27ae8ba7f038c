using System.Numerics;
using System.Runtime.CompilerServices;
using Engine;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timers;
using Quenlark.Tessarine.Content.Look;

namespace Quenlark.Tessarine.Content.Widgets.TestScenes;

/// <summary>The house colours and the few builders the widget test scenes share. Positions are on the 1080 x 1920 reference, origin bottom-left.</summary>
public static class WidgetKit
{
    public static readonly Color Background = HouseColors.Background;
    public static readonly Color PanelColor = HouseColors.Panel;
    public static readonly Color RaisedPanel = HouseColors.RaisedPanel;
    public static readonly Color Line = HouseColors.Line;
    public static readonly Color Text = HouseColors.Text;
    public static readonly Color SecondaryText = HouseColors.SecondaryText;
    public static readonly Color DisabledText = HouseColors.DisabledText;
    public static readonly Color Main = HouseColors.MainAction;
    public static readonly Color Secondary = HouseColors.SecondaryAction;
    public static readonly Color Coin = HouseColors.Coins;
    public static readonly Color Health = HouseColors.Health;
    public static readonly Color HealthBack = HouseColors.HealthBack;
    public static readonly Color Mana = HouseColors.Mana;
    public static readonly Color ManaBack = HouseColors.ManaBack;

    private static readonly ConditionalWeakTable<EngineLoop, HeartbeatSystemComponent> Heartbeats = [];

    /// <summary>
    /// Builds the scene's screen from a template, so that every component wakes with its references set: an event
    /// system, a heartbeat for timers and a UI camera first, unless the engine has them.
    /// </summary>
    public static SceneObject Instantiate(string name, Action<SceneObject> build)
    {
        var engine = EngineLoop.Current;
        if (engine.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        // The heartbeat is process-wide, so an engine of an earlier scene may have made it: each engine gets its own.
        if (!Heartbeats.TryGetValue(engine, out _)) Heartbeats.Add(engine, new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>());
        if (Camera.Main is null)
        {
            var camera = new SceneObject("UI Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            camera.BackgroundColor = Background;
        }
        // Each build closes over its own scene, so each registers its own template.
        var template = engine.Assets.RegisterTemplate($"widgets/testscenes/{name}/{Guid.NewGuid():N}", root =>
        {
            root.AddComponent<RectTransform>();
            root.AddComponent<Canvas>();
            root.AddComponent<CanvasScaler>();
            root.AddStretched("Background").AddImage(Background).RaycastTarget = false;
            build(root);
        });
        return SceneObject.Instantiate(template);
    }

    public static Label Title(SceneObject root, string text, string caption)
    {
        var title = Bold(root.AddRect("Title", new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(1000f, 120f)).AddLabel(text, 96f, Text));
        Caption(root.AddRect("Caption", new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(960f, 80f)), caption);
        return title;
    }

    public static Label Caption(RectTransform rect, string text, TextAlignment alignment = TextAlignment.Center)
    {
        var label = rect.AddLabel(text, 34f, SecondaryText, alignment);
        label.RaycastTarget = false;
        return label;
    }

    public static RectTransform Panel(SceneObject parent, string name, Vector2 centre, Vector2 size, Color? color = null)
    {
        var rect = parent.AddRect(name, Vector2.Zero, centre, size);
        rect.AddImage(color ?? PanelColor, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        return rect;
    }

    public static Label Header(SceneObject panel, string text, float top = -70f)
    {
        var width = (panel.GetComponent<RectTransform>()?.SizeDelta.X ?? 960f) - 80f;
        var label = Bold(panel.AddRect("Header", new Vector2(0.5f, 1f), new Vector2(0f, top), new Vector2(width, 80f)).AddLabel(text, 64f, Text, TextAlignment.Left));
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A rounded button with a bold caption and our button component over the engine's button.</summary>
    public static ButtonComponent Button(SceneObject parent, string caption, Color color, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = parent.AddRect(caption, anchor, position, size);
        rect.AddImage(color, "ui/button", ImageType.Sliced);
        rect.SceneObject.AddComponent<Button>().Colors = ColorBlock.Default with { Pressed = new Color(0.8f, 0.8f, 0.8f), Disabled = Color.White };
        var label = Bold(rect.SceneObject.AddStretched("Label").AddLabel(caption, 64f, Text));
        label.RaycastTarget = false;
        return rect.SceneObject.AddComponent<ButtonComponent>();
    }

    public static Label Bold(Label label)
    {
        label.FontStyle = FontStyle.Bold;
        return label;
    }
}
