namespace Quenlark.Video;

/// <summary>Full-screen video playback: whether it is supported and running, and the started and stopped callbacks.</summary>
public sealed class VideoPlaybackManager
{
    public const string Tag = nameof(VideoPlaybackManager);

    public const string UrlKey = "url";
    public const string ResumeKey = "resume";

    public enum PlayBackStopReason
    {
        None = 0,
        FinishedPlaying = 1,
        Paused = 2,
        Skipped = 3,
        Error = 4,
    }

    public VideoPlaybackPlugin? VideoPlaybackPlugin { get; set; }

    public bool IsPlaybackSupported { get; set; }

    public bool IsPlaybackInProgress { get; set; }

    public Action? PlaybackStartedCallback { get; set; }

    /// <summary>Called with why the playback stopped and the native side's error text.</summary>
    public Action<PlayBackStopReason, string?>? PlaybackStoppedCallback { get; set; }
}
