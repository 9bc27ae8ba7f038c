namespace Quenlark.Common.Ads;

/// <summary>What a game's ad manager is told by the native side.</summary>
public interface IBaseAdManager
{
    bool AdReady { set; }

    bool IgnoreAdsTimeouts { set; }
}
