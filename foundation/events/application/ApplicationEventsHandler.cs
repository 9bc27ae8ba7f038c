using Quenlark.Util;

namespace Quenlark.ApplicationEvents;

/// <summary>
/// Fans the application's life-cycle notifications out to listeners: pause, resume and focus changes from the first
/// registered listener to the last, quit from the last to the first. The listener list cannot change while a
/// notification is being dispatched; the dispatching mark is cleared even when a listener raises an error, which
/// propagates and skips the later listeners. Main thread only.
/// </summary>
public sealed class ApplicationEventsHandler : IApplicationEventsHandler, IApplicationEventsDispatcher
{
    private readonly List<IApplicationEventsListener> _listeners = new(100);
    private bool _dispatchingApplicationEvent;

    /// <summary>Appends <paramref name="listener"/>; the same listener may be listed more than once.</summary>
    public void AddListener(IApplicationEventsListener listener)
    {
        Assert.NotNull(listener, "listener");
        Assert.State(!_dispatchingApplicationEvent, "Unable to add listener while dispatching application event");
        _listeners.Add(listener);
    }

    /// <summary>Removes the first registration of <paramref name="listener"/>, if any.</summary>
    public void RemoveListener(IApplicationEventsListener listener)
    {
        Assert.NotNull(listener, "listener");
        Assert.State(!_dispatchingApplicationEvent, "Unable to remove listener while dispatching application event");
        _listeners.Remove(listener);
    }

    public void HandleApplicationPause() => DispatchForward(static l => l.OnApplicationPause());

    public void HandleApplicationResume() => DispatchForward(static l => l.OnApplicationResume());

    public void HandleApplicationLoseFocus() => DispatchForward(static l => l.OnApplicationLoseFocus());

    public void HandleApplicationGainFocus() => DispatchForward(static l => l.OnApplicationGainFocus());

    public void HandleApplicationQuit()
    {
        _dispatchingApplicationEvent = true;
        try
        {
            for (var i = _listeners.Count - 1; i >= 0; i--) _listeners[i].OnApplicationQuit();
        }
        finally
        {
            _dispatchingApplicationEvent = false;
        }
    }

    private void DispatchForward(Action<IApplicationEventsListener> notify)
    {
        _dispatchingApplicationEvent = true;
        try
        {
            foreach (var listener in _listeners) notify(listener);
        }
        finally
        {
            _dispatchingApplicationEvent = false;
        }
    }
}
