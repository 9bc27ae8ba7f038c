using Quenlark.Util;

namespace Quenlark.Event;

/// <summary>
/// Integer-keyed notifications with one optional payload, called on the firing thread. A dispatch calls a snapshot
/// of the listeners taken when it starts, so listeners added or removed meanwhile take effect from the next firing.
/// An error of a listener propagates to the firer and skips the rest of that dispatch. Main thread only; company
/// events use negative ids.
/// </summary>
public sealed class EventBus
{
    public const string Tag = "EventBus";

    private readonly EventListenerList _eventListenerList = new();

    public void AddListener(int eventId, OnEvent listener)
    {
        Assert.NotNull(listener, "listener");
        _eventListenerList.Add(eventId, listener);
    }

    public void RemoveListener(int eventId, OnEvent listener)
    {
        Assert.NotNull(listener, "listener");
        _eventListenerList.Remove(eventId, listener);
    }

    public void FireEvent(int eventId) => FireEvent(eventId, null);

    public void FireEvent(int eventId, object? eventData)
    {
        var listeners = _eventListenerList.GetAllListeners(eventId);
        if (listeners is null || listeners.Count == 0) return;
        foreach (var listener in listeners.ToArray()) listener(eventData);
    }
}
