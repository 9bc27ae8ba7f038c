using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Data;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// The base of the screen trackers: attached to one state before it is created, it turns the state's lifecycle
/// events into the hooks below and detaches itself when the state is destroyed. A concrete tracker subscribes to
/// its screen's events in <see cref="AfterCreated"/> and removes the same subscriptions in <see cref="AfterDestroy"/>,
/// calling the base hook first in both. A hook that throws is logged; the state carries on and the tracker still
/// detaches.
/// </summary>
public abstract class ScreenTracker<TController, TUiView, TWorldView> : AnalyticsTracker, IAnalyticsScreenTracker
    where TController : StateBase<TUiView, TWorldView>
    where TUiView : class, IStateUiView
    where TWorldView : class, IStateWorldView
{
    protected ScreenTracker(IEventFactory eventFactory)
        : base(eventFactory)
    {
    }

    /// <summary>The attached controller; null when detached.</summary>
    public TController? StateController { get; private set; }

    /// <summary>The run's context, taken from the state's arguments when the state is created.</summary>
    public Context? Context { get; protected set; }

    public TUiView? UiView => StateController?.UiView;

    public virtual void AttachToState(IStateBase state)
    {
        StateController = GetStateController<TController>(state);
        StateController.OnCreated += OnCreated;
        StateController.OnBroughtToFront += OnBroughtToFront;
        StateController.OnSentToBack += OnSentToBack;
        StateController.OnDestroyed += OnDestroyed;
    }

    /// <summary>The state as <typeparamref name="T"/>.</summary>
    /// <exception cref="ArgumentException">The state is of another class.</exception>
    public static T GetStateController<T>(IStateBase state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (state is T typed) return typed;
        throw new ArgumentException($"State enter state should be type of {typeof(T).Name}, got {state.GetType().Name}", nameof(state));
    }

    /// <summary>The arguments as <typeparamref name="T"/>.</summary>
    /// <exception cref="ArgumentException">The arguments are of another class.</exception>
    public static T GetStateArgs<T>(StateArgs? stateArgs)
    {
        ArgumentNullException.ThrowIfNull(stateArgs);
        if (stateArgs is T typed) return typed;
        throw new ArgumentException(string.Format(null, "{0} is not type of {1}", stateArgs, typeof(T).Name), nameof(stateArgs));
    }

    /// <summary>Takes the context from arguments that carry one and keeps the previous one otherwise.</summary>
    protected virtual void AfterCreated(StateArgs? data)
    {
        if (data is IContextable contextable) Context = contextable.Context;
    }

    protected virtual void AfterBroughtToFront()
    {
    }

    protected virtual void AfterSentToBack()
    {
    }

    protected virtual void AfterDestroy()
    {
    }

    protected void DetachFromState()
    {
        if (StateController is null) return;
        StateController.OnCreated -= OnCreated;
        StateController.OnBroughtToFront -= OnBroughtToFront;
        StateController.OnSentToBack -= OnSentToBack;
        StateController.OnDestroyed -= OnDestroyed;
        StateController = null;
    }

    private void OnCreated(IStateBase state, StateArgs? data) => Guarded(() => AfterCreated(data));

    private void OnBroughtToFront(IStateBase state) => Guarded(AfterBroughtToFront);

    private void OnSentToBack(IStateBase state) => Guarded(AfterSentToBack);

    private void OnDestroyed(IStateBase state)
    {
        Guarded(AfterDestroy);
        DetachFromState();
    }
}
