using Engine.UI.Events;

namespace Quenlark.ScreenStack;

/// <summary>
/// Locks touch by switching the scene's UI event system off. Switching it off takes effect at once: a press under way
/// is dropped without an up or a click, so nothing reacts to a touch that began before the lock.
/// </summary>
public sealed class EventSystemTouchLocker : TouchLockerBase
{
    private readonly EventSystem _globalEventSystem;

    public EventSystemTouchLocker(EventSystem eventSystem)
    {
        ArgumentNullException.ThrowIfNull(eventSystem);
        _globalEventSystem = eventSystem;
    }

    protected override void SetInputEnabled(bool isEnabled) => _globalEventSystem.Enabled = isEnabled;
}
