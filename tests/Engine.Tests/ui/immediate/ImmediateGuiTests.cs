/*
 * Checks overlapping immediate-mode buttons and a scroll view that is dragged. One overlay
 * component issues the controls on each OnGui call and keeps the taps and the scroll offset
 * between calls. The tests send gestures through the bed and then read that state or the recorded
 * glyphs.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI.Immediate;

namespace Engine.Tests.UI.Immediate;

public class ImmediateGuiTests
{
    private sealed class Overlay : Component, IOnGui
    {
        public List<string> Tapped { get; } = [];

        public Vector2 Scroll { get; private set; }

        public void OnGui()
        {
            // A lower depth lies in front. The button at depth 1 is issued first and shares x 150
            // to 300, y 150 to 200 with the one at depth 0.
            Gui.Depth = 1;
            if (Gui.Button(new Rect(100, 100, 200, 100), "Back")) Tapped.Add("Back");
            Gui.Depth = 0;
            if (Gui.Button(new Rect(150, 150, 200, 100), "Front")) Tapped.Add("Front");
            // The returned offset is stored and passed in again on the next call, which is what
            // carries the scroll position from frame to frame.
            Scroll = Gui.BeginScrollView(new Rect(0, 400, 300, 200), Scroll, new Rect(0, 0, 300, 500), false, true, null, null);
            Gui.Label(new Rect(0, 0, 300, 500), "line one\nline two");
            Gui.EndScrollView();
        }
    }

    /// <summary>GUI points run from the top-left; the bed's pointer from the bottom-left of a 1080 x 1920 screen.</summary>
    private static Vector2 FromGui(float x, float y) => new(x, 1920 - y);

    [Fact]
    public void The_front_button_wins_an_overlapping_tap_and_the_back_one_its_own_part()
    {
        using var bed = new UiTestBed();
        Overlay overlay = null!;
        bed.Do(() => overlay = new SceneObject("Overlay").AddComponent<Overlay>()).RunFrames();
        // The first tap lies in the overlap, the second on the back button alone, and the third on
        // neither, so two entries are expected.
        bed.Click(FromGui(200, 175)).Click(FromGui(120, 120)).Click(FromGui(500, 50));
        Assert.Equal(["Front", "Back"], overlay.Tapped);

        var glyphs = bed.Recorder.Last.Commands.Where(c => c.Kind == RenderCommandKind.Glyph).ToList();
        Assert.Contains(glyphs, g => g.Codepoint == 'F');
        // The front button's glyphs come after the back button's, so they draw over them.
        Assert.True(glyphs.FindIndex(g => g.Codepoint == 'F') > glyphs.FindIndex(g => g.Codepoint == 'B'));
    }

    [Fact]
    public void A_scroll_view_scrolls_by_dragging_within_its_content_and_clips_it()
    {
        using var bed = new UiTestBed();
        Overlay overlay = null!;
        bed.Do(() => overlay = new SceneObject("Overlay").AddComponent<Overlay>()).RunFrames();
        bed.Drag(FromGui(100, 580), FromGui(100, 480), steps: 2);
        Assert.Equal(new Vector2(0, 100), overlay.Scroll);
        // This drag asks for 590 more, but 500 of content in a view 200 high leaves at most 300 to
        // scroll.
        bed.Drag(FromGui(100, 590), FromGui(100, 0), steps: 4);
        Assert.Equal(new Vector2(0, 300), overlay.Scroll);
        // The view spans y 400 to 600 from the top, so its lower edge measured from the bottom is
        // 1920 - 600 = 1320.
        Assert.All(bed.Recorder.Last.Commands.Where(c => c.Kind == RenderCommandKind.Glyph && c.Clip is not null),
            g => Assert.Equal(new Rect(0, 1320, 300, 200), g.Clip!.Value));
    }
}
