using Quenlark.Util;

namespace Quenlark.Analytics.Warehouse;

/// <summary>The two native calls of the analytics pipeline: queue an event, upload the queue.</summary>
public class WarehousePlugin
{
    public const string Tag = nameof(WarehousePlugin);

    /// <summary>Hands one event's JSON text to the native queue.</summary>
    public virtual void AddEvent(string data) => AndroidPluginManager.Instance.ActivityCall("addWarehouseEvent", data);

    /// <summary>Asks the native side to upload its queue now; what the flags change there is the native side's own.</summary>
    public virtual void SendEventsToBackend(bool forceNotEnough, bool forceNoGrid) =>
        AndroidPluginManager.Instance.ActivityCall("sendWarehouseEventsToBackend", forceNotEnough, forceNoGrid);
}
