using Quenlark.Analytics.Warehouse;
using Quenlark.Util;

namespace Quenlark.Analytics.Tracking;

/// <summary>One-call events over the <see cref="Warehouse.WarehouseTracker"/>.</summary>
public class TrackingManager
{
    public const string Tag = nameof(TrackingManager);

    public WarehouseTracker? WarehouseTracker { get; set; }

    /// <summary>
    /// Creates the event, sets the given values in the order elapsed time, p1, p2, p3, p4, p5, custom data (a value
    /// not given is left out) and adds it; an event of an inactive group is dropped unless <paramref name="forceActive"/>.
    /// </summary>
    public void AddEvent(
        string groupId, string eventId, int? elapsedTime, string? param1, string? param2, long? param3, long? param4,
        string? param5, string? customData, bool forceActive)
    {
        Assert.NotNull(WarehouseTracker, "WarehouseTracker");
        var builder = WarehouseTracker.CreateBuilder(groupId, eventId, forceActive);
        if (elapsedTime is { } elapsed) builder.SetElapsedTime(elapsed);
        builder.SetP1(param1);
        builder.SetP2(param2);
        if (param3 is { } p3) builder.SetP3(p3);
        if (param4 is { } p4) builder.SetP4(p4);
        builder.SetP5(param5);
        builder.SetCustomData(customData);
        builder.Add();
    }

    public void AddEvent(
        string groupId, string eventId, int? elapsedTime, string? param1, string? param2, long? param3, long? param4,
        string? param5, string? customData) =>
        AddEvent(groupId, eventId, elapsedTime, param1, param2, param3, param4, param5, customData, false);

    public void AddEvent(
        string groupId, string eventId, string? param1, string? param2, long? param3, long? param4, string? param5,
        string? customData) =>
        AddEvent(groupId, eventId, null, param1, param2, param3, param4, param5, customData, false);

    /// <summary>Asks for an upload now, forcing it even without a grid; always true.</summary>
    public bool SendEventsToBackend(bool force)
    {
        Assert.NotNull(WarehouseTracker, "WarehouseTracker");
        WarehouseTracker.SendEventsToBackend(force, true);
        return true;
    }
}
