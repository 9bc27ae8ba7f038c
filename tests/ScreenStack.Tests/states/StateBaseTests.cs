/*
 * Checks the lifecycle that StateBase gives every state: the order of log line, hook and event,
 * how long views stay bound, and the type check on binding. The state, the fake views and the
 * event handlers write to one journal, so their relative order can be compared, while LogCapture
 * collects the log lines separately.
 */
using Quenlark.ScreenStack;
using ScreenStack.Tests.Support;

namespace ScreenStack.Tests.States;

public sealed class StateBaseTests : IDisposable
{
    private readonly Journal _journal = new();
    private readonly LogCapture _log = new();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void Each_lifecycle_call_logs_runs_the_hook_then_raises_its_event()
    {
        IStateBase state = Observed(new TestState(_journal, "A"));

        state.OnCreate(new NamedArgs("args"));
        state.OnBringToFront();
        state.OnSendToBack();
        state.OnCompleteTransitionIn(new NamedArgs("in"));
        state.OnDestroy();

        // The hook's entry comes before the event's entry in each pair. Completing the transition
        // in leaves a single entry, since Observed subscribes to nothing for it.
        Assert.Equal(
        [
            "A.create args", "created A args", "A.front", "brought A", "A.back", "sent A",
            "A.transition-in-completed in", "A.destroy", "destroyed A",
        ], _journal.Entries);
        // Five calls give four lines, because OnCompleteTransitionIn logs nothing.
        Assert.Equal(["OnCreate: A", "OnBringToFront: A", "OnSendToBack: A", "OnDestroy: A"], _log.Lines);
    }

    [Fact]
    public void Destroyed_handlers_still_find_the_views_bound_and_afterwards_they_read_null()
    {
        IStateBase state = new TestState(_journal, "A");
        state.BindUiView(new FakeUiView(_journal));
        state.BindWorldView(new FakeWorldView(_journal));
        // Reads the views from inside the event, the last moment at which handlers can still reach
        // them.
        state.OnDestroyed += s => _journal.Add($"views {s.BaseUiView is not null} {s.BaseWorldView is not null}");

        state.OnDestroy();

        Assert.Contains("views True True", _journal.Entries);
        Assert.Null(state.BaseUiView);
        Assert.Null(state.BaseWorldView);
    }

    [Fact]
    public void Binding_a_view_of_another_type_is_an_invalid_cast()
    {
        IStateBase state = new TypedState();

        // FakeUiView is a valid IStateUiView, so this compiles, but TypedState demands an
        // OtherUiView and the cast fails at run time. Null passes the same cast, which makes it
        // the way to unbind.
        Assert.Throws<InvalidCastException>(() => state.BindUiView(new FakeUiView(_journal)));
        state.BindUiView(null);
        Assert.Null(state.BaseUiView);
    }

    /// <summary>
    /// TestState journals its own hooks; this adds the events, so both show up in one sequence.
    /// </summary>
    private TestState Observed(TestState state)
    {
        state.OnCreated += (s, data) => _journal.Add($"created {s} {data}");
        state.OnBroughtToFront += s => _journal.Add($"brought {s}");
        state.OnSentToBack += s => _journal.Add($"sent {s}");
        state.OnDestroyed += s => _journal.Add($"destroyed {s}");
        return state;
    }

    /// <summary>
    /// Serves only as a type argument and is not instantiated by any test, so its members need no
    /// working behaviour.
    /// </summary>
    private sealed class OtherUiView : IStateUiView
    {
        public Engine.UI.Canvas? Canvas => null;

        public Engine.Scene.Transform Transform => throw new NotSupportedException();

        public void SetVisible(bool visible)
        {
        }
    }

    private sealed class TypedState : StateBase<OtherUiView, IStateWorldView>;
}
