using Quenlark.ScreenStack;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// Gives every screen state its tracker: as a stack delegate it attaches a new tracker, chosen by
/// <see cref="ScreenTrackerTable"/>, to each state about to become current, before the state is created, and forgets
/// the states that have left the stack. It owns the run's one <see cref="TutorialFlowTracker"/>.
/// </summary>
public sealed class ScreenTrackerManager : AnalyticsTracker, IStateStackDelegate, IDisposable
{
    private readonly List<IStateBase> _trackingStates = new(5);
    private readonly IScreenMachine _screenMachine;
    private readonly ScreenTrackerTable _trackers;
    private readonly ScreenTrackerServices _services;

    public ScreenTrackerManager(PlayerUserData currentUser, IScreenMachine screenMachine, IEventFactory eventFactory, ScreenTrackerTable trackers)
        : base(eventFactory)
    {
        ArgumentNullException.ThrowIfNull(screenMachine);
        ArgumentNullException.ThrowIfNull(trackers);
        _screenMachine = screenMachine;
        _trackers = trackers;
        TutorialFlowTracker = new TutorialFlowTracker(currentUser, eventFactory);
        _services = new ScreenTrackerServices(eventFactory, TutorialFlowTracker);
        screenMachine.StackDelegates.Add(this);
    }

    public TutorialFlowTracker TutorialFlowTracker { get; }

    /// <summary>The states that have a tracker attached, in the order they were attached.</summary>
    public IReadOnlyList<IStateBase> TrackingStates => _trackingStates;

    public void OnCurrentStateWillChange(IStateStack stateStack, IStateBase? newState)
    {
        if (newState is null) return;
        Guarded(() => StartTracking(newState));
    }

    public void OnCurrentStateDidChange(IStateStack stateStack, IStateBase? newState) =>
        Guarded(() => ForgetDestroyedStates(stateStack));

    /// <summary>Stops listening to the stack; trackers already attached follow their states to the end.</summary>
    public void Dispose() => _screenMachine.StackDelegates.Remove(this);

    private void StartTracking(IStateBase state)
    {
        // A state revealed by a pop already has its tracker.
        if (_trackingStates.Contains(state)) return;
        var tracker = _trackers.CreateTracker(state, _services);
        if (tracker is null) return;
        tracker.AttachToState(state);
        _trackingStates.Add(state);
    }

    private void ForgetDestroyedStates(IStateStack stateStack)
    {
        for (var i = _trackingStates.Count - 1; i >= 0; i--)
        {
            if (!stateStack.ContainsState(_trackingStates[i])) _trackingStates.RemoveAt(i);
        }
    }
}
