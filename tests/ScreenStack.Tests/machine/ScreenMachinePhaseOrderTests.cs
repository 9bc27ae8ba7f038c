/*
 * Fixes the exact order of calls that ScreenMachine makes for push, present, replace and pop. The
 * journal collects entries from the loader, locker, handler, delegates and states in one list, so
 * the order between them can be compared. A change runs its out phase, swaps the stack, and then
 * runs its in phase; the touch lock is held from before the first until after the second.
 * WithStack prepares the starting states and leaves the journal holding just the change under
 * test.
 */
using Quenlark.ScreenStack;
using ScreenStack.Tests.Support;

namespace ScreenStack.Tests.Machine;

public sealed class ScreenMachinePhaseOrderTests : IDisposable
{
    private readonly MachineBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_push_runs_its_phases_and_lifecycle_calls_in_the_fixed_order()
    {
        var a = _bed.State("A");
        var b = _bed.State("B");
        _bed.WithStack(a);

        _bed.Machine.PushState(b, new NamedArgs("argsB"));

        // Preloading starts before the lock and the load is collected after the out phase, so
        // loading can overlap the transition. The delegates see the old stack [A] in will-change
        // and the new one [A,B] in did-change, with the lifecycle calls between them.
        Assert.Equal(
        [
            "preload B", "lock 1", "start-started A->B", "out A->B LoadNewState argsB", "start-ended A->B",
            "load B", "will-change B [A]", "A.back", "B.create argsB", "B.front", "did-change B [A,B]",
            "end-started A->B", "in A->B LoadNewState argsB", "unlock 0", "B.transition-in-completed argsB", "end-ended B",
        ], _bed.Journal.Entries);
        Assert.Same(a, _bed.Machine.RootState);
        Assert.Same(b, _bed.Machine.CurrentState);
        Assert.Same(_bed.Machine, b.Machine);
    }

    [Fact]
    public void A_push_writes_its_trace_lines()
    {
        _bed.WithStack(_bed.State("A"));

        _bed.Machine.PushState(_bed.State("B"), new NamedArgs("argsB"));

        // The transition and change lines name a state by its type, so both sides read TestState,
        // while the load and lifecycle lines use its own name.
        Assert.Equal(
        [
            "Change state to TestState, stackOperation: Push",
            "Start transition TestState -> TestState started",
            "Start transition TestState -> TestState completed",
            "LoadState",
            "LoadState: B, data: argsB",
            "State loaded: B, data: argsB",
            "OnSendToBack: A",
            "OnCreate: B",
            "OnBringToFront: B",
            "End transition TestState -> TestState started",
            "End transition TestState -> TestState completed",
        ], _bed.Log.Lines);
    }

    [Fact]
    public void Presenting_on_an_empty_machine_makes_the_root_and_passes_null_as_the_from_state()
    {
        var a = _bed.State("A");

        _bed.Machine.PresentState(a, new NamedArgs("argsA"));

        // Nothing is sent to back here, since no state was in front; otherwise the order matches a
        // push.
        Assert.Equal(
        [
            "preload A", "lock 1", "start-started null->A", "out null->A LoadNewState argsA", "start-ended null->A",
            "load A", "will-change A []", "A.create argsA", "A.front", "did-change A [A]",
            "end-started null->A", "in null->A LoadNewState argsA", "unlock 0", "A.transition-in-completed argsA", "end-ended A",
        ], _bed.Journal.Entries);
        Assert.Equal("Present state: TestState", _bed.Log.Lines[0]);
        Assert.Same(a, _bed.Machine.RootState);
        Assert.Same(a, _bed.Machine.CurrentState);
    }

    [Fact]
    public void A_popup_presented_alone_becomes_the_root()
    {
        var popup = _bed.State("P", ScreenType.Popup);

        _bed.Machine.PresentState(popup, null);

        // A popup type does not need a fullscreen state below it.
        Assert.Same(popup, _bed.Machine.RootState);
    }

