using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.DeveloperMenus;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The base of every screen's controller: it takes the run's context from the arguments, and wires the three
/// inputs every screen's UI view offers (the back key, the debug key E and the developer-menu button) for the
/// controller's stay on the stack.
/// </summary>
public abstract class StateController<TUiView, TWorldView> : StateBase<TUiView, TWorldView>
    where TUiView : BaseStateUiView
    where TWorldView : class, IStateWorldView
{
    protected StateController(IScreenStateFactory screenStateFactory)
    {
        ArgumentNullException.ThrowIfNull(screenStateFactory);
        ScreenStateFactory = screenStateFactory;
    }

    public IScreenStateFactory ScreenStateFactory { get; }

    /// <summary>Whether the back key pops this screen when it is not the root.</summary>
    protected bool PopStateOnBackButtonPressed { get; set; } = true;

    /// <summary>The run's shared context: from the arguments when they carry it, else set by the screen itself.</summary>
    public Context? Context { get; protected set; }

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        if (data is IContextable contextable) Context = contextable.Context;
        var view = BoundUiView;
        view.OnBackButtonPressed += HandleBackButtonPress;
        view.OnEmptyButtonPressed += HandleEmptyButtonPress;
        if (view.DeveloperMenuButton is { IsDestroyed: false } button) button.OnClicked += OnDeveloperMenuButtonClicked;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        var view = BoundUiView;
        view.OnBackButtonPressed -= HandleBackButtonPress;
        view.OnEmptyButtonPressed -= HandleEmptyButtonPress;
        if (view.DeveloperMenuButton is { IsDestroyed: false } button) button.OnClicked -= OnDeveloperMenuButtonClicked;
    }

    /// <summary>Pops this screen unless it is the root or asked not to.</summary>
    protected virtual void OnBackButtonPressed()
    {
        if (PopStateOnBackButtonPressed && ScreenMachine is { } machine && machine.RootState != this) machine.PopState();
    }

    /// <summary>The debug key E: asks for the empty screen, which shows nothing in this build.</summary>
    protected virtual void HandleEmptyButtonPress()
    {
        if (ScreenMachine?.CurrentState == this) PresentEmptyState();
    }

    protected virtual void OnDeveloperMenuButtonClicked()
    {
    }

    /// <summary>The developer tools' view of this screen: its machine, its factory and its context, read afresh each time.</summary>
    public Navigator Navigator => new(ScreenMachine!, ScreenStateFactory, Context!);

    /// <summary>Pushes a new developer menu over this screen.</summary>
    protected void PresentDeveloperMenuState(SimulationController? simulationController)
    {
        var state = ScreenStateFactory.CreateDeveloperMenuState();
        ScreenMachine!.PushState(state, new DeveloperMenuStateArgs(Context!, simulationController));
    }

    /// <summary>Reads the screen's own argument record.</summary>
    /// <exception cref="ArgumentNullException">No record was given.</exception>
    /// <exception cref="ArgumentException">The record is another screen's.</exception>
    protected static T GetStateArgs<T>(StateArgs? stateArgs) where T : StateArgs
    {
        ArgumentNullException.ThrowIfNull(stateArgs);
        return stateArgs as T ?? throw new ArgumentException(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} is not type of {1}", stateArgs, typeof(T).Name), nameof(stateArgs));
    }

    private TUiView BoundUiView => UiView ?? throw new InvalidOperationException($"{GetType().Name} has no UI view bound");

    /// <summary>Acts only for the screen on top, with touch free and no transition out running.</summary>
    private void HandleBackButtonPress()
    {
        if (ScreenMachine is not { } machine) return;
        if (machine.CurrentState != this || machine.TouchLocker.IsLocked || machine.IsInTransitionOut) return;
        OnBackButtonPressed();
    }

    private static void PresentEmptyState()
    {
    }
}
