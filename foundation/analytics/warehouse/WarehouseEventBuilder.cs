using Quenlark.Json;

namespace Quenlark.Analytics.Warehouse;

/// <summary>
/// A real event: its members in <see cref="Data"/>, every value a text ("gid" and "eid" at creation, then the
/// caller's members in the order of the calls, then the common members at <see cref="Add"/>).
/// </summary>
public class WarehouseEventBuilder : IWarehouseEventBuilder
{
    public WarehouseEventBuilder(WarehouseTracker tracker)
    {
        ArgumentNullException.ThrowIfNull(tracker);
        Tracker = tracker;
    }

    public WarehouseTracker Tracker { get; }

    public JsonObject Data { get; } = new();

    /// <summary>The event as the native side receives it.</summary>
    public string Text => WarehouseEventText.Format(Data);

    /// <summary>Writes the common members (the moment of this call) and hands the event over; always true.</summary>
    public virtual bool Add()
    {
        Tracker.ConfigureBuilder(this);
        Tracker.AddEvent(Text);
        return true;
    }

    public virtual bool AddAndSend()
    {
        if (!Add()) return false;
        Tracker.SendEventsToBackend(true, true);
        return true;
    }

    public virtual IWarehouseEventBuilder SetNetwork(int network) => Write("wifi", network);

    public virtual IWarehouseEventBuilder SetRooted(bool rooted) => Write("jb", rooted);

    public virtual IWarehouseEventBuilder SetPushedGrid(bool pushedGrid) => Write("rp", pushedGrid);

    public virtual IWarehouseEventBuilder SetTime(long timestamp) => Write("rts", timestamp);

    public IWarehouseEventBuilder SetTimeZoneOffset(int offsetMs) => Write("rtzo", offsetMs);

    public virtual IWarehouseEventBuilder SetSessionId(int sessionId) => Write("usid", sessionId);

    /// <summary>"gid".</summary>
    public virtual IWarehouseEventBuilder SetGroupId(string? groupId) => Write("gid", groupId);

    public virtual IWarehouseEventBuilder SetEventId(string? eventId) => Write("eid", eventId);

    public virtual IWarehouseEventBuilder SetElapsedTime(long timestamp) => Write("res", timestamp);

    public virtual IWarehouseEventBuilder SetP1(string? p1) => Write("p1", p1);

    public virtual IWarehouseEventBuilder SetP2(string? p2) => Write("p2", p2);

    public virtual IWarehouseEventBuilder SetP3(long p3) => Write("p3", p3);

    public virtual IWarehouseEventBuilder SetP4(long p4) => Write("p4", p4);

    public virtual IWarehouseEventBuilder SetP5(string? p5) => Write("p5", p5);

    public virtual IWarehouseEventBuilder SetCustomData(string? data) => Write("data", data);

    private WarehouseEventBuilder Write(string key, JsonNode value)
    {
        Data[key] = value;
        return this;
    }

    /// <summary>An absent text writes nothing, so its key stays out of the event.</summary>
    private WarehouseEventBuilder Write(string key, string? value) => value is null ? this : Write(key, new JsonLeaf(value));
}
