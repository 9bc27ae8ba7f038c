using Quenlark.Util;

namespace Quenlark.Video;

/// <summary>A rewarded video clip the native side has ready: who gives it and how much it pays.</summary>
public sealed class VideoClipData
{
    public VideoClipData(string providerId, string amount, bool isCurrencyMentioning)
    {
        Assert.HasText(providerId, "providerId");
        Assert.HasText(amount, "amount");
        ProviderId = providerId;
        Amount = amount;
        IsCurrencyMentioning = isCurrencyMentioning;
    }

    public string ProviderId { get; }

    public string Amount { get; }

    public bool IsCurrencyMentioning { get; }

    public override string ToString() => $"[VideoClipData: ProviderId={ProviderId}, Amount={Amount}, IsCurrencyMentioning={IsCurrencyMentioning}]";
}
