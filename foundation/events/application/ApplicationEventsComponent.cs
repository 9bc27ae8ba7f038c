using Engine.Scene;

namespace Quenlark.ApplicationEvents;

/// <summary>
/// The shell's scene component that turns the engine's pause, focus and quit notifications into calls of one
/// <see cref="ApplicationEventsHandler"/>; the rest of the program registers through <see cref="Dispatcher"/>.
/// </summary>
public sealed class ApplicationEventsComponent : Component
{
    private readonly ApplicationEventsHandler _handler = new();

    public IApplicationEventsDispatcher Dispatcher => _handler;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) _handler.HandleApplicationPause();
        else _handler.HandleApplicationResume();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) _handler.HandleApplicationGainFocus();
        else _handler.HandleApplicationLoseFocus();
    }

    protected override void OnApplicationQuit() => _handler.HandleApplicationQuit();
}
