using Engine.Scene;
using Quenlark.ApplicationEvents;

namespace Quenlark.Tessarine.Game;

/// <summary>
/// Forwards the engine's pause, resume, focus and quit notifications to the run's one application-events handler,
/// which exists from the component's construction, before anything in the scene wakes.
/// </summary>
public sealed class ApplicationEventsHandlerComponent : Component
{
    private readonly ApplicationEventsHandler applicationEventHandler = new();

    public IApplicationEventsHandler Handler => applicationEventHandler;

    public IApplicationEventsDispatcher Dispatcher => applicationEventHandler;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) applicationEventHandler.HandleApplicationPause();
        else applicationEventHandler.HandleApplicationResume();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) applicationEventHandler.HandleApplicationGainFocus();
        else applicationEventHandler.HandleApplicationLoseFocus();
    }

    protected override void OnApplicationQuit() => applicationEventHandler.HandleApplicationQuit();
}
