namespace Quenlark.Event;

/// <summary>The listeners of each event id. A set is made at the first listener of its id and kept, even empty; it holds a listener once and promises no order.</summary>
public sealed class EventListenerList
{
    private readonly Dictionary<int, HashSet<OnEvent>> _listenerMap = [];

    public void Add(int eventId, OnEvent listener)
    {
        if (!_listenerMap.TryGetValue(eventId, out var listeners))
        {
            listeners = [];
            _listenerMap.Add(eventId, listeners);
        }
        listeners.Add(listener);
    }

    public void Remove(int eventId, OnEvent listener)
    {
        if (_listenerMap.TryGetValue(eventId, out var listeners)) listeners.Remove(listener);
    }

    /// <summary>The set of <paramref name="eventId"/>; null when no listener was ever added for it.</summary>
    public HashSet<OnEvent>? GetAllListeners(int eventId) => _listenerMap.GetValueOrDefault(eventId);
}
