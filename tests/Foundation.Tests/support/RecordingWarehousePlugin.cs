using Quenlark.Analytics.Warehouse;

namespace Foundation.Tests.Support;

/// <summary>Keeps what the tracker hands over instead of calling the native side.</summary>
public sealed class RecordingWarehousePlugin : WarehousePlugin
{
    public List<string> Calls { get; } = [];

    public List<string> Events { get; } = [];

    public override void AddEvent(string data)
    {
        Events.Add(data);
        Calls.Add("add");
    }

    public override void SendEventsToBackend(bool forceNotEnough, bool forceNoGrid) =>
        Calls.Add($"send({forceNotEnough}, {forceNoGrid})");
}
