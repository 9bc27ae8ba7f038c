/*
 * Checks how ScreenMachineTransitionHandler picks the timelines of the leaving and entering views,
 * plays them and reports the end of a phase. States are built with real views, and a
 * StateTransitionComponent is added where a test needs timelines. Time moves through Tick, which
 * drives the HeartbeatSystem the handler's delays run on, so a phase with a wait completes during
 * a tick, not in the call. The journal records which timelines played and which completion
 * callbacks ran.
 */
using Engine.Headless;
using Engine.Scene;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Game.ScreenStack;
using Quenlark.Timers;
using ScreenStack.Tests.Support;

namespace ScreenStack.Tests.Game;

/// <summary>
/// HeartbeatSystem.Instance is static, and xUnit does not run tests of one collection in parallel,
/// so tests in this collection do not replace each other's heartbeat.
/// </summary>
[Collection(HeartbeatCollection.Name)]
public sealed class ScreenMachineTransitionHandlerTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly HeartbeatSystem _heartbeat = new();
    private readonly Journal _journal = new();
    private readonly LogCapture _log = new();
    private readonly ScreenMachineTransitionHandler _handler = new();

    public ScreenMachineTransitionHandlerTests() => HeartbeatSystem.Instance = _heartbeat;

    /// <summary>
    /// The handler is disposed while the heartbeat is still installed, and the static instance is
    /// cleared last so that it does not leak into the next test.
    /// </summary>
    public void Dispose()
    {
        _handler.Dispose();
        _log.Dispose();
        _engine.Dispose();
        HeartbeatSystem.Instance = null;
    }

    [Fact]
    public void Views_without_a_transition_component_change_at_once_in_both_phases()
    {
        var from = StateWithViews("A", ui: null, world: null);
        var to = StateWithViews("B", ui: null, world: null);

        _handler.TransitionOut(from, to, null, TransitionType.LoadNewState, () => _journal.Add("out done"));
        _handler.TransitionIn(from, to, null, TransitionType.LoadNewState, () => _journal.Add("in done"));

        // Both callbacks have run before any tick, since a view without the component adds no
        // wait.
        Assert.Equal(["out done", "in done"], _journal.Entries);
        Assert.Equal(
            ["Completing action with no delay", "Completing action with no delay", "OnEndTransitionCompleted"],
            _log.Lines);
    }

    [Fact]
    public void The_in_phase_waits_for_the_longest_of_both_views_sequences_and_plays_both_world_first()
    {
        var to = StateWithViews("B",
            ui: c => c.DefaultIn = TransitionTimelines.Make(_journal, "ui in", 0.5),
            world: c => c.DefaultIn = TransitionTimelines.Make(_journal, "world in", 1.2));

        _handler.TransitionIn(null, to, null, TransitionType.LoadNewState, () => _journal.Add("in done"));
        // The wait is the larger of 0.5 and 1.2 seconds, not their sum. After 1.0 the ui timeline
        // is over but the phase is not; a further 0.25 makes 1.25, which passes 1.2.
        Tick(1.0f);
        Assert.Equal(["play world in", "play ui in"], _journal.Entries);
        Tick(0.25f);

        Assert.Equal(["play world in", "play ui in", "in done"], _journal.Entries);
        Assert.Contains("Completing action with delay: 1.2", _log.Lines);
    }

    [Fact]
    public void The_first_screen_has_no_out_phase()
    {
        Assert.Equal(0f, ScreenMachineTransitionHandler.PlayTransitionOut(null, StateWithViews("B", null, null)));
    }

    /// <summary>
    /// Entries are matched on the plain class name of the other state, with case: a name with its
    /// namespace or in lower case does not match, and the default timeline plays instead.
    /// </summary>
    [Theory]
    [InlineData("LeavingState", "special")]
    [InlineData("ScreenStack.Tests.Game.LeavingState", "default")]
    [InlineData("leavingstate", "default")]
    public void An_entry_named_after_the_leaving_screens_class_wins_over_the_default(string entryName, string played)
    {
        var to = StateWithViews("B", ui: c =>
        {
            c.DefaultIn = TransitionTimelines.Make(_journal, "default", 0.3);
            c.TransitionsIn.Add(new TransitionEntry(entryName, TransitionTimelines.Make(_journal, "special", 0.7)));
        }, world: null);

        ScreenMachineTransitionHandler.PlayTransitionIn(new LeavingState(_journal), to);

        Assert.Equal([$"play {played}"], _journal.Entries);
    }

    [Fact]
    public void A_matching_entry_without_a_timeline_plays_nothing_and_adds_no_wait()
    {
        var from = StateWithViews("A", ui: c =>
        {
            c.DefaultOut = TransitionTimelines.Make(_journal, "default", 0.3);
            // The entry matches but carries no timeline. It still wins over the default, so the
            // 0.3 second timeline stays unplayed and the length is 0.
            c.TransitionsOut.Add(new TransitionEntry(nameof(LeavingState), default));
        }, world: null);

        var length = ScreenMachineTransitionHandler.PlayTransitionOut(from, new LeavingState(_journal));

        Assert.Equal(0f, length);
        Assert.Empty(_journal.Entries);
    }

    [Fact]
    public void An_interrupted_delayed_phase_never_completes()
    {
        var from = StateWithViews("A", ui: c => c.DefaultOut = TransitionTimelines.Make(_journal, "out", 0.25), world: null);
        _handler.TransitionOut(from, new LeavingState(_journal), null, TransitionType.LoadNewState, () => _journal.Add("out done"));

        _handler.InterruptTransition();
        // One second is well past the 0.25 second wait, so a completion that was still scheduled
        // would show up here. The timeline itself had started before the interrupt, hence "play
        // out".
        Tick(1f);

        Assert.Equal(["play out"], _journal.Entries);
    }

    private void Tick(float seconds) => _heartbeat.Tick(seconds);

    /// <summary>
    /// A null action gives a view with no transition component, while an action receives a newly
    /// added component to fill in. Both views are bound in either case.
    /// </summary>
    private TestState StateWithViews(string name, Action<StateTransitionComponent>? ui, Action<StateTransitionComponent>? world)
    {
        IStateBase state = new TestState(_journal, name);
        _engine.Do(() =>
        {
            state.BindUiView(View<TestUiView>(ui));
            state.BindWorldView(View<TestWorldView>(world));
        });
        return (TestState)state;
    }

    private static T View<T>(Action<StateTransitionComponent>? setUp) where T : StateView, new()
    {
        var view = new SceneObject(typeof(T).Name).AddComponent<T>();
        if (setUp is not null) setUp(view.SceneObject.AddComponent<StateTransitionComponent>());
        return view;
    }
}

/// <summary>A state whose class name the transition entries can name.</summary>
public sealed class LeavingState(Journal journal) : TestState(journal, "Leaving");
