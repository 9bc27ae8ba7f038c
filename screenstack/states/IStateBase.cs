namespace Quenlark.ScreenStack;

/// <summary>
/// A screen state as the machine and the stack see it. Only the stack calls the lifecycle operations and only the
/// machine calls the binds and <see cref="OnCompleteTransitionIn"/>.
/// </summary>
public interface IStateBase
{
    IStateUiView? BaseUiView { get; }

    IStateWorldView? BaseWorldView { get; }

    /// <summary>The screen-states catalogue id of the state's views.</summary>
    string? Descriptor { get; }

    ScreenType ScreenType { get; }

    /// <summary>Raised during destruction, while the views are still bound.</summary>
    event StateEvent? OnDestroyed;

    void OnCreate(StateArgs? data);

    void OnDestroy();

    void OnSendToBack();

    void OnBringToFront();

    void OnCompleteTransitionIn(StateArgs? data);

    void BindWorldView(IStateWorldView? worldView);

    void BindUiView(IStateUiView? uiView);

    void BindScreenMachine(IScreenMachine screenMachine);
}
