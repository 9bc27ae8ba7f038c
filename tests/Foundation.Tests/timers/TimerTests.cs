/*
 * Checks countdown timers and the heartbeat that ticks them. A test creates a Timer, adds
 * listeners and starts it, which puts it in the current HeartbeatSystem; each Tick takes the delta
 * off the running timers and fires the listeners of those whose time is used up. Firing also stops
 * the timer and drops its listeners, so a timer needs new listeners before it can report again.
 * Listeners write to _fired, whose order the tests compare.
 */
using Engine.Headless;
using Quenlark.Timers;
using Timer = Quenlark.Timers.Timer;

namespace Foundation.Tests.Timers;

/// <summary>
/// HeartbeatSystem.Instance is static and replaced by these tests, so they must not overlap with
/// others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeartbeatCollection
{
    public const string Name = "Heartbeat";
}

[Collection(HeartbeatCollection.Name)]
public class TimerTests
{
    private readonly HeartbeatSystem _heartbeat = new();
    private readonly List<string> _fired = [];

    /// <summary>
    /// xUnit builds a new object for each test case, so each starts with an empty heartbeat and no
    /// timers from the one before.
    /// </summary>
    public TimerTests() => HeartbeatSystem.Instance = _heartbeat;

    [Theory]
    [InlineData(1.0f, 0.4f, 3)]
    [InlineData(0f, 0.4f, 1)]
    [InlineData(0.5f, 0.5f, 1)]
    [InlineData(1.0f, 0.25f, 4)]
    public void A_timer_fires_in_the_tick_that_uses_up_its_time(float duration, float delta, int firingTick)
    {
        // With 1.0 and 0.4 the time left goes 0.6, 0.2, then below zero, so tick 3 fires. Reaching
        // exactly zero is enough, as 0.5 with 0.5 shows, and a zero duration still needs one tick.
        var timer = Timer.Create(duration);
        timer.AddListener(_ => _fired.Add($"tick {_fired.Count}"));
        timer.Start();

        var ticks = 0;
        // The limit of 10 ends the loop with a failed assertion if the timer never fires.
        while (_fired.Count == 0 && ticks < 10)
        {
            ticks++;
            _heartbeat.Tick(delta);
        }

        Assert.Equal(firingTick, ticks);
        Assert.Equal(TimerState.Stopped, timer.State);
    }

    [Fact]
    public void Listeners_fire_last_added_first_once_and_are_then_dropped()
    {
        var timer = Timer.Create(0.1f);
        timer.AddListener(_ => _fired.Add("A"));
        timer.AddListener(t => _fired.Add($"B {t.Duration}"));
        timer.Start();

        _heartbeat.Tick(0.1f);
        // The restart runs the timer again, but its listeners went with the first firing, so
        // nothing is added to the list.
        timer.Start();
        _heartbeat.Tick(0.1f);
        _heartbeat.Tick(0.1f);

        Assert.Equal(["B 0.1", "A"], _fired);
    }

    [Fact]
    public void The_same_listener_cannot_be_added_twice()
    {
        var timer = Timer.Create(1f);
        Action<Timer> listener = _ => { };
        timer.AddListener(listener);

        var error = Assert.Throws<ArgumentException>(() => timer.AddListener(listener));
        Assert.Equal("Listener with given action already exists", error.Message);
        Assert.Equal("action", Assert.Throws<ArgumentNullException>(() => timer.AddListener(null!)).ParamName);
    }

    [Fact]
    public void A_combined_listener_fails_when_fired()
    {
        var timer = Timer.Create(0f);
        Action<Timer> both = _ => _fired.Add("one");
        // Makes one delegate with two targets. AddListener accepts it; the error comes only when
        // the timer fires, before either target has run.
        both += _ => _fired.Add("two");
        timer.AddListener(both);
        timer.Start();

        var error = Assert.Throws<NotSupportedException>(() => _heartbeat.Tick(0f));
        Assert.Equal("Subscription of more than 1 actions is not supported", error.Message);
        Assert.Empty(_fired);
    }

    [Fact]
    public void A_timer_started_between_ticks_is_ticked_next_after_the_running_ones_and_one_started_during_a_tick_waits()
    {
        var inner = Timer.Create(0f);
        inner.AddListener(_ => _fired.Add("inner"));
        var running = Timer.Create(0.5f);
        running.AddListener(_ =>
        {
            _fired.Add("running");
            inner.Start();
        });
        running.Start();
        // Leaves "running" with 0.25, so that it and "late" are used up in the same later tick.
        _heartbeat.Tick(0.25f);

        var late = Timer.Create(0.25f);
        late.AddListener(_ => _fired.Add("late"));
        late.Start();
        _heartbeat.Tick(0.25f);
        // "late" joined before this tick and is handled after "running". "inner" has no time to
        // wait but was started during the tick, so it is missing here.
        Assert.Equal(["running", "late"], _fired);

        _heartbeat.Tick(0.25f);
        Assert.Equal(["running", "late", "inner"], _fired);
    }

