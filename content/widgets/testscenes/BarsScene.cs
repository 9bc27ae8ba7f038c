/*
 * Builds a test screen with two panels: skewed progress bars on top, and sliced health and mana
 * fills below, with a percentage label beside every bar. The test-scene entry forwards to Build,
 * which hands the private BuildScreen to WidgetKit.Instantiate and returns the scene object. The
 * public properties are set while BuildScreen runs, so they hold nothing useful before that.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Widgets.TestScenes;

/// <summary>The skewed bar at a few fills (the smallest drawn at its minimum width) and the sliced fills of health and mana.</summary>
public sealed class BarsScene
{
    public const string Name = "widgets/bars";

    /// <summary>
    /// Fractions of the full width, not percentages; the labels multiply by 100, giving 100%, 65%
    /// and 1%.
    /// </summary>
    private static readonly float[] Fills = [1f, 0.65f, 0.01f];

    private BarsScene()
    {
    }

    public IReadOnlyList<SkewedRectangleComponent> Skewed { get; private set; } = [];

    public ImageSlicedFillComponent Health { get; private set; } = null!;

    [TestScene(Name)]
    public static void Create() => Build();

    public static BarsScene Build()
    {
        var scene = new BarsScene();
        WidgetKit.Instantiate(Name, scene.BuildScreen);
        return scene;
    }

    private void BuildScreen(SceneObject root)
    {
        WidgetKit.Title(root, "Bars", "Skewed progress bars and sliced fills");
        var skewed = WidgetKit.Panel(root, "Skewed", new Vector2(540f, 1300f), new Vector2(960f, 560f));
        WidgetKit.Header(skewed.SceneObject, "Progress");
        var bars = new List<SkewedRectangleComponent>();
        for (var i = 0; i < Fills.Length; i++)
        {
            // Rows are 130 apart, going down from the panel's top: -190, -320, -450. The value
            // label reuses y, which keeps it level with its bar.
            var y = -190f - i * 130f;
            var back = skewed.SceneObject.AddRect($"Back{i}", new Vector2(0.5f, 1f), new Vector2(-60f, y), new Vector2(700f, 64f));
            var track = back.SceneObject.AddComponent<SkewedRectangleComponent>();
            track.Color = WidgetKit.Line;
            track.SkewAngle = 20f;
            track.RaycastTarget = false;
            // Stretched inside the back rectangle, so it shares the track's size; the skew angle
            // must equal the track's 20 or the slanted ends would not line up.
            var fill = back.SceneObject.AddStretched("Fill").SceneObject.AddComponent<SkewedRectangleComponent>();
            fill.Color = WidgetKit.Main;
            fill.SkewAngle = 20f;
            fill.RaycastTarget = false;
            fill.SetFillAmount(Fills[i]);
            bars.Add(fill);
            WidgetKit.Caption(skewed.SceneObject.AddRect($"Value{i}", new Vector2(1f, 1f), new Vector2(-100f, y), new Vector2(140f, 60f)),
                string.Format(CultureInfo.InvariantCulture, "{0:0}%", Fills[i] * 100f)).Color = WidgetKit.Text;
        }
        Skewed = bars;

        var fills = WidgetKit.Panel(root, "Fills", new Vector2(540f, 720f), new Vector2(960f, 440f));
        WidgetKit.Header(fills.SceneObject, "Health and mana");
        // Health is kept for callers, while the mana bar is built and its component dropped.
        Health = Sliced(fills.SceneObject, "Health", -200f, WidgetKit.Health, WidgetKit.HealthBack, 0.4f);
        Sliced(fills.SceneObject, "Mana", -320f, WidgetKit.Mana, WidgetKit.ManaBack, 0.75f);
    }

    private static ImageSlicedFillComponent Sliced(SceneObject panel, string name, float y, Color fillColor, Color backColor, float amount)
    {
        const float width = 700f;
        var back = panel.AddRect(name, new Vector2(0.5f, 1f), new Vector2(-60f, y), new Vector2(width, 48f));
        back.AddImage(backColor, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        // Anchored at the left middle, with the same point as the last argument, so that the bar
        // grows from the left end of its back.
        var fillRect = back.SceneObject.AddRect("Fill", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(width, 48f), new Vector2(0f, 0.5f));
        fillRect.AddImage(fillColor, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        var fill = fillRect.SceneObject.AddComponent<ImageSlicedFillComponent>();
        // Must match the width of the fill's rectangle, hence the shared constant; an amount of
        // 0.4 stands for 280 of the 700 units.
        fill.OriginalWidth = width;
        fill.FillAmount = amount;
        WidgetKit.Caption(panel.AddRect(name + "Value", new Vector2(1f, 1f), new Vector2(-100f, y), new Vector2(140f, 60f)),
            string.Format(CultureInfo.InvariantCulture, "{0:0}%", amount * 100f)).Color = WidgetKit.Text;
        return fill;
    }
}
