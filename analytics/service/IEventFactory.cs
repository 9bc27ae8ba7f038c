using Quenlark.Analytics.Warehouse;

namespace Quenlark.Tessarine.Analytics;

/// <summary>Where every tracker starts an event.</summary>
public interface IEventFactory
{
    /// <summary>A builder for the event; with <paramref name="forceActive"/> it is kept even when the remote configuration does not list its group as active.</summary>
    IWarehouseEventBuilder CreateEvent(string groupId, string eventId, bool forceActive);
}
