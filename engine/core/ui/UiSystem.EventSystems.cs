using Engine.UI.Events;

namespace Engine.UI;

public sealed partial class UiSystem
{
    private readonly List<EventSystem> _eventSystems = [];
    private EventSystem? _lastDisabled;

    /// <summary>The most recently enabled event system, else the last one disabled and not destroyed, else null.</summary>
    public EventSystem? EventSystem =>
        _eventSystems.Count > 0 ? _eventSystems[^1] : _lastDisabled is { IsDestroyed: false } disabled ? disabled : null;

    /// <summary>The event system that dispatches this frame: the most recently enabled one.</summary>
    internal EventSystem? DispatchingEventSystem => _eventSystems.Count > 0 ? _eventSystems[^1] : null;

    internal void EventSystemEnabled(EventSystem system) => _eventSystems.Add(system);

    internal void EventSystemDisabled(EventSystem system)
    {
        _eventSystems.Remove(system);
        _lastDisabled = system;
    }
}
