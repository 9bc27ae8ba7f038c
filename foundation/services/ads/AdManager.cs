using Engine;

namespace Quenlark.Ad;

/// <summary>The state of the ad service: whether ads and the banner are on, the banner's height, the shown-ad callback.</summary>
public sealed class AdManager
{
    public const string Tag = nameof(AdManager);

    private int _bannerHeightInPx;

    public enum AdType
    {
        Banner = 0,
        Interstitial = 1,
        Video = 2,
    }

    /// <summary>Called when the banner's height changed.</summary>
    public Action? AdHeightChanged { get; set; }

    public Action<AdType, string>? OnAdShown { get; set; }

    public bool AdsEnabled { get; set; }

    public bool BannerEnabled { get; set; }

    /// <summary>The banner's height as a fraction of the screen height.</summary>
    public float BannerHeight { get; private set; }

    public bool AdInterestBasedTrackingDisabled { get; set; }

    public bool DebugMode { get; set; }

    public AdPlugin? AdPlugin { get; set; }

    public IAdManagerPaidUserProvider? AdManagerPaidUserProvider { get; set; }

    /// <summary>Setting a new height also sets <see cref="BannerHeight"/> against the screen's height and calls <see cref="AdHeightChanged"/>.</summary>
    public int BannerHeightInPx
    {
        get => _bannerHeightInPx;
        set
        {
            if (value == _bannerHeightInPx) return;
            _bannerHeightInPx = value;
            BannerHeight = value / (float)Screen.Height;
            AdHeightChanged?.Invoke();
        }
    }

    /// <summary>The native side's debug flag; this build keeps nothing of it.</summary>
    public bool IsDebugMode
    {
        set { }
    }

    /// <summary>An offline banner was pressed; this build does nothing with it.</summary>
    public void OnOfflineBannerAdPress(string adId)
    {
    }
}
