using Engine.Assets;

namespace Quenlark.Timeline;

/// <summary>
/// An event asset: timelines raise it from an events track, and views listen to its <c>EventTrigger</c>. One asset
/// object is shared by the timeline that raises it and the views that hear it.
/// </summary>
public abstract class EventBaseConfig : Asset
{
    /// <summary>The menu path under which the authoring side creates event assets.</summary>
    public const string EventsMenuName = "Quenlark/Timeline/Events/";
}

public sealed class EventConfig : EventBaseConfig
{
    public TriggerEvent EventTrigger { get; } = new();
}

public sealed class EventFloatConfig : EventBaseConfig
{
    public FloatEvent EventTrigger { get; } = new();
}

public sealed class EventIntConfig : EventBaseConfig
{
    public IntEvent EventTrigger { get; } = new();
}

public sealed class EventObjectConfig : EventBaseConfig
{
    public ObjectEvent EventTrigger { get; } = new();
}

public sealed class EventStringConfig : EventBaseConfig
{
    public StringEvent EventTrigger { get; } = new();
}
