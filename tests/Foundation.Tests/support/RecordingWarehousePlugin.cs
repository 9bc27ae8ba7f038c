using Quenlark.Analytics.Warehouse;

namespace Foundation.Tests.Support;

/// <summary>Keeps what the tracker hands over instead of calling the native side.</summary>
public sealed class RecordingWarehousePlugin : WarehousePlugin
{
    public List<string> Calls { get; } = [];

    public List<string> Events { get; } = [];

    /// <summary>Raised after an event is kept, so tests can see where it falls among other happenings.</summary>
    public event Action? Added;

    public override void AddEvent(string data)
    {
        Events.Add(data);
        Calls.Add("add");
        Added?.Invoke();
    }

    public override void SendEventsToBackend(bool forceNotEnough, bool forceNoGrid) =>
        Calls.Add($"send({forceNotEnough}, {forceNoGrid})");
}
