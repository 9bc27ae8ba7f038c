using Engine.Scene;
using Quenlark.Util;

namespace Quenlark.Video;

/// <summary>The rewarded video clips' native calls, on the native ad manager object, and the receivers of their messages.</summary>
public sealed class VideoClipPlugin : Component
{
    public const string Tag = nameof(VideoClipPlugin);

    public VideoClipManager? VideoClipManager { get; set; }

    public void StartLoadingVideoClip() => AndroidPluginManager.Instance.CallAnActivityRef("getAdManager", "startLoadingVideoClip");

    public void StartShowingVideoClip() => AndroidPluginManager.Instance.CallAnActivityRef("getAdManager", "startShowingVideoClip");

    /// <summary>{"providerId", "amount", "canGiveOnlyGC"}: the clip on offer; no object or no amount means none.</summary>
    public void _SetVideoClipAvailable(string json)
    {
        Assert.NotNull(VideoClipManager, "VideoClipManager");
        var data = NativeText.ParseObject(json);
        var amount = data?["amount"]?.Value;
        VideoClipManager.VideoClipData = data is null || !StringUtils.HasText(amount)
            ? null
            : new VideoClipData(data["providerId"]?.Value ?? "", amount!, data["canGiveOnlyGC"]?.AsBool ?? false);
    }

    /// <summary>An object whose first member is provider id: amount; anything else is ignored.</summary>
    public void _OnVideoClipCompletion(string json)
    {
        if (VideoClipManager?.VideoClipCompletionCallback is not { } completed || NativeText.ParseObject(json) is not { Count: > 0 } data) return;
        var (providerId, amount) = data.First();
        if (amount.TryGetInt(out var value)) completed(providerId, value);
    }
}
