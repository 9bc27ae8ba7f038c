/*
 * Checks the engine loop: the order of steps in a frame, the time values, pause and focus
 * messages, quitting and the main-thread rule. Probe components and the input and render hooks
 * write to a journal, and the test compares it with an expected list, so both the order and the
 * number of calls count. Spawning writes entries too, which is why the journal is cleared just
 * before the part under test.
 */
using Engine.Headless;
using Engine.Loop;
using Engine.Tests.Support;

namespace Engine.Tests.Loop;

public class EngineLoopTests
{
    [Fact]
    public void A_frame_runs_its_steps_in_the_fixed_order()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        var probe = app.Spawn<Probe>("p");
        app.Loop.InputPoller = () => journal.Add("input");
        app.Loop.Renderer = () => journal.Add("render");
        // Clears itself first so that it runs once, then posts work for the pump and destroys its
        // own object in the middle of the frame.
        probe.OnUpdate = p =>
        {
            p.OnUpdate = null;
            SynchronizationContext.Current!.Post(_ => journal.Add("pump"), null);
            p.SceneObject.Destroy();
        };
        app.Spawn<Probe>("q");
        journal.Clear();

        app.RunFrames(1);

        // Destroyed during Update, p gets no LateUpdate, but its OnDisable and OnDestroy wait
        // until after the render. The posted work runs after q's LateUpdate and before the render.
        Assert.Equal(["input", "p:Start", "q:Start", "p:Update", "q:Update", "q:LateUpdate", "pump", "render", "p:OnDisable", "p:OnDestroy"], journal);
    }

    [Fact]
    public void Time_keeps_scaled_and_unscaled_deltas_frame_count_and_real_time()
    {
        using var app = new HeadlessEngine(fixedDeltaTime: 0.5f);
        var time = app.Loop.Time;
        Assert.Equal(0, time.FrameCount);

        app.RunFrames(1);
        Assert.Equal((1, 0.5f, 0.5f), (time.FrameCount, time.DeltaTime, time.UnscaledDeltaTime));

        time.TimeScale = 2f;
        app.RunFrames(1);
        // The scale of 2 turns the step of 0.5 into a delta of 1, while the unscaled delta stays
        // 0.5.
        Assert.Equal((2, 1f, 0.5f), (time.FrameCount, time.DeltaTime, time.UnscaledDeltaTime));
        // Real time ignores the scale: two steps of 0.5 make 1.0, not 1.5.
        Assert.Equal(1.0, time.RealtimeSinceStartup, 6);

        // Zero is a valid scale and freezes scaled time; negative values are refused, as the next
        // test shows.
        time.TimeScale = 0f;
        app.RunFrames(1);
        Assert.Equal(0f, time.DeltaTime);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Bad_time_values_are_refused(float value)
    {
        using var app = new HeadlessEngine();
        Assert.Throws<ArgumentOutOfRangeException>(() => app.Loop.Time.TimeScale = value);
        Assert.Throws<ArgumentOutOfRangeException>(() => app.Loop.Frame(value));
        // A refused frame must not count, so the value is checked before the frame number moves.
        Assert.Equal(0, app.Loop.Time.FrameCount);
    }

    [Fact]
    public void Pause_and_focus_reach_the_components_once_per_change()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        app.Spawn<Probe>("a");
        app.Spawn<Probe>("b");
        journal.Clear();

        app.Loop.SetFocused(false);
        app.Loop.SetPaused(true);
        // The state is already paused, so this call must reach no component.
        app.Loop.SetPaused(true);
        app.Loop.SetPaused(false);
        app.Loop.SetFocused(true);

        Assert.Equal(
            ["a:FocusLost", "b:FocusLost", "a:Pause", "b:Pause", "a:Resume", "b:Resume", "a:FocusGained", "b:FocusGained"],
            journal);
    }

    [Fact]
    public void Quitting_loses_focus_and_pauses_before_quit_then_tears_everything_down()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        var probe = app.Spawn<Probe>("p");
        // DontDestroyOnLoad keeps an object across scene loads only; quitting must still destroy
        // it. The extra frame gets Start out of the way before the journal is cleared.
        app.Do(() => probe.SceneObject.DontDestroyOnLoad()).RunFrames(1);
        journal.Clear();

        app.Quit();

        Assert.Equal(["p:FocusLost", "p:Pause", "p:Quit", "p:OnDisable", "p:OnDestroy"], journal);
        Assert.True(app.Loop.HasQuit);
        Assert.False(EngineLoop.HasCurrent);
        var error = Assert.Throws<InvalidOperationException>(() => app.Loop.Frame(0.1f));
        Assert.Equal("The engine has quit", error.Message);
    }

    [Fact]
    public void Quitting_again_from_a_quit_hook_does_not_start_a_second_shutdown()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        // Spawned ahead of p, so its nested Quit call comes before p has heard of the focus loss.
        // The journal must still show each of p's hooks once.
        app.Spawn<QuitsOnFocusLoss>();
        app.Spawn<Probe>("p");
        journal.Clear();

        app.Quit();

        Assert.Equal(["p:FocusLost", "p:Pause", "p:Quit", "p:OnDisable", "p:OnDestroy"], journal);
    }

    [Fact]
    public void A_quit_asked_for_during_a_frame_happens_after_that_frame()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        var probe = app.Spawn<Probe>("p");
        probe.OnUpdate = p => p.Engine.Quit();
        journal.Clear();

        app.RunFrames(1);

        // The frame is finished first: p still gets its LateUpdate after asking to quit, and the
        // shutdown follows.
        Assert.Equal(["p:Start", "p:Update", "p:LateUpdate", "p:FocusLost", "p:Pause", "p:Quit", "p:OnDisable", "p:OnDestroy"], journal);
        Assert.True(app.Loop.HasQuit);
    }

    [Fact]
    public void The_engine_refuses_to_be_driven_from_another_thread()
    {
        using var app = new HeadlessEngine();
        Exception? error = null;
        // An exception left unhandled on a thread would end the test process, so it is recorded
        // there and checked after Join.
        var worker = new Thread(() => error = Record.Exception(() => app.Loop.Frame(0.1f)));
        worker.Start();
        worker.Join();

        Assert.Equal("The engine can only be driven from its main thread", Assert.IsType<InvalidOperationException>(error).Message);
    }

    private sealed class QuitsOnFocusLoss : Engine.Scene.Component
    {
        protected override void OnApplicationFocus(bool focused)
        {
            // Engine is the component's own engine here, not the namespace. The call is made while
            // the shutdown is already running.
            if (!focused) Engine.Quit();
        }
    }
}
