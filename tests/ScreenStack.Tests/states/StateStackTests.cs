/*
 * Checks StateStack on its own, without a machine, loader or transitions. A RecordingDelegates and
 * the test states share one journal, so a test can compare the exact order of delegate calls and
 * state hooks. The tests cover pushing, popping, replacing, the covered-by-fullscreen rule and
 * index bounds.
 */
using Quenlark.ScreenStack;
using ScreenStack.Tests.Support;

namespace ScreenStack.Tests.States;

public sealed class StateStackTests
{
    private readonly Journal _journal = new();
    private readonly StateStack _stack = new();

    /// <summary>
    /// Registered before any push, so the journal holds every change from the first one on.
    /// </summary>
    public StateStackTests() => _stack.Delegates.Add(new RecordingDelegates(_journal));

    [Fact]
    public void A_push_onto_an_empty_stack_sends_nothing_to_back_and_makes_root_and_current()
    {
        var a = State("A");

        _stack.PushState(a, null);

        // The brackets list the stack at the time of the call: empty before the push, holding A
        // after it. The space after "A.create" remains because the arguments are null.
        Assert.Equal(["will-change A []", "A.create ", "A.front", "did-change A [A]"], _journal.Entries);
        Assert.Same(a, _stack.RootState);
        Assert.Same(a, _stack.CurrentState);
        Assert.Null(_stack.PreviusState);
    }

    [Fact]
    public void Popping_two_states_tells_the_delegates_of_the_root_then_brings_it_to_front()
    {
        _stack.PushState(State("A"), null);
        _stack.PushState(State("B"), null);
        _journal.Clear();

        _stack.PopState();

        // The delegates are told of A, the state being returned to, not of B. A comes to front
        // only after they have heard that the change is done.
        Assert.Equal(["will-change A [A,B]", "B.back", "B.destroy", "did-change A [A]", "A.front"], _journal.Entries);
    }

    [Fact]
    public void Popping_an_empty_stack_does_nothing()
    {
        _stack.PopState();

        Assert.Empty(_journal.Entries);
    }

    [Fact]
    public void Pop_all_destroys_while_the_old_states_are_still_listed_but_replace_and_pop_remove_first()
    {
        var seen = new List<string>();
        var a = State("A");
        var b = State("B");
        a.OnDestroyed += s => seen.Add($"A sees {_stack.NumberOfStates} contains {_stack.ContainsState(s)}");
        b.OnDestroyed += s => seen.Add($"B sees {_stack.NumberOfStates} contains {_stack.ContainsState(s)}");
        _stack.PushState(a, null);
        _stack.PushState(b, null);
        _stack.PopAllAndPushState(State("C"), null);
        // C is now the root, so C2 is pushed above it to give ReplaceState a state that is not the
        // root.
        var c2 = State("C2");
        c2.OnDestroyed += s => seen.Add($"C2 sees {_stack.NumberOfStates} contains {_stack.ContainsState(s)}");
        _stack.PushState(c2, null);

        _stack.ReplaceState(State("D"), null);

        // Pop-all destroys from the bottom up with both states still listed, hence 2 for A and for
        // B. Replace takes C2 off first, so its handler finds only C.
        Assert.Equal(["A sees 2 contains True", "B sees 2 contains True", "C2 sees 1 contains False"], seen);
    }

    /// <summary>
    /// Stacks read from bottom to top, F for fullscreen and P for popup, and a number probes that
    /// index. In "F,F,P" state 0 is covered by state 1; in "F,P,P" only popups lie above it. For a
    /// state not on the stack, a fullscreen root alone does not count: "F,P" gives false and "F,F"
    /// true.
    /// </summary>
    [Theory]
    [InlineData("F", "", false)]
    [InlineData("F,F", "0", true)]
    [InlineData("F,F", "1", false)]
    [InlineData("F,P", "0", false)]
    [InlineData("F,F,P", "0", true)]
    [InlineData("F,P,P", "0", false)]
    [InlineData("F,F", "outside", true)]
    [InlineData("F,P", "outside", false)]
    public void A_state_is_covered_exactly_when_a_fullscreen_state_lies_above_it(string stack, string probe, bool covered)
    {
        var states = stack.Split(',').Select((kind, i) => State($"S{i}", kind == "P" ? ScreenType.Popup : ScreenType.Fullscreen)).ToList();
        foreach (var state in states) _stack.PushState(state, null);
        var probed = probe switch
        {
            "" => states[0],
            "outside" => State("outside"),
            _ => states[int.Parse(probe, System.Globalization.CultureInfo.InvariantCulture)],
        };

        Assert.Equal(covered, _stack.IsStateCoveredByFullscreenState(probed));
    }

    /// <summary>
    /// With one state on the stack only index 0 is valid, so these are its nearest neighbours on
    /// either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Reading_a_state_outside_the_stack_is_out_of_range(int index)
    {
        _stack.PushState(State("A"), null);

        Assert.Throws<ArgumentOutOfRangeException>(() => _stack.GetState(index));
    }

    private TestState State(string name, ScreenType screenType = ScreenType.Fullscreen) => new(_journal, name, screenType);
}
