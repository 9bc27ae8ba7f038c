/*
 * Stands in for the real screen machine by appending each request to one list, in call order,
 * without showing or removing any screen. The state properties don't follow from those requests. A
 * test that needs a root, a current screen or a running transition sets them itself before it
 * drives a controller.
 */
using Quenlark.ScreenStack;

namespace App.Tests.Startup;

/// <summary>A screen machine that only records what the screens ask of it.</summary>
internal sealed class RecordingScreenMachine : IScreenMachine
{
    public List<(string Operation, IStateBase State, StateArgs? Args)> Calls { get; } = [];

    public IStateBase? RootState { get; set; }

    public IStateBase? CurrentState { get; set; }

    public List<IStateStackDelegate> StackDelegates { get; } = [];

    public List<IScreenMachineTransitionDelegate> TransitionDelegates { get; } = [];

    public bool IsInTransitionOut { get; set; }

    public ITouchLocker TouchLocker { get; } = new DummyTouchLocker();

    public void PresentState(IStateBase state, StateArgs? data) => Calls.Add((nameof(PresentState), state, data));

    public void PushState(IStateBase state, StateArgs? data) => Calls.Add((nameof(PushState), state, data));

    public void ReplaceState(IStateBase state, StateArgs? data) => Calls.Add((nameof(ReplaceState), state, data));

    /// <summary>
    /// A pop names no screen, so State is null here despite its non-nullable type.
    /// </summary>
    public void PopState() => Calls.Add((nameof(PopState), null!, null));
}
