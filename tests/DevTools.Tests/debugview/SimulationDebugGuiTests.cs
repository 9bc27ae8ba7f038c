/*
 * Drives the debug overlay GUI with simulated taps and checks what is drawn, which overlay is
 * selected and where the panel's parts lie. Each test gets its own bed and camera, places overlays
 * with `OverlayAt`, turns the buttons on through `SetSwitch` and then runs frames and clicks. GUI
 * points count y downwards while screen points count it upwards, so `FromGui` converts a point
 * before it is tapped. Results are read from the overlays, from the static selection or, through
 * `DrawnText`, from the last recorded frame.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Immediate;
using DevTools.Tests.Support;
using Quenlark.Tessarine.Controllers.ViewSystems.DebugView;

namespace DevTools.Tests.DebugView;

/// <summary>The overlays share the open panel and the GUI skin, so these tests run one at a time.</summary>
[Collection(DebugOverlayCollection.Name)]
public sealed class SimulationDebugGuiTests : IDisposable
{
    private readonly UiTestBed bed = new();
    private Camera camera = null!;

    public SimulationDebugGuiTests() => bed.Do(() =>
    {
        camera = new SceneObject("ArenaCamera").AddComponent<Camera>();
    });

    public void Dispose() => bed.Dispose();

    private sealed class TextOverlay : SimulationDebugGui
    {
        /// <summary>
        /// Settable so that each overlay can draw its own name, which is how a test recognises its
        /// button in the drawn text.
        /// </summary>
        public string Status { get; set; } = "status";

        public override string GetSimpleStatus() => Status;

        public override string GetDetailedStatus() => "stats one\nstats two\n";

        public override string GetLogs() => "log one\n";
    }

    /// <summary>An overlay whose status button is centred on the GUI point (x, y) of the 1080 x 1920 screen.</summary>
    private TextOverlay OverlayAt(string name, float x, float y)
    {
        TextOverlay overlay = null!;
        bed.Do(() =>
        {
            overlay = new SceneObject(name).AddComponent<TextOverlay>();
            overlay.Status = name;
            // The point lies 10 units in front of the camera. The y is flipped because the camera
            // takes screen coordinates: GUI y 500 becomes screen y 1420.
            overlay.Transform.Position = camera.ScreenToWorldPoint(new Vector3(x, 1920 - y, 10f));
            overlay.WorldCam = camera;
        });
        return overlay;
    }

    private static Vector2 FromGui(float x, float y) => new(x, 1920 - y);

    /// <summary>
    /// A null removes the key, which is a different case from a stored 0: it tests what happens
    /// when nobody has set the switch.
    /// </summary>
    private void SetSwitch(int? value) => bed.Do(() =>
    {
        if (value is { } stored) bed.Engine.Preferences.SetInt(SimulationDebugGui.SimulationDebugKey, stored);
        else bed.Engine.Preferences.DeleteKey(SimulationDebugGui.SimulationDebugKey);
    });

    /// <summary>
    /// Joins the glyphs of the last frame in drawing order. Spaces do not show up among them, so
    /// tests look for "statsone" where the overlay returned "stats one".
    /// </summary>
    private string DrawnText() =>
        new([.. bed.Recorder.Last.Commands.Where(c => c.Kind == RenderCommandKind.Glyph).Select(c => (char)c.Codepoint)]);

    /// <summary>
    /// A stored 2 is included to show that the switch compares with 1 and does not accept just any
    /// non-zero number.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void Only_a_stored_1_draws_the_status_buttons(int? stored, bool drawn)
    {
        SetSwitch(stored);
        OverlayAt("Alpha", 300, 500);
        bed.RunFrames();

        Assert.Equal(drawn, DrawnText().Contains("Alpha", StringComparison.Ordinal));
    }

    [Fact]
    public void The_switch_stores_1_or_0()
    {
        bed.Do(() => SimulationDebugGui.IsEnabled = true);
        Assert.Equal(1, bed.Engine.Preferences.GetInt(SimulationDebugGui.SimulationDebugKey));
        bed.Do(() => SimulationDebugGui.IsEnabled = false);
        // The fallback of -1 tells a stored 0 apart from a missing key, which would also read as 0
        // with a default fallback of 0.
        Assert.Equal(0, bed.Engine.Preferences.GetInt(SimulationDebugGui.SimulationDebugKey, -1));
    }

    [Fact]
    public void Tapping_a_second_characters_button_closes_the_first_ones_details()
    {
        SetSwitch(1);
        var first = OverlayAt("Alpha", 300, 500);
        var second = OverlayAt("Beta", 700, 500);
        // The buttons are 95 wide and their centres 400 apart, so a tap on one cannot touch the
        // other.
        bed.RunFrames().Click(FromGui(300, 500));
        Assert.True(first.ShowDetails);
        Assert.Same(first, SimulationDebugGui.SelectedDebug);
        Assert.Contains("statsone", DrawnText(), StringComparison.Ordinal);

        bed.Click(FromGui(700, 500));

        Assert.False(first.ShowDetails);
        Assert.True(second.ShowDetails);
        Assert.Same(second, SimulationDebugGui.SelectedDebug);
    }

    [Fact]
    public void The_tabs_switch_the_text_and_the_close_button_closes_the_panel()
    {
        SetSwitch(1);
        var overlay = OverlayAt("Alpha", 300, 500);
        bed.RunFrames().Click(FromGui(300, 500));
        // Passes the whole 1080 x 1920 screen as the safe area, so the rectangles match those the
        // panel is drawn with in this bed.
        var layout = SimulationDebugGui.Layout(new Rect(0, 0, 1080, 1920));

        bed.Click(FromGui(layout.LogsButton.Center.X, layout.LogsButton.Center.Y)).RunFrames();
        Assert.Equal(SimulationDebugType.Log, overlay.DebugType);
        Assert.Contains("logone", DrawnText(), StringComparison.Ordinal);

        bed.Click(FromGui(layout.FxButton.Center.X, layout.FxButton.Center.Y));
        Assert.Equal(SimulationDebugType.Fx, overlay.DebugType);

        bed.Click(FromGui(layout.CloseButton.Center.X, layout.CloseButton.Center.Y)).RunFrames();
        Assert.False(overlay.ShowDetails);
        Assert.Null(SimulationDebugGui.SelectedDebug);
        // "Logs" is a tab label, so its absence shows that the tab row went away along with the
        // text.
        Assert.DoesNotContain("Logs", DrawnText(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_tab_tap_leaves_the_UI_underneath_taking_the_next_tap()
    {
        SetSwitch(1);
        var clicks = 0;
        var layout = SimulationDebugGui.Layout(new Rect(0, 0, 1080, 1920));
        bed.Do(() =>
        {
            var canvas = UiObjects.CreateCanvas("Ui");
            var button = canvas.SceneObject.AddStretched("Button").AddImage(Color.White).SceneObject.AddComponent<Button>();
            button.OnClick.AddListener(() => clicks++);
        });
        OverlayAt("Alpha", 300, 500);
        bed.RunFrames().Click(FromGui(300, 500));
        bed.Click(FromGui(layout.LogsButton.Center.X, layout.LogsButton.Center.Y));
        // Counting starts after the tab tap, so the test does not depend on whether the earlier
        // taps also reached the button below.
        var afterTab = clicks;
        // Both points lie above the panel and away from the status button around (300, 500), so
        // nothing but the stretched button is under them.
        bed.Click(FromGui(540, 200)).Click(FromGui(800, 300));

        Assert.Equal(afterTab + 2, clicks);
    }

    [Fact]
    public void The_panel_widens_its_own_scroll_bar_not_the_skins()
    {
        SetSwitch(1);
        // Read before the panel is first drawn, so a change that the panel leaves behind in the
        // shared skin shows up in the second comparison.
        var skinThumbWidth = Gui.Skin.VerticalScrollbarThumb.FixedWidth;
        OverlayAt("Alpha", 300, 500);
        bed.RunFrames().Click(FromGui(300, 500)).RunFrames();

        Assert.Equal(12f, skinThumbWidth);
        Assert.Equal(skinThumbWidth, Gui.Skin.VerticalScrollbarThumb.FixedWidth);
    }

    [Fact]
    public void The_details_fill_the_lowest_quarter_of_the_safe_area_under_four_120_buttons()
    {
        // The safe area is inset on the left and shorter than the screen, so mixing up the two
        // would show. A quarter of 1800 is 450, which puts the details at 1350 and the buttons at
        // 1350 - 120 = 1230. The close button ends at the right edge: 40 + 1000 - 120 = 920.
        var layout = SimulationDebugGui.Layout(new Rect(40, 0, 1000, 1800));

        Assert.Equal(new Rect(40, 1350, 1000, 450), layout.Details);
        Assert.Equal(new Rect(920, 1230, 120, 120), layout.CloseButton);
        Assert.Equal(new Rect(40, 1230, 120, 120), layout.StatusButton);
        Assert.Equal(new Rect(160, 1230, 120, 120), layout.LogsButton);
        Assert.Equal(new Rect(280, 1230, 120, 120), layout.FxButton);
    }

    [Fact]
    public void The_status_button_is_95_by_100_centred_on_the_point_and_none_behind_the_camera()
    {
        Rect? inFront = null, behind = null;
        bed.Do(() =>
        {
            inFront = SimulationDebugGui.StatusButtonRect(camera, camera.ScreenToWorldPoint(new Vector3(400, 1500, 10f)), 1920);
            // A negative depth gives a point behind the camera, for which no rectangle may be
            // returned.
            behind = SimulationDebugGui.StatusButtonRect(camera, camera.ScreenToWorldPoint(new Vector3(400, 1500, -10f)), 1920);
        });

        Assert.NotNull(inFront);
        Assert.Equal(95f, inFront.Value.Width, 3);
        Assert.Equal(100f, inFront.Value.Height, 3);
        // The centre has been to world space and back, so it is compared to one decimal, while the
        // fixed size is compared to three.
        Assert.Equal(400f, inFront.Value.Center.X, 1);
        Assert.Equal(1920f - 1500f, inFront.Value.Center.Y, 1);
        Assert.Null(behind);
    }
}
