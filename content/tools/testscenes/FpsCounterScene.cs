/*
 * Builds a canvas with a background, a panel and a label, then puts the counter view on the canvas
 * root and hands it the label to write to. Create is the test scene's entry and drops the view
 * that Build returns.
 */
using System.Numerics;
using Engine.Headless;
using Engine.UI;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Tools.TestScenes;

/// <summary>The frame-rate counter in the top-left corner, inside the safe area, on its caption panel.</summary>
public static class FpsCounterScene
{
    public const string Name = "tools/fps-counter";

    [TestScene(Name)]
    public static void Create() => Build();

    public static FpsCounterUiView Build()
    {
        var root = UiObjects.CreateCanvas("FpsCounter").SceneObject;
        root.AddStretched("Background").AddImage(ScreenLook.Background);
        // The centre lies 50 below the safe area's edge, so half the height of 80 leaves a gap of
        // 10.
        var panel = ScreenLook.Panel(root, "Panel", new Vector2(130f, 1920f - ScreenLook.SafeArea - 50f), new Vector2(200f, 80f), ScreenLook.RaisedPanelColor);
        var text = ScreenLook.Label(panel.SceneObject, "Text", new Vector2(100f, 40f), new Vector2(180f, 70f), 44f, ScreenLook.Health, bold: true);
        text.Text = "--";
        var counter = root.AddComponent<FpsCounterUiView>();
        counter.Text = text;
        return counter;
    }
}
