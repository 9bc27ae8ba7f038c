/*
 * Lets callers run the same chain of setters and closing call for a dropped event as for a kept
 * one, with no null check or branch: setters ignore their argument and return this object.
 */
namespace Quenlark.Analytics.Warehouse;

/// <summary>The builder of events whose group is not active: it keeps nothing and hands nothing over.</summary>
public sealed class DummyWarehouseEventBuilder : IWarehouseEventBuilder
{
    /// <summary>
    /// Shared by all dropped events, which works only while the class has no instance state; a
    /// stored value would leak into the next event.
    /// </summary>
    public static readonly DummyWarehouseEventBuilder Instance = new();

    private DummyWarehouseEventBuilder()
    {
    }

    public bool Add() => false;

    /// <summary>
    /// Asks for no upload either, so events queued earlier are not sent by this call.
    /// </summary>
    public bool AddAndSend() => false;

    public IWarehouseEventBuilder SetNetwork(int network) => this;

    public IWarehouseEventBuilder SetRooted(bool rooted) => this;

    public IWarehouseEventBuilder SetPushedGrid(bool pushedGrid) => this;

    public IWarehouseEventBuilder SetTime(long timestamp) => this;

    public IWarehouseEventBuilder SetTimeZoneOffset(int offsetMs) => this;

    public IWarehouseEventBuilder SetSessionId(int sessionId) => this;

    public IWarehouseEventBuilder SetEventId(string? eventId) => this;

    public IWarehouseEventBuilder SetElapsedTime(long timestamp) => this;

    public IWarehouseEventBuilder SetP1(string? p1) => this;

    public IWarehouseEventBuilder SetP2(string? p2) => this;

    public IWarehouseEventBuilder SetP3(long p3) => this;

    public IWarehouseEventBuilder SetP4(long p4) => this;

    public IWarehouseEventBuilder SetP5(string? p5) => this;

    /// <summary>
    /// The text is not parsed, so null or malformed JSON passes unnoticed.
    /// </summary>
    public IWarehouseEventBuilder SetCustomData(string? data) => this;
}