    [Fact]
    public void A_timer_stopped_by_another_timers_listener_is_skipped_and_leaves_the_list()
    {
        var stopper = Timer.Create(0.1f);
        var victim = Timer.Create(0.1f);
        // The stopper is ticked first, so the victim is stopped in the very tick that would have
        // used up its own time.
        stopper.AddListener(_ => victim.Stop());
        victim.AddListener(_ => _fired.Add("victim"));
        stopper.Start();
        victim.Start();

        _heartbeat.Tick(0.1f);
        Assert.Empty(_fired);
        Assert.True(victim.MarkedForDestroy);

        // Stopping kept the victim's listener, so a restart lets it fire; the stopper is no longer
        // running to prevent it.
        victim.Start();
        _heartbeat.Tick(0.1f);
        Assert.Equal(["victim"], _fired);
    }

    [Fact]
    public void Stopping_rewinds_and_keeps_listeners_while_destroying_drops_them()
    {
        var kept = Timer.Create(0.75f);
        kept.AddListener(_ => _fired.Add("kept"));
        kept.Start();
        _heartbeat.Tick(0.5f);
        kept.Stop();
        kept.Start();
        _heartbeat.Tick(0.5f);
        // The stop restored the full 0.75, so 0.25 is left after this tick. Had the time not been
        // rewound, the timer would have fired here.
        Assert.Empty(_fired);
        _heartbeat.Tick(0.25f);
        Assert.Equal(["kept"], _fired);

        var dropped = Timer.Create(0f);
        dropped.AddListener(_ => _fired.Add("dropped"));
        dropped.Destroy();
        // A destroyed timer can be started again, but it has no listener left to call.
        dropped.Start();
        _heartbeat.Tick(0f);
        Assert.Equal(["kept"], _fired);
    }

    [Fact]
    public void A_listener_that_fails_leaves_the_timer_reset_so_it_never_fires_again()
    {
        var timer = Timer.Create(0.1f);
        timer.AddListener(_ => _fired.Add("first"));
        // Added last and therefore called first, so its error keeps "first" from being called at
        // all.
        timer.AddListener(_ => throw new InvalidOperationException("listener failed"));
        timer.Start();

        Assert.Throws<InvalidOperationException>(() => _heartbeat.Tick(0.1f));
        Assert.Equal(TimerState.Stopped, timer.State);

        _heartbeat.Tick(0.1f);
        _heartbeat.Tick(0.1f);
        Assert.Empty(_fired);
    }

    [Fact]
    public void A_listener_restarting_its_own_timer_is_undone_by_the_reset()
    {
        var timer = Timer.Create(0.1f);
        // The listener runs before the timer resets itself, so the reset overrides this Start and
        // the timer ends up stopped. Restarting has to happen after the firing is over.
        timer.AddListener(t => { _fired.Add("fired"); t.Start(); });
        timer.Start();

        _heartbeat.Tick(0.1f);

        Assert.Equal(TimerState.Stopped, timer.State);
        Assert.True(timer.MarkedForDestroy);
    }

    [Fact]
    public void Ticking_a_stopped_timer_directly_fails()
    {
        var error = Assert.Throws<InvalidOperationException>(() => Timer.Create(1f).Tick(0.1f));
        Assert.Equal("Timer is not in Ticking state", error.Message);
    }

    [Fact]
    public void The_heartbeat_component_ticks_timers_with_scaled_frame_time()
    {
        using var app = new HeadlessEngine(fixedDeltaTime: 0.5f);
        // Spawning the component replaces the static instance set in the constructor, so it comes
        // before the timer is created and started.
        app.Spawn<HeartbeatSystemComponent>();
        Assert.NotSame(_heartbeat, HeartbeatSystem.Instance);
        var timer = Timer.Create(1.0f);
        timer.AddListener(_ => _fired.Add($"frame {app.Loop.Time.FrameCount}"));
        timer.Start();
        app.Loop.Time.TimeScale = 0.5f;

        app.RunFrames(6);

        // Each frame counts 0.5 × 0.5 = 0.25 s, so 1.0 s is used up in frame 4; the two extra
        // frames show it fires once.
        Assert.Equal(["frame 4"], _fired);
    }
}
