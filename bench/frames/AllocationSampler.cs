using System.Diagnostics.Tracing;

namespace Tessarine.Bench.Frames;

/// <summary>
/// The runtime's allocation samples (one about every 100 KB allocated) while it is alive, counted by type, so a
/// bench can say what a screen's frames allocate.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, int> byType = [];

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(eventSource, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData.EventName != "GCAllocationTick_V4" || eventData.Payload is null) return;
        var index = eventData.PayloadNames?.IndexOf("TypeName") ?? -1;
        if (index < 0 || eventData.Payload[index] is not string type) return;
        lock (byType) byType[type] = byType.GetValueOrDefault(type) + 1;
    }

    /// <summary>The types sampled most, "type xcount", most first.</summary>
    public string Top(int count)
    {
        lock (byType) return string.Join(", ", byType.OrderByDescending(entry => entry.Value).Take(count).Select(entry => $"{entry.Key} x{entry.Value}"));
    }
}
