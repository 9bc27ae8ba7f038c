/*
 * Opens the video gallery and reports button impressions through the activity, and passes the
 * gallery's ready message on to VideoGalleryManager.
 */
using Engine.Scene;
using Quenlark.Util;

namespace Quenlark.Video.Gallery;

/// <summary>The video gallery's native calls on the activity, and the receiver of its ready message.</summary>
public sealed class VideoGalleryPlugin : Component
{
    public const string Tag = nameof(VideoGalleryPlugin);

    public VideoGalleryManager? VideoGalleryManager { get; set; }

    public void ReportVGButtonImpression() => AndroidPluginManager.Instance.ActivityCall("reportVGButtonImpression");

    public void OpenVideoGalleryView(string videoId) => AndroidPluginManager.Instance.ActivityCall("openVideoGalleryView", videoId);

    public void OpenVideoGalleryView(string videoId, string room) => AndroidPluginManager.Instance.ActivityCall("openVideoGalleryView", videoId, room);

    public void OpenVideoGalleryViewWithUrl(string videoUrl) => AndroidPluginManager.Instance.ActivityCall("openVideoGalleryViewWithUrl", videoUrl);

    public void _SetVideoGalleryReady(string ready)
    {
        Assert.NotNull(VideoGalleryManager, "VideoGalleryManager");
        // The setter does more than store: each true, even a repeated one, reads the badge from
        // the grid again, so GridManager should be attached beforehand. False only lowers the flag
        // and keeps the badge.
        VideoGalleryManager.Ready = NativeText.IsTrue(ready);
    }
}
