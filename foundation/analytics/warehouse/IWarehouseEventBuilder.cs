namespace Quenlark.Analytics.Warehouse;

/// <summary>
/// Fills one analytics event and hands it over. Every setter writes one member (named in its doc) and returns the
/// builder; members keep the order in which their keys were first written, and writing a key again replaces its
/// value in place. A text setter given no text writes nothing.
/// </summary>
public interface IWarehouseEventBuilder
{
    /// <summary>Writes the common members and hands the event to the native side; false when the event was dropped.</summary>
    bool Add();

    /// <summary><see cref="Add"/>, then asks the native side to upload its queue now; false when the event was dropped.</summary>
    bool AddAndSend();

    /// <summary>"wifi": 0 no network, 1 carrier data, 2 local area network.</summary>
    IWarehouseEventBuilder SetNetwork(int network);

    /// <summary>"jb".</summary>
    IWarehouseEventBuilder SetRooted(bool rooted);

    /// <summary>"rp".</summary>
    IWarehouseEventBuilder SetPushedGrid(bool pushedGrid);

    /// <summary>"rts": milliseconds since 1970-01-01 00:00 UTC.</summary>
    IWarehouseEventBuilder SetTime(long timestamp);

    /// <summary>"rtzo": the local time zone's offset from UTC in milliseconds.</summary>
    IWarehouseEventBuilder SetTimeZoneOffset(int offsetMs);

    /// <summary>"usid".</summary>
    IWarehouseEventBuilder SetSessionId(int sessionId);

    /// <summary>"eid".</summary>
    IWarehouseEventBuilder SetEventId(string? eventId);

    /// <summary>"res": elapsed time in milliseconds.</summary>
    IWarehouseEventBuilder SetElapsedTime(long timestamp);

    /// <summary>"p1".</summary>
    IWarehouseEventBuilder SetP1(string? p1);

    /// <summary>"p2".</summary>
    IWarehouseEventBuilder SetP2(string? p2);

    /// <summary>"p3".</summary>
    IWarehouseEventBuilder SetP3(long p3);

    /// <summary>"p4".</summary>
    IWarehouseEventBuilder SetP4(long p4);

    /// <summary>"p5".</summary>
    IWarehouseEventBuilder SetP5(string? p5);

    /// <summary>"data": the JSON text of one payload record.</summary>
    IWarehouseEventBuilder SetCustomData(string? data);
}
