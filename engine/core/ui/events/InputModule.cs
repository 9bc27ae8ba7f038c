namespace Engine.UI.Events;

/// <summary>The pointer input of an event system. Deactivating it drops the press under way (no up, click or end-drag follows); the next press starts afresh.</summary>
public sealed class InputModule
{
    private readonly EventSystem _system;

    internal InputModule(EventSystem system) => _system = system;

    public void DeactivateModule() => _system.DropPress();
}
