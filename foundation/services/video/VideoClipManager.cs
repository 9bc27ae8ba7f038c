using Quenlark.Analytics.Warehouse;
using Quenlark.Event;

namespace Quenlark.Video;

/// <summary>The rewarded video clip on offer, and the callback of a watched one.</summary>
public sealed class VideoClipManager
{
    public const string Tag = nameof(VideoClipManager);

    /// <summary>Fired with the new <see cref="VideoClipData"/> (or none) when the clip on offer changes.</summary>
    public const int VideoClipDataChangedEvent = -160;

    private VideoClipData? _videoClipData;

    /// <summary>The clip on offer, or none; setting another object fires event -160 with it.</summary>
    public VideoClipData? VideoClipData
    {
        get => _videoClipData;
        set
        {
            if (ReferenceEquals(value, _videoClipData)) return;
            _videoClipData = value;
            EventBus?.FireEvent(VideoClipDataChangedEvent, value);
        }
    }

    /// <summary>Called with the provider id and the amount when a clip was watched to the end.</summary>
    public Action<string, int>? VideoClipCompletionCallback { get; set; }

    public VideoClipPlugin? VideoClipPlugin { get; set; }

    public EventBus? EventBus { get; set; }

    public WarehouseTracker? WarehouseTracker { get; set; }

    public string? LastVideoClipOppurtunityMissReason { get; set; }
}
