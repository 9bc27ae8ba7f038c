using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>What an events clip raises: its event asset and the argument for that asset's kind.</summary>
public sealed class EventsTrackBehaviour : TrackBehaviourBase
{
    public EventBaseConfig? TrackEvent { get; set; }

    public int IntParam { get; set; }

    public float FloatParam { get; set; }

    public object? ObjectParam { get; set; }

    public string? StringParam { get; set; }
}
