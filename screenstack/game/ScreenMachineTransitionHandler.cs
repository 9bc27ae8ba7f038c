using Quenlark.ScreenStack;
using Quenlark.ScreenStack.Logger;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Game.ScreenStack;

/// <summary>
/// Times each phase by the sequences the states' views carry in their <see cref="StateTransitionComponent"/>: an
/// out-phase lasts as long as the longest out-sequence of the leaving state's views, an in-phase as long as the
/// longest in-sequence of the entering state's views. A phase of 0 completes inside the call; a longer one on the
/// frame tick at which its timer runs out. Timers follow the heartbeat's scaled time.
/// </summary>
public sealed class ScreenMachineTransitionHandler : IScreenMachineTransitionHandler, IDisposable
{
    private Timer? _timer;

    public void TransitionOut(IStateBase? fromState, IStateBase toState, StateArgs? toData, TransitionType transitionType, Action onCompleted) =>
        InvokeAfterDelay(onCompleted, PlayTransitionOut(fromState, toState));

    public void InterruptTransition() => _timer?.Stop();

    public void TransitionIn(IStateBase? fromState, IStateBase toState, StateArgs? toData, TransitionType transitionType, Action onCompleted) =>
        InvokeAfterDelay(() =>
        {
            ScreenStackLogger.Log("OnEndTransitionCompleted");
            onCompleted();
        }, PlayTransitionIn(fromState, toState));

    public void Dispose() => _timer?.Destroy();

    /// <summary>Starts the from-state's out-sequences chosen for <paramref name="toState"/>, world view first; the longest length, 0 for the first screen.</summary>
    public static float PlayTransitionOut(IStateBase? fromState, IStateBase toState)
    {
        if (fromState is null) return 0f;
        var world = GetStateTransitionsComponent(fromState.BaseWorldView);
        var ui = GetStateTransitionsComponent(fromState.BaseUiView);
        var length = world?.PlayTransitionOut(toState) ?? 0f;
        if (ui is not null) length = Math.Max(length, ui.PlayTransitionOut(toState));
        return Math.Max(length, 0f);
    }

    /// <summary>Starts the to-state's in-sequences chosen for <paramref name="fromState"/>, world view first; the longest length.</summary>
    public static float PlayTransitionIn(IStateBase? fromState, IStateBase toState)
    {
        ArgumentNullException.ThrowIfNull(toState);
        var world = GetStateTransitionsComponent(toState.BaseWorldView);
        var ui = GetStateTransitionsComponent(toState.BaseUiView);
        var length = world?.PlayTransitionIn(fromState) ?? 0f;
        if (ui is not null) length = Math.Max(length, ui.PlayTransitionIn(fromState));
        return Math.Max(length, 0f);
    }

    /// <summary>Runs <paramref name="action"/> now when <paramref name="delay"/> is 0 or less, else when a timer of that many seconds fires.</summary>
    public void InvokeAfterDelay(Action action, float delay)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (delay > 0f)
        {
            ScreenStackLogger.Log("Completing action with delay: {0}", delay);
            var timer = Timer.Create(delay);
            _timer = timer;
            timer.AddListener(_ => action());
            timer.Start();
        }
        else
        {
            ScreenStackLogger.Log("Completing action with no delay");
            action();
        }
    }

    /// <summary>The transition component on the view's own scene object (children are not searched), or null.</summary>
    public static StateTransitionComponent? GetStateTransitionsComponent(IStateView? view) =>
        view?.Transform.SceneObject.GetComponent<StateTransitionComponent>();
}
