namespace Quenlark.ApplicationEvents;

/// <summary>What the engine's notifications are forwarded to.</summary>
public interface IApplicationEventsHandler
{
    void HandleApplicationPause();

    void HandleApplicationResume();

    void HandleApplicationQuit();

    void HandleApplicationLoseFocus();

    void HandleApplicationGainFocus();
}
