/*
 * Receives life-cycle calls; an error thrown here keeps later listeners from being notified.
 */
namespace Quenlark.ApplicationEvents;

public interface IApplicationEventsListener
{
    void OnApplicationPause();

    void OnApplicationResume();

    void OnApplicationQuit();

    void OnApplicationLoseFocus();

    void OnApplicationGainFocus();
}
