using Quenlark.Analytics.Warehouse;

namespace Quenlark.Tessarine.Analytics;

/// <summary>Starts events on the company tracker, which decides whether their group is active.</summary>
public sealed class EventFactory : IEventFactory
{
    private readonly WarehouseTracker _warehouseTracker;

    public EventFactory(WarehouseTracker warehouseTracker)
    {
        ArgumentNullException.ThrowIfNull(warehouseTracker);
        _warehouseTracker = warehouseTracker;
    }

    public IWarehouseEventBuilder CreateEvent(string groupId, string eventId, bool forceActive) =>
        _warehouseTracker.CreateBuilder(groupId, eventId, forceActive);
}
