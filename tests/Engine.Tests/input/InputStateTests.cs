/*
 * Checks how pointer and key samples become touch phases and key events. Each test has a local
 * Frame function that installs an input poller, runs one frame and notes the state seen
 * afterwards. Phases and key events come from comparing a frame with the one before, so the order
 * of the Frame calls is the script, and the expected list has one entry per call.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Input;

namespace Engine.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void The_mouse_is_touch_zero_through_began_moved_stationary_and_ended()
    {
        using var engine = new HeadlessEngine();
        var input = engine.Loop.Input;
        var phases = new List<string>();
        void Frame(Vector2 position, bool pressed)
        {
            engine.Loop.InputPoller = () => input.Feed(new PointerSample(position, pressed), [], "");
            engine.RunFrames(1);
            phases.Add(input.TouchCount == 0 ? "none" : $"{input.GetTouch(0).Phase}");
        }
        Frame(new Vector2(10, 10), false);
        Frame(new Vector2(10, 10), true);
        Frame(new Vector2(20, 10), true);
        Frame(new Vector2(20, 10), true);
        // The pointer moves and is released in the same frame: the touch reports Ended, not Moved,
        // and is gone one frame later.
        Frame(new Vector2(25, 10), false);
        Frame(new Vector2(25, 10), false);
        Assert.Equal(["none", "Began", "Moved", "Stationary", "Ended", "none"], phases);
        Assert.Equal(new Vector2(25, 10), input.MousePosition);
    }

    [Fact]
    public void A_second_feed_in_a_frame_replaces_the_first_so_a_scripted_drag_over_the_window_mouse_keeps_its_phases()
    {
        using var engine = new HeadlessEngine();
        var input = engine.Loop.Input;
        var phases = new List<string>();
        var keys = new List<string>();
        void Frame(Vector2 position, bool pressed, KeyCode[] held)
        {
            engine.Loop.InputPoller = () =>
            {
                // The window's own poll: its mouse at rest, no key held; then the script's pointer and keys stand in.
                input.Feed(new PointerSample(new Vector2(500, 500), false), [], "");
                // This feed must be compared with the previous frame and not with the feed above,
                // or the jump from (500, 500) would show up in the deltas.
                input.Feed(new PointerSample(position, pressed), held, "");
            };
            engine.RunFrames(1);
            phases.Add(input.TouchCount == 0 ? "none" : $"{input.GetTouch(0).Phase} {input.GetTouch(0).DeltaPosition}");
            keys.Add($"{input.GetKeyDown(KeyCode.Backspace)}/{input.GetKeyUp(KeyCode.Backspace)}");
        }
        Frame(new Vector2(10, 10), false, []);
        Frame(new Vector2(10, 10), true, [KeyCode.Backspace]);
        Frame(new Vector2(20, 10), true, [KeyCode.Backspace]);
        Frame(new Vector2(20, 10), true, []);
        Frame(new Vector2(25, 10), false, []);
        // The deltas are steps between frames: from x 10 to 20 gives 10, and from 20 to 25 gives 5
        // on the frame of the release.
        Assert.Equal(["none", "Began <0, 0>", "Moved <10, 0>", "Stationary <0, 0>", "Ended <5, 0>"], phases);
        // Each entry reads down/up. Backspace is held in frames 2 and 3, so it goes down in 2 and
        // up in 4.
        Assert.Equal(["False/False", "True/False", "False/False", "False/True", "False/False"], keys);
    }

    [Fact]
    public void Keys_are_down_and_up_for_one_frame_a_repeat_counts_as_down_and_nothing_lasts_without_a_feed()
    {
        using var engine = new HeadlessEngine();
        var input = engine.Loop.Input;
        var seen = new List<string>();
        void Frame(KeyCode[] held, KeyCode[]? repeated = null, bool feed = true)
        {
            // With feed set to false there is no poller at all, so the frame gets no input.
            engine.Loop.InputPoller = feed ? () => input.Feed(new PointerSample(Vector2.Zero, false), held, "", repeated) : null;
            engine.RunFrames(1);
            seen.Add($"{input.GetKeyDown(KeyCode.Escape)}/{input.GetKey(KeyCode.Escape)}/{input.GetKeyUp(KeyCode.Escape)}");
        }
        Frame([KeyCode.Escape]);
        Frame([KeyCode.Escape]);
        // The key was held already; naming it as repeated makes GetKeyDown true again.
        Frame([KeyCode.Escape], [KeyCode.Escape]);
        Frame([]);
        Frame([KeyCode.Escape]);
        // The key was down one frame earlier, yet without a feed it is neither held nor reported
        // as released.
        Frame([KeyCode.Escape], feed: false);
        Assert.Equal(["True/True/False", "False/True/False", "True/True/False", "False/False/True", "True/True/False", "False/False/False"], seen);
    }
}
