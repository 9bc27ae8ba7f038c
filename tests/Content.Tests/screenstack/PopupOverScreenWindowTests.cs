/*
 * Runs the popup scene in a real window and judges it by the pixels of captured frames. Three
 * captures are compared: the bare screen, the popup over the dimmed screen, and the screen again
 * after closing. Two sample points are enough, one covered only by the screen's panel and one
 * where the popup's panel appears. Between captures the test invokes a button's click event and
 * runs frames until the machine has settled.
 */
using System.Numerics;
using Engine;
using Engine.Loop;
using Engine.Raylib;
using Engine.Rendering;
using Quenlark.Tessarine.Content.ScreenStack.TestScenes;
using Quenlark.Timers;
using Tessarine.Testing;
using Tessarine.Testing.Window;

namespace Content.Tests.ScreenStack;

[Collection(SerialCollections.Window)]
public sealed class PopupOverScreenWindowTests : IDisposable
{
    /// <summary>A point of the screen's panel above the popup's panel.</summary>
    private static readonly Vector2 ScreenPanelOnly = new(540f, 1420f);

    /// <summary>
    /// A fresh GUID keeps parallel or repeated runs from sharing a data folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"tessarine-screenstack-window-{Guid.NewGuid():N}");

    public void Dispose()
    {
        HeartbeatSystem.Instance = null;
        // The folder may not exist if the test stopped early, and deleting a missing directory
        // would throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void In_the_window_the_popup_is_pushed_over_the_dimmed_screen_and_popped_off_again()
    {
        // The window needs a display to open on, so this has to come before RaylibWindow.Open.
        XvfbDisplay.Ensure();
        var engine = new EngineLoop(new EngineOptions { DataFolder = _folder, ContentRoot = _folder });
        using var window = RaylibWindow.Open(engine);
        PopupOverScreenScene scene = null!;
        engine.RunBetweenFrames(() => scene = PopupOverScreenScene.Build());
        RunUntilSettled<SampleScreenState>(window, scene);

        var screen = window.CaptureFrame();
        AssertColour(PopupOverScreenScene.Panel, PixelAt(screen, ScreenPanelOnly), "the screen's panel");
        AssertColour(PopupOverScreenScene.Panel, PixelAt(screen, PopupOverScreenScene.PopupPanelPoint), "the screen's panel where the popup will be");

        engine.RunBetweenFrames(() => ((SampleScreenState)scene.Machine.CurrentState!).UiView!.OpenPopupButton!.OnClick.Invoke());
        RunUntilSettled<SamplePopupState>(window, scene);
        // Saved outside the test's own folder, so the picture is still there after Dispose and can
        // be looked at.
        window.SaveScreenshot(Path.Combine(Path.GetTempPath(), "tessarine-screenstack-popup.png"));

        var popup = window.CaptureFrame();
        AssertColour(PopupOverScreenScene.RaisedPanel, PixelAt(popup, PopupOverScreenScene.PopupPanelPoint), "the popup's panel");
        // A black dim of opacity a leaves 1 - a of each channel: at 0.6, a channel of 0.5 would
        // come out as 0.2.
        AssertColour(PopupOverScreenScene.Panel * (1f - PopupOverScreenScene.DimAlpha), PixelAt(popup, ScreenPanelOnly), "the dimmed screen behind the popup");

        engine.RunBetweenFrames(() => ((SamplePopupState)scene.Machine.CurrentState!).UiView!.CloseButton!.OnClick.Invoke());
        RunUntilSettled<SampleScreenState>(window, scene);

        var back = window.CaptureFrame();
        AssertColour(PopupOverScreenScene.Panel, PixelAt(back, ScreenPanelOnly), "the screen's panel once the popup is gone");
        AssertColour(PopupOverScreenScene.Panel, PixelAt(back, PopupOverScreenScene.PopupPanelPoint), "the screen's panel where the popup was");
        scene.Handler.Dispose();
    }

    private static void RunUntilSettled<T>(RaylibWindow window, PopupOverScreenScene scene)
    {
        var machine = scene.Machine;
        for (var frame = 0; frame < 600; frame++)
        {
            window.RunFrame();
            // The state becomes current before its entrance ends, so the lock and the transition
            // flag must be clear as well, or a capture could show a popup in motion.
            if (machine.CurrentState is T && !machine.TouchLocker.IsLocked && !machine.IsInTransitionIn) return;
        }
        throw new TimeoutException($"{typeof(T).Name} did not settle on top");
    }

    /// <summary>A pixel of a captured frame at a point of the 1080 x 1920 reference (origin bottom-left).</summary>
    private static Color PixelAt(Texture frame, Vector2 reference)
    {
        var scale = frame.Width / 1080f;
        // Rows of the frame count from the top, hence the flip. In a 540 x 960 frame the scale is
        // 0.5, so reference point (540, 1420) reads pixel (270, 249).
        return frame.GetPixel((int)(reference.X * scale), frame.Height - 1 - (int)(reference.Y * scale));
    }

    private static void AssertColour(Color expected, Color actual, string where)
    {
        // A tolerance of 0.02 is about 5 steps of 255, enough for rounding in blending. Alpha is
        // not compared.
        var close = MathF.Abs(expected.R - actual.R) < 0.02f && MathF.Abs(expected.G - actual.G) < 0.02f && MathF.Abs(expected.B - actual.B) < 0.02f;
        Assert.True(close, $"{where}: expected {expected.ToHex()}, got {actual.ToHex()}");
    }
}
