/*
 * Opens the real Raylib window on the widget gallery and checks what reaches the screen and what
 * comes back as input. Most tests follow one path: OpenGallery starts the engine and window and
 * runs a few frames, the scene is changed or queried between frames, and then a captured frame is
 * compared by pixel or a label is read. Positions are given in the 1080 x 1920 reference with its
 * origin at the bottom left, and have to be scaled, flipped and, in a wide window, shifted by the
 * side bar. Clicks and keys go through the X server, so frames must run before their effect can be
 * seen.
 */
using System.Numerics;
using Engine.Loop;
using Engine.Raylib.Tests.Support;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Samples;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib.Tests.Window;

[Collection(WindowCollection.Name)]
[Trait("Category", "Window")]
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets its own folder and
    /// Dispose removes only that one.
    /// </summary>
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), $"tessarine-window-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(_dataFolder)) Directory.Delete(_dataFolder, recursive: true);
    }

    /// <summary>
    /// The caller owns the returned window and must dispose it. The scene is built between frames,
    /// and five frames then run so that the gallery is on screen before a test captures or clicks.
    /// </summary>
    private (EngineLoop Engine, RaylibWindow Window) OpenGallery(WindowOptions? options = null)
    {
        var engine = new EngineLoop(new EngineOptions { DataFolder = _dataFolder, ContentRoot = _dataFolder });
        var window = RaylibWindow.Open(engine, options);
        engine.RunBetweenFrames(() => WidgetGalleryScene.Build());
        for (var i = 0; i < 5; i++) window.RunFrame();
        return (engine, window);
    }

    /// <summary>A pixel of a captured frame at a point of the 1080 x 1920 reference (origin bottom-left).</summary>
    private static Color PixelAt(Texture frame, Vector2 reference)
    {
        // Captured rows count from the top, while the reference counts from the bottom. In a 540 x
        // 960 frame the scale is 0.5, so (20, 1000) becomes column 10 and row 960 - 1 - 500 = 459.
        // The scale comes from the frame's width, so this holds only when the portrait screen
        // fills the frame; wide windows compute their pixels by hand.
        var scale = frame.Width / 1080f;
        return frame.GetPixel((int)(reference.X * scale), frame.Height - 1 - (int)(reference.Y * scale));
    }

    private static void AssertColour(Color expected, Color actual, string where)
    {
        // The tolerance of 0.02 is about 5 steps of 255 per channel, which absorbs rounding. Alpha
        // is not compared.
        var close = MathF.Abs(expected.R - actual.R) < 0.02f && MathF.Abs(expected.G - actual.G) < 0.02f && MathF.Abs(expected.B - actual.B) < 0.02f;
        Assert.True(close, $"{where}: expected {expected.ToHex()}, got {actual.ToHex()}");
    }

    [WindowFact]
    public void The_gallery_draws_its_panels_button_icons_and_text_in_their_colours()
    {
        var (engine, window) = OpenGallery();
        using var _ = window;
        Assert.Equal((540, 960), (engine.Display.Width, engine.Display.Height));
        // The safe area leaves 24 pixels free at the top and at the bottom: 24 + 912 + 24 = 960.
        Assert.Equal(new Rect(0, 24, 540, 912), engine.Display.SafeArea);
        var frame = window.CaptureFrame();
        Assert.Equal((540, 960), (frame.Width, frame.Height));

        AssertColour(Color.FromHex("#141A2A"), PixelAt(frame, new Vector2(20, 1000)), "background");
        AssertColour(Color.FromHex("#1F2740"), PixelAt(frame, new Vector2(900, 1350)), "panel");
        AssertColour(Color.FromHex("#2FBF71"), PixelAt(frame, WidgetGalleryScene.BattleButtonCentre + new Vector2(-250, 40)), "battle button");
        AssertColour(Color.FromHex("#141A2A"), PixelAt(frame, new Vector2(540, 1890)), "above the title");
        // The heart icon (fifth of ten 88-wide icons, 8 apart, centred at x 540) is green at its middle.
        AssertColour(Color.FromHex("#39D353"), PixelAt(frame, new Vector2(540 - 48, 840)), "heart icon");

        // The title's letters: bright pixels in its band, against the dark background.
        var bright = 0;
        // A step of 2 reference units is one pixel at scale 0.5, so this visits 240 x 40 = 9600
        // pixels. The lower bound below shows that letters were drawn, the upper one that the band
        // is not simply filled with a bright colour.
        for (var x = 300; x < 780; x += 2)
        {
            for (var y = 1720; y < 1800; y += 2)
            {
                if (PixelAt(frame, new Vector2(x, y)).R > 0.8f) bright++;
            }
        }
        Assert.InRange(bright, 200, 6000);
    }

    [WindowFact]
    public void A_wide_window_shows_the_portrait_screen_between_bars()
    {
        var (engine, window) = OpenGallery(new WindowOptions { Width = 960, Height = 960 });
        using var _ = window;
        // The display keeps its portrait size in the square window. The spare 960 - 540 = 420
        // pixels become two bars of 210, so columns 100 and 860 both lie inside a bar.
        Assert.Equal((540, 960), (engine.Display.Width, engine.Display.Height));
        var frame = window.CaptureFrame();
        Assert.Equal(960, frame.Width);
        AssertColour(Color.FromHex("#141A2A"), frame.GetPixel(100, 480), "left bar");
        AssertColour(Color.FromHex("#141A2A"), frame.GetPixel(860, 480), "right bar");
        // Here the frame is wider than the screen, so PixelAt cannot be used. The centre is halved
        // into viewport pixels, and (-125, 20) is half of the (-250, 40) offset used for the same
        // button in the portrait test; 210 then skips the left bar.
        var button = WidgetGalleryScene.BattleButtonCentre * 0.5f + new Vector2(-125, 20);
        AssertColour(Color.FromHex("#2FBF71"), frame.GetPixel(210 + (int)button.X, 959 - (int)button.Y), "battle button, shifted by the bar");

        // The click needs the same 210 pixel shift, which shows that input is mapped back through
        // the bars just as drawing is mapped forward.
        Click(engine, window, WidgetGalleryScene.BattleButtonCentre, viewportX: 210);
        string clicks = "";
        engine.RunBetweenFrames(() => clicks = FindLabel(engine, "ClickCount").Text);
        Assert.Equal("Clicks: 1", clicks);
    }

    /// <summary>Clicks a reference point through the X server: move, press and release, three frames apart.</summary>
    private static void Click(EngineLoop engine, RaylibWindow window, Vector2 reference, int viewportX = 0)
    {
        using var mouse = new FakeX11Input();
        var origin = RL.GetWindowPosition();
        // Converts to display pixels and then to X screen pixels, whose y grows downwards.
        // Reference (540, 960) becomes (270, 480), that is 270 right of the window's left edge
        // plus the bar and 960 - 480 = 480 below its top. This relies on the viewport being as
        // tall as the window.
        var point = reference * (engine.Display.Width / 1080f);
        mouse.MoveTo((int)(origin.X + viewportX + point.X), (int)(origin.Y + engine.Display.Height - point.Y));
        for (var i = 0; i < 3; i++) window.RunFrame();
        // Press and release are kept apart by frames, because the window learns of X events only
        // while frames run.
        mouse.Button(pressed: true);
        for (var i = 0; i < 3; i++) window.RunFrame();
        mouse.Button(pressed: false);
        for (var i = 0; i < 3; i++) window.RunFrame();
    }

    [WindowFact]
    public void A_click_through_the_real_window_input_fires_the_button()
    {
        var (engine, window) = OpenGallery();
        using var _ = window;
        Click(engine, window, WidgetGalleryScene.BattleButtonCentre);
        string clicks = "";
        engine.RunBetweenFrames(() => clicks = FindLabel(engine, "ClickCount").Text);
        Assert.Equal("Clicks: 1", clicks);
    }

    [WindowFact]
    public void Keys_typed_into_the_window_edit_the_focused_input_field()
    {
        var (engine, window) = OpenGallery();
        using var _ = window;
        // The name field sits at the panel's bottom, 120 above it, in the middle.
        Click(engine, window, WidgetGalleryScene.PanelCentre + new Vector2(0, -310 + 120));
        // Click has closed its own connection by now, so the keys use a new one.
        using var keyboard = new FakeX11Input();
        // The field must have gained x and y at its end and then lost the y, which is how the
        // expected text comes to end in a single x.
        foreach (var key in new[] { "x", "y", "BackSpace" })
        {
            keyboard.Tap(key);
            for (var i = 0; i < 3; i++) window.RunFrame();
        }
        var text = "";
        engine.RunBetweenFrames(() =>
        {
            foreach (var canvas in engine.Ui.Canvases)
            {
                if (canvas.SceneObject.FindChild("Panel/NameField")?.GetComponent<InputField>() is { } field) text = field.Text;
            }
        });
        Assert.Equal("Asterx", text);
    }

    [WindowFact]
    public void A_screenshot_is_written_and_is_not_blank()
    {
        var (_, window) = OpenGallery();
        using var __ = window;
        var path = Path.Combine(_dataFolder, "shots", "gallery.png");
        window.SaveScreenshot(path);
        Assert.True(new FileInfo(path).Length > 4000);
        var asked = Path.Combine(_dataFolder, "asked", "capture.png");
        // This call only asks for a capture; the file is there after the next frame has run. The
        // scene stands still, so both files are expected to have the same length.
        window.Engine.RunBetweenFrames(() => ScreenCapture.CaptureScreenshot(asked));
        window.RunFrame();
        Assert.Equal(new FileInfo(path).Length, new FileInfo(asked).Length);

        var image = RL.LoadImage(path);
        // The loaded image lives in native memory that the garbage collector does not free, so it
        // is unloaded even when an assertion throws.
        try
        {
            Assert.Equal((540, 960), (image.Width, image.Height));
            var colours = new HashSet<uint>();
            // Every seventh pixel both ways gives 78 x 138 = 10764 samples, enough to tell a drawn
            // gallery from a flat picture without reading each pixel.
            for (var y = 0; y < image.Height; y += 7)
            {
                for (var x = 0; x < image.Width; x += 7)
                {
                    var c = RL.GetImageColor(image, x, y);
                    colours.Add((uint)(c.R << 16 | c.G << 8 | c.B));
                }
            }
            Assert.True(colours.Count > 20, $"{colours.Count} distinct colours");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    [WindowFact]
    public void An_image_shows_what_a_camera_drew_into_its_render_target()
    {
        var (engine, window) = OpenGallery();
        using var _ = window;
        var portrait = Texture.CreateRenderTarget("portrait", 128, 128);
        // The camera has only its background colour to show, so the 300 x 300 image centred on
        // (540, 1290) must turn purple if the target was drawn and then sampled. The sorting order
        // of 10 is there to put this canvas over the gallery.
        engine.RunBetweenFrames(() =>
        {
            var camera = new SceneObject("PortraitCamera").AddComponent<Camera>();
            camera.TargetTexture = portrait;
            camera.BackgroundColor = Color.FromHex("#A45CFF");
            var canvas = UiObjects.CreateCanvas("Portraits", sortingOrder: 10);
            canvas.SceneObject.AddRect("Portrait", Vector2.Zero, new Vector2(540, 1290), new Vector2(300, 300)).AddImage(Color.White).Sprite = new Sprite("portrait", portrait);
        });
        var frame = window.CaptureFrame();
        AssertColour(Color.FromHex("#A45CFF"), PixelAt(frame, new Vector2(540, 1290)), "portrait");
        // Drawing into the target must not leak its clear colour or size into the screen that is
        // drawn afterwards.
        AssertColour(Color.FromHex("#141A2A"), PixelAt(frame, new Vector2(20, 1000)), "background after the portrait camera");
    }

    /// <summary>
    /// Combines the render target with the side bars: after drawing into a 128 x 128 target, the
    /// screen must get back its viewport with the 210 pixel offset, or the button and portrait
    /// would be found elsewhere.
    /// </summary>
    [WindowFact]
    public void A_render_target_leaves_a_wide_windows_screen_between_its_bars()
    {
        var (engine, window) = OpenGallery(new WindowOptions { Width = 960, Height = 960 });
        using var _ = window;
        var portrait = Texture.CreateRenderTarget("portrait", 128, 128);
        engine.RunBetweenFrames(() =>
        {
            var camera = new SceneObject("PortraitCamera").AddComponent<Camera>();
            camera.TargetTexture = portrait;
            camera.BackgroundColor = Color.FromHex("#A45CFF");
            var canvas = UiObjects.CreateCanvas("Portraits", sortingOrder: 10);
            canvas.SceneObject.AddRect("Portrait", Vector2.Zero, new Vector2(540, 1290), new Vector2(300, 300)).AddImage(Color.White).Sprite = new Sprite("portrait", portrait);
        });
        var frame = window.CaptureFrame();
        AssertColour(Color.FromHex("#141A2A"), frame.GetPixel(100, 480), "left bar");
        var button = WidgetGalleryScene.BattleButtonCentre * 0.5f + new Vector2(-125, 20);
        AssertColour(Color.FromHex("#2FBF71"), frame.GetPixel(210 + (int)button.X, 959 - (int)button.Y), "battle button, shifted by the bar");
        // Reference (540, 1290) halves to (270, 645), which lands on column 480 and row 314 of the
        // captured frame.
        AssertColour(Color.FromHex("#A45CFF"), frame.GetPixel(210 + 270, 959 - 645), "portrait, shifted by the bar");
    }

    [WindowFact]
    public void Closing_the_window_tells_the_components_focus_lost_and_pause_before_quit()
    {
        var (engine, window) = OpenGallery();
        using var _ = window;
        var heard = new List<string>();
        engine.RunBetweenFrames(() =>
        {
            // Focus is given first, so that closing has a focus to take away whatever the desktop
            // did with the window.
            engine.SetFocused(true);
            new SceneObject("Saver").AddComponent<LifecycleProbe>().Heard = heard;
        });
        // The frame limit ends the loop without a user closing the window, and the engine has quit
        // by the time the call returns.
        window.Run(maxFrames: 2);
        Assert.True(engine.HasQuit);
        Assert.Equal(["FocusLost", "Pause", "Quit"], heard);
    }

    /// <summary>
    /// Searches the canvases in order and returns the first match. It throws when none has the
    /// label, so a renamed widget shows up as a clear failure. Callers run it between frames.
    /// </summary>
    private static Label FindLabel(EngineLoop engine, string name)
    {
        foreach (var canvas in engine.Ui.Canvases)
        {
            if (canvas.SceneObject.FindChild(name)?.GetComponent<Label>() is { } label) return label;
        }
        throw new InvalidOperationException($"No label named {name}");
    }

    /// <summary>
    /// Writes down only the loss of focus and the start of a pause, so gaining focus adds no line.
    /// The test replaces the list with its own to read the order afterwards.
    /// </summary>
    private sealed class LifecycleProbe : Component
    {
        public List<string> Heard { get; set; } = [];

        protected override void OnApplicationFocus(bool focused)
        {
            if (!focused) Heard.Add("FocusLost");
        }

        protected override void OnApplicationPause(bool paused)
        {
            if (paused) Heard.Add("Pause");
        }

        protected override void OnApplicationQuit() => Heard.Add("Quit");
    }
}
