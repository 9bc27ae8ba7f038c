/*
 * Creates canvases, buttons, toggles, labels and empty markers for screen tests, which assign them
 * to a view's parts and click them by position.
 */
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Screens;

/// <summary>Builds the widgets of screen views at given reference points, so a test bed's click reaches exactly one.</summary>
internal static class ScreenFixture
{
    /// <summary>
    /// Two widgets overlap when their positions differ by less than 160 across and less than 100
    /// down. Keep them further apart, or a click may reach the wrong one.
    /// </summary>
    private static readonly Vector2 WidgetSize = new(160f, 100f);

    public static SceneObject Canvas(string name) => UiObjects.CreateCanvas(name).SceneObject;

    public static ButtonComponent Button(SceneObject parent, string name, Vector2 at)
    {
        var rect = parent.AddRect(name, Vector2.Zero, at, WidgetSize);
        rect.AddImage(Color.White, "ui/button", ImageType.Sliced);
        return rect.SceneObject.AddComponent<ButtonComponent>();
    }

    public static ToggleComponent Toggle(SceneObject parent, string name, Vector2 at)
    {
        var rect = parent.AddRect(name, Vector2.Zero, at, WidgetSize);
        rect.AddImage(Color.White, "ui/panel", ImageType.Sliced);
        // The slider is added before the toggle component, so it is already on the object when the
        // toggle arrives.
        rect.SceneObject.AddComponent<Slider>();
        return rect.SceneObject.AddComponent<ToggleComponent>();
    }

    public static Label Label(SceneObject parent, string name, Vector2 at) =>
        parent.AddRect(name, Vector2.Zero, at, new Vector2(600f, 100f)).AddLabel("", 44f, Color.White);

    public static SceneObject Marker(SceneObject parent, string name) => parent.AddStretched(name).SceneObject;
}
