/*
 * Sends playback commands to the object that the activity's getVideoPlayback call names, and turns
 * its started and stopped messages into VideoPlaybackManager callbacks. IsPlaybackInProgress on
 * the manager links the two: both messages assert that it is set, and the stopped message clears
 * it. Nothing here raises that flag, so the code that starts a playback must do so before the
 * started message arrives.
 */
using Engine.Scene;
using Quenlark.Util;

namespace Quenlark.Video;

/// <summary>Video playback's native calls, on the native playback object, and the receivers of its started and stopped messages.</summary>
public sealed class VideoPlaybackPlugin : Component
{
    public const string Tag = nameof(VideoPlaybackPlugin);

    private const string Getter = "getVideoPlayback";

    public VideoPlaybackManager? VideoPlaybackManager { get; set; }

    /// <summary>
    /// Queries the native object and does not update the manager's property of the same name.
    /// </summary>
    public bool IsPlaybackSupported => AndroidPluginManager.Instance.CallAnActivityRef<bool>(Getter, "IsPlaybackSupported");

    public void Play(string json) => AndroidPluginManager.Instance.CallAnActivityRef(Getter, "Play", json);

    public void Stop(bool pause) => AndroidPluginManager.Instance.CallAnActivityRef(Getter, "Stop", pause);

    public void Hide() => AndroidPluginManager.Instance.CallAnActivityRef(Getter, "Hide");

    public void PlaybackStarted(string json)
    {
        Assert.NotNull(VideoPlaybackManager, "VideoPlaybackManager");
        Assert.State(VideoPlaybackManager.IsPlaybackInProgress, "Playback in progress");
        VideoPlaybackManager.PlaybackStartedCallback?.Invoke();
    }

    /// <summary>{"reason": "finished" | "skipped" | "error" | "pause", "error": text}; a text that is no object is ignored.</summary>
    public void PlaybackStopped(string json)
    {
        Assert.NotNull(VideoPlaybackManager, "VideoPlaybackManager");
        if (NativeText.ParseObject(json) is not { } data) return;
        Assert.State(VideoPlaybackManager.IsPlaybackInProgress, "Playback in progress");
        // Cleared before the callback, so a handler sees playback as ended and can raise the flag
        // again for a next video.
        VideoPlaybackManager.IsPlaybackInProgress = false;
        var reason = data["reason"]?.Value;
        // A missing or unknown reason throws after the flag is already down, and the stopped
        // callback is then not invoked. For example, {"reason": "skipped"} gives Skipped with a
        // null error text.
        var stopReason = reason switch
        {
            "finished" => VideoPlaybackManager.PlayBackStopReason.FinishedPlaying,
            "skipped" => VideoPlaybackManager.PlayBackStopReason.Skipped,
            "error" => VideoPlaybackManager.PlayBackStopReason.Error,
            "pause" => VideoPlaybackManager.PlayBackStopReason.Paused,
            _ => throw new ArgumentException("Unrecognised stop reason: " + reason, nameof(json)),
        };
        VideoPlaybackManager.PlaybackStoppedCallback?.Invoke(stopReason, data["error"]?.Value);
    }
}
