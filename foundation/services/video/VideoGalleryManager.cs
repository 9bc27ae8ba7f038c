using Quenlark.Event;
using Quenlark.Grid;
using Quenlark.Util;

namespace Quenlark.Video.Gallery;

/// <summary>The video gallery: whether it is ready and the badge of new videos that the grid announces.</summary>
public sealed class VideoGalleryManager
{
    public const string Tag = nameof(VideoGalleryManager);

    public const string LastBadgeTimestampPref = "VideoGalleryManager.LastBadgeTimestamp";

    private bool _ready;

    /// <summary>Becoming ready reads the badge from the grid.</summary>
    public bool Ready
    {
        get => _ready;
        set
        {
            _ready = value;
            if (value) ReadBadge();
        }
    }

    public DateTime BadgeTime { get; set; }

    public int Badge { get; set; }

    public string? PushVideoId { get; set; }

    public EventBus? EventBus { get; set; }

    public GridManager? GridManager { get; set; }

    public VideoGalleryPlugin? VideoGalleryPlugin { get; set; }

    /// <summary>The grid's badge counts when its time is later than now or than the last badge time.</summary>
    private void ReadBadge()
    {
        if (GridManager?.JsonData is not { } grid) return;
        BadgeTime = UserPrefs.GetDateTime(LastBadgeTimestampPref, DateTime.MinValue);
        try
        {
            if (grid["videoGalleryBadgeTimestamp"] is not { } stamp || !stamp.TryGetLong(out var millis)) return;
            var time = DateTime.UnixEpoch.AddMilliseconds(millis);
            if (time <= DateTime.UtcNow && time <= BadgeTime) return;
            if (grid["videoGalleryBadge"] is not { } badge || !badge.TryGetInt(out var count)) return;
            Badge = count;
            BadgeTime = time;
        }
        catch (ArgumentOutOfRangeException)
        {
        }
    }
}
