/*
 * Shows a loading bar and a percentage that advance by themselves through a fixed series of
 * values. BuildScreen creates the view, the bar and the caption, then adds a ProgressSteps
 * component to the root. On each due frame that component passes the next value to Report, which
 * updates bar and caption together.
 */
using System.Globalization;
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Widgets.TestScenes;

/// <summary>The Startup screen's view with its skewed loading bar, stepping through the boot's progress reports.</summary>
public sealed class StartupScene
{
    public const string Name = "widgets/startup";

    /// <summary>The progress the boot reports, in order.</summary>
    public static readonly float[] Steps = [0.1f, 0.2f, 0.4f, 0.9f, 1f];

    /// <summary>Seconds between two reports.</summary>
    public const float StepSeconds = 0.15f;

    private StartupScene()
    {
    }

    public StartupStateUiView View { get; private set; } = null!;

    public Label Caption { get; private set; } = null!;

    [TestScene(Name)]
    public static void Create() => Build();

    public static StartupScene Build()
    {
        var scene = new StartupScene();
        WidgetKit.Instantiate(Name, scene.BuildScreen);
        return scene;
    }

    /// <summary>Shows <paramref name="progress"/> on the bar and as a whole percentage.</summary>
    public void Report(float progress)
    {
        // Expects a fraction from 0 to 1: 0.4 gives "Loading 40%". The caption's value is not
        // clamped here, so 1.2 would read 120%.
        View.SetProgress(progress);
        Caption.Text = string.Format(CultureInfo.InvariantCulture, "Loading {0:0}%", progress * 100f);
    }

    private void BuildScreen(SceneObject root)
    {
        View = root.AddComponent<StartupStateUiView>();
        var title = root.AddRect("Title", new Vector2(0.5f, 0.5f), new Vector2(0f, 260f), new Vector2(1000f, 140f)).AddLabel("Tessarine", 96f, WidgetKit.Text);
        WidgetKit.Bold(title).RaycastTarget = false;
        WidgetKit.Caption(root.AddRect("Tagline", new Vector2(0.5f, 0.5f), new Vector2(0f, 160f), new Vector2(900f, 60f)), "Collect champions. Win tournaments.");

        var back = root.AddRect("LoadingBar", new Vector2(0.5f, 0f), new Vector2(0f, 420f), new Vector2(760f, 56f));
        var track = back.SceneObject.AddComponent<SkewedRectangleComponent>();
        track.Color = WidgetKit.Line;
        track.SkewAngle = 20f;
        // The fill is a stretched child of the track, so it covers the same 760 x 56 area; both
        // use the same skew angle to keep their slanted ends parallel.
        var fill = back.SceneObject.AddStretched("Fill").SceneObject.AddComponent<SkewedRectangleComponent>();
        fill.Color = WidgetKit.Main;
        fill.SkewAngle = 20f;
        // Starts the bar empty, in step with the caption's 0%, until the first report.
        fill.SetFillAmount(0f);
        View.LoadingBar = fill;
        Caption = WidgetKit.Caption(root.AddRect("Progress", new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(600f, 60f)), "Loading 0%");
        // Added last, when View and Caption, which Report needs, are already set.
        root.AddComponent<ProgressSteps>().Scene = this;
    }

    /// <summary>Reports the next step every <see cref="StepSeconds"/>, then holds at the end.</summary>
    private sealed class ProgressSteps : Component
    {
        private float _elapsed;
        /// <summary>
        /// Index of the next value to report; once it equals Steps.Length, Update does nothing
        /// more.
        /// </summary>
        private int _next;

        public StartupScene Scene { get; set; } = null!;

        protected override void Update()
        {
            if (_next >= Steps.Length) return;
            _elapsed += Time.DeltaTime;
            if (_elapsed < StepSeconds) return;
            // Drops the overshoot instead of carrying it over. With frames of 0.04 s a report
            // comes on the fourth, at 0.16 s, and the extra 0.01 s is lost. A long frame therefore
            // still yields a single report, and no step is skipped.
            _elapsed = 0f;
            Scene.Report(Steps[_next++]);
        }
    }
}