    [Fact]
    public void Presenting_over_a_stack_destroys_every_old_state_bottom_first_and_unloads_each_as_it_goes()
    {
        _bed.WithStack(_bed.State("A"), _bed.State("B"), _bed.State("C"));

        _bed.Machine.PresentState(_bed.State("D"), null);

        // A and B were already behind C, so C alone is sent to back before it is destroyed. Each
        // unload follows its own destroy, and D is created after the old stack has gone.
        Assert.Equal(
        [
            "will-change D [A,B,C]", "A.destroy", "unload A", "B.destroy", "unload B", "C.back", "C.destroy", "unload C",
            "D.create ", "D.front", "did-change D [D]",
        ], _bed.Journal.Entries.SkipWhile(e => e != "will-change D [A,B,C]").TakeWhile(e => !e.StartsWith("end-started")));
    }

    [Fact]
    public void A_replace_destroys_the_top_before_creating_the_new_one_and_leaves_the_state_below_sent_to_back()
    {
        _bed.WithStack(_bed.State("A"), _bed.State("B"));

        _bed.Machine.ReplaceState(_bed.State("C"), null);

        // A hears nothing: it was already at the back and stays there under C. B is destroyed and
        // unloaded before C is created, so the two do not exist as created states together.
        Assert.Equal(
        [
            "preload C", "lock 1", "start-started B->C", "out B->C LoadNewState null", "start-ended B->C",
            "load C", "will-change C [A,B]", "B.back", "B.destroy", "unload B", "C.create ", "C.front", "did-change C [A,C]",
            "end-started B->C", "in B->C LoadNewState null", "unlock 0", "C.transition-in-completed ", "end-ended C",
        ], _bed.Journal.Entries);
    }

    [Fact]
    public void A_pop_tells_the_delegates_of_the_revealed_state_first_and_brings_it_to_front_after_them_with_no_load()
    {
        var a = _bed.State("A");
        _bed.WithStack(a, _bed.State("B"));

        _bed.Machine.PopState();

        // There is no preload or load, since A never left the stack. Also, did-change comes before
        // A.front, whereas in a push the new state is brought to front before did-change.
        Assert.Equal(
        [
            "lock 1", "start-started B->A", "out B->A Pop null", "start-ended B->A",
            "will-change A [A,B]", "B.back", "B.destroy", "unload B", "did-change A [A]", "A.front",
            "end-started B->A", "in B->A Pop null", "unlock 0", "A.transition-in-completed ", "end-ended A",
        ], _bed.Journal.Entries);
        Assert.Equal("Pop state: B", _bed.Log.Lines[0]);
        Assert.Same(a, _bed.Machine.CurrentState);
        // The revealed state is reused as it was, so its creation hook must not run again.
        Assert.DoesNotContain("A.create ", _bed.Journal.Entries);
    }

    [Fact]
    public void The_loaded_views_are_bound_world_first_before_the_state_is_created()
    {
        var ui = new FakeUiView(_bed.Journal);
        var world = new FakeWorldView(_bed.Journal);
        // Hands back the same ready-made views for whatever state is loaded, so the test can
        // compare them by reference.
        _bed.Loader.ContextFor = _ => new StateContext { UiView = ui, WorldView = world };
        var a = new ViewCheckingState(_bed.Journal);

        _bed.Machine.PresentState(a, null);

        Assert.Same(ui, ((IStateBase)a).BaseUiView);
        Assert.Same(world, ((IStateBase)a).BaseWorldView);
        Assert.Contains("created with ui True world True", _bed.Journal.Entries);
    }

    private sealed class ViewCheckingState(Journal journal) : StateBase<FakeUiView, FakeWorldView>
    {
        /// <summary>
        /// Reads the view properties inside the creation hook, so the journal entry tells what was
        /// bound at that moment and not what is bound when the test ends.
        /// </summary>
        protected override void OnCreate(StateArgs? data) =>
            journal.Add($"created with ui {UiView is not null} world {WorldView is not null}");
    }
}
