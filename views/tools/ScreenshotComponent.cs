using System.Collections;
using Engine.Rendering;
using Engine.Scene;
using Quenlark.ScreenStack;

namespace Quenlark.Tessarine.Views.Components.Screenshots;

/// <summary>
/// Captures the screen for art checks: once into the captures folder, or once per listed aspect ratio into the
/// screen's series folder. The series never resizes the window itself: each capture shows the screen as it is,
/// and the operator switches the aspect ratio during the pauses.
/// </summary>
public sealed class ScreenshotComponent : Component
{
    /// <summary>The pause before and after each capture of a series.</summary>
    public const float PauseSeconds = 0.25f;

    public const string WorldCameraName = "WorldCamera";

    public string SingleScreenShotName { get; set; } = "ArtCheckBoard";

    public List<(int X, int Y)> AspectRatios { get; } = [(9, 21), (9, 16), (4, 5), (3, 4), (2, 3), (1, 1)];

    public IReadOnlyList<(int X, int Y)> GetResolutions() => AspectRatios;

    public void TakeSingleScreenshot() =>
        ScreenCapture.CaptureScreenshot(Path.Combine(CaptureFolders.Root(Engine.DataFolder), SingleScreenShotName + ".png"));

    public void TakeMultipleScreenshots() => StartRoutine(TakeScreenshots());

    /// <summary>The series: the screen's name from its view, the fields of view from the world camera ("WorldCamera"), 0 without one.</summary>
    private IEnumerator TakeScreenshots()
    {
        var screenName = FindScreenView()?.GetType().Name ?? SceneObject.Name;
        var camera = Engine.Scenes.Find(WorldCameraName)?.GetComponent<Camera>();
        var referenceFieldOfView = camera?.FieldOfView ?? 0f;
        var folder = CaptureFolders.SeriesFolder(Engine.DataFolder, screenName, referenceFieldOfView);
        Directory.CreateDirectory(folder);
        foreach (var (x, y) in AspectRatios)
        {
            foreach (var step in Pause()) yield return step;
            ScreenCapture.CaptureScreenshot(Path.Combine(folder, CaptureFolders.SeriesFile(screenName, x, y, camera?.FieldOfView ?? 0f)));
            foreach (var step in Pause()) yield return step;
        }
    }

    private IEnumerable<object?> Pause()
    {
        var until = Engine.Time.RealtimeSinceStartup + PauseSeconds;
        while (Engine.Time.RealtimeSinceStartup < until) yield return null;
    }

    private StateUiView? FindScreenView()
    {
        foreach (var root in Engine.Scenes.Roots)
        {
            if (root.FindInChildren<StateUiView>() is { } view) return view;
        }
        return null;
    }
}
