/*
 * Adds the post-roll ad's readiness, which AdPlugin sets separately from AdReady.
 */
namespace Quenlark.Common.Ads;

public interface IInterstitialAdManager : IBaseAdManager
{
    bool PostitialReady { set; }
}
