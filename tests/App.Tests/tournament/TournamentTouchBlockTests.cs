/*
 * Checks how long a tournament touch block holds its lock, when it hands the button back and what
 * delay it reports for the hint. A counting locker and two lists record the block's effects, and
 * the engine advances 0.1 seconds per frame, so frame counts translate directly into time.
 */
using App.Tests.Battle;
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Timers;

namespace App.Tests.Tournament;

public sealed class TournamentTouchBlockTests : IDisposable
{
    private readonly HeadlessEngine engine = new(fixedDeltaTime: 0.1f);
    private readonly CountingTouchLocker touch = new();
    private readonly List<bool> button = [];
    private readonly List<float> hintDelays = [];
    private readonly TournamentTouchBlock block;

    public TournamentTouchBlockTests()
    {
        engine.Do(() => new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>());
        engine.RunFrames(1);
        block = new TournamentTouchBlock(touch, button.Add);
        block.OnEnded += hintDelays.Add;
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_claim_blocks_input_for_one_and_a_half_seconds_then_leaves_the_hint_half_a_second()
    {
        engine.Do(() => block.Block(1.5f));
        Assert.Equal([false], button);
        // 14 frames make 1.4 seconds, just short of the end; the two below reach 1.6, clear of
        // rounding at 1.5 itself.
        engine.RunFrames(14);
        Assert.True(touch.IsLocked);
        Assert.Empty(hintDelays);

        engine.RunFrames(2);
        Assert.False(touch.IsLocked);
        Assert.Equal([false, true], button);
        Assert.Equal(0.5f, Assert.Single(hintDelays), 3);
    }

    [Fact]
    public void An_overlapping_block_keeps_one_lock_and_the_last_timer_gives_it_back_once()
    {
        engine.Do(() => block.Block(1.5f));
        engine.RunFrames(5);
        engine.Do(() => block.Block(0.5f));
        Assert.Equal(1, touch.Count);

        // Brings the total to 1.2 seconds: past the second block's end at 1.0, but before the
        // first timer's 1.5.
        engine.RunFrames(7);
        Assert.Equal(0, touch.Count);
        // Block and hint delay add up to 2 seconds: 0.5 leaves 1.5, as 1.5 left 0.5.
        Assert.Equal(1.5f, Assert.Single(hintDelays), 3);
        // Runs past the first timer's end, which must not unlock or report again.
        engine.RunFrames(20);
        Assert.Single(hintDelays);
        Assert.Equal(0, touch.Count);
    }

    [Fact]
    public void Leaving_the_screen_mid_block_gives_touch_back_and_no_hint_follows()
    {
        // Stands for a lock held elsewhere; two releases must still leave it in place.
        touch.Lock();
        engine.Do(() => block.Block(0.5f));
        engine.RunFrames(2);
        block.Release();
        block.Release();
        Assert.Equal(1, touch.Count);

        engine.RunFrames(10);
        Assert.Empty(hintDelays);
        Assert.Equal(1, touch.Count);
        Assert.False(block.IsBlocking);
    }
}
