/*
 * Checks where a screenshot component saves its captures and when it requests them. The headless
 * renderer collects requested paths in PendingScreenshots, so the tests read names and timing from
 * that queue instead of opening pictures.
 */
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Quenlark.Tessarine.Views.Components.Screenshots;

namespace Views.Tests.Tools;

public sealed class ScreenshotComponentTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_series_captures_the_six_ratios_in_order_half_a_second_apart_into_the_screens_folder()
    {
        ScreenshotComponent screenshots = null!;
        _engine.Do(() =>
        {
            // The angle and the type name SampleHomeView make up the folder name
            // SampleHomeView_60; the object name Home plays no part.
            new SceneObject("WorldCamera").AddComponent<Camera>().FieldOfView = 60f;
            new SceneObject("Home").AddComponent<SampleHomeView>();
            screenshots = new SceneObject("Tools").AddComponent<ScreenshotComponent>();
            screenshots.TakeMultipleScreenshots();
        });
        var captures = new List<(string Path, int Frame)>();
        for (var frame = 0; frame < 240; frame++)
        {
            // The queue is drained after each frame, which ties a path to the frame that requested
            // it.
            _engine.RunFrame(1f / 60f);
            while (_engine.Loop.Rendering.PendingScreenshots.TryDequeue(out var path)) captures.Add((path, frame));
        }
        var folder = Path.Combine(_engine.DataFolder, "captures", "SampleHomeView_60");
        Assert.True(Directory.Exists(folder));
        Assert.Equal(
            new[] { "9x21", "9x16", "4x5", "3x4", "2x3", "1x1" }.Select(r => Path.Combine(folder, $"SampleHomeView_{r}_60.png")),
            captures.Select(c => c.Path));
        // Half a second is 30 frames, with up to three more as slack. Zipping the list with itself
        // shifted by one pairs neighbours: five gaps for six captures.
        Assert.All(captures.Zip(captures.Skip(1)), pair => Assert.InRange(pair.Second.Frame - pair.First.Frame, 30, 33));
    }

    [Fact]
    public void A_single_capture_goes_into_the_captures_folder_of_the_data_folder()
    {
        _engine.Do(() => new SceneObject("Tools").AddComponent<ScreenshotComponent>().TakeSingleScreenshot());
        Assert.Equal([Path.Combine(_engine.DataFolder, "captures", "ArtCheckBoard.png")], _engine.Loop.Rendering.PendingScreenshots);
    }

    /// <summary>
    /// Needs no members, because the test uses it just for the type name that appears in the paths.
    /// </summary>
    private sealed class SampleHomeView : Quenlark.ScreenStack.StateUiView;
}
