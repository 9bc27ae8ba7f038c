using Quenlark.ScreenStack.Logger;

namespace Quenlark.ScreenStack;

/// <summary>
/// The base of every screen state. Its lifecycle, as the stack and the machine run it: bound to the machine, bound
/// to its world then UI view, created, brought to front, sent to back and brought to front any number of times,
/// told when each transition that ends on it completes, sent to back and destroyed once. A destroyed state is not
/// reused. Each lifecycle call logs, runs the overridable hook, then raises the matching event.
/// </summary>
public abstract class StateBase<TUiView, TWorldView> : IStateBase
    where TUiView : class, IStateUiView
    where TWorldView : class, IStateWorldView
{
    ~StateBase()
    {
        // The finalizer thread must never see an error: one would end the process.
        try
        {
            ScreenStackLogger.Log("Finalizing: {0}", GetType().Name);
        }
        catch (Exception)
        {
        }
    }

    public event StateCreatedEvent? OnCreated;

    public event StateEvent? OnDestroyed;

    public event StateEvent? OnSentToBack;

    public event StateEvent? OnBroughtToFront;

    public TWorldView? WorldView { get; private set; }

    public TUiView? UiView { get; private set; }

    public ScreenType ScreenType { get; set; }

    public string? Descriptor { get; protected set; }

    IStateUiView? IStateBase.BaseUiView => UiView;

    IStateWorldView? IStateBase.BaseWorldView => WorldView;

    /// <summary>The machine that loaded the state; null until it is bound.</summary>
    protected IScreenMachine? ScreenMachine { get; private set; }

    void IStateBase.OnCreate(StateArgs? data)
    {
        ScreenStackLogger.Log("OnCreate: {0}", this);
        OnCreate(data);
        OnCreated?.Invoke(this, data);
    }

    void IStateBase.OnDestroy()
    {
        ScreenStackLogger.Log("OnDestroy: {0}", this);
        OnDestroy();
        OnDestroyed?.Invoke(this);
        UiView = null;
        WorldView = null;
    }

    void IStateBase.OnSendToBack()
    {
        ScreenStackLogger.Log("OnSendToBack: {0}", this);
        OnSendToBack();
        OnSentToBack?.Invoke(this);
    }

    void IStateBase.OnBringToFront()
    {
        ScreenStackLogger.Log("OnBringToFront: {0}", this);
        OnBringToFront();
        OnBroughtToFront?.Invoke(this);
    }

    public void OnCompleteTransitionIn(StateArgs? data) => OnTransitionInCompleted(data);

    public void BindWorldView(IStateWorldView? worldView) => WorldView = Cast<TWorldView>(worldView);

    public void BindUiView(IStateUiView? uiView) => UiView = Cast<TUiView>(uiView);

    public void BindScreenMachine(IScreenMachine screenMachine) => ScreenMachine = screenMachine;

    protected virtual void OnTransitionInCompleted(StateArgs? data)
    {
    }

    protected virtual void OnCreate(StateArgs? data)
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnBringToFront()
    {
    }

    protected virtual void OnSendToBack()
    {
    }

    private T? Cast<T>(object? view) where T : class => view switch
    {
        null => null,
        T typed => typed,
        _ => throw new InvalidCastException($"{GetType().Name} cannot bind a {view.GetType().Name}; it needs a {typeof(T).Name}"),
    };
}
