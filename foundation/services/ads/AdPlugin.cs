/*
 * Carries ad traffic both ways between the game and the Android activity. Outgoing methods go
 * through AndroidPluginManager, which is given the getter "getAdManager" and the native method's
 * name. The methods with a leading underscore take a text from the native side and turn it into a
 * property change or call on one of the three managers. Those managers start as null and are
 * assigned from outside; the banner height receiver asserts that its manager is there, while the
 * other receivers drop the message without one.
 */
using Engine.Scene;
using Quenlark.Common.Ads;
using Quenlark.Util;

namespace Quenlark.Ad;

/// <summary>The ad service's native calls, on the native ad manager object, and the receivers of its messages.</summary>
public sealed class AdPlugin : Component
{
    public const string Tag = nameof(AdPlugin);

    private const string Getter = "getAdManager";

    public AdManager? AdManager { get; set; }

    public IInterstitialAdManager? InterstitialAdManager { get; set; }

    public IFloaterAdManager? FloaterAdManager { get; set; }

    public void SetAdsEnabled(bool enable) => Call("setAdsEnabled", enable);

    public void SetBannerAdVisible(bool visible) => Call("setBannerAdVisible", visible);

    public void PrepareInterstitialAd() => Call("fetchInterstitial");

    public void StartShowingInterstitialAd() => Call("startShowingInterstitialAd");

    public void PrepareFloaterAd() => Call("loadFloater");

    public void StartShowingFloaterAd() => Call("showFloater");

    public void HideFloaterAd() => Call("hideFloater");

    public void SetAdInterestBasedTrackingDisabled(bool disabled) => Call("setAdTrackingDisabled", disabled);

    /// <summary>
    /// The ad type crosses as its number, for example 1 for Interstitial, so renumbering the enum
    /// would change what the native side is asked.
    /// </summary>
    public string? GetAvailableAdProviders(AdManager.AdType adType) =>
        AndroidPluginManager.Instance.CallAnActivityRef<string?>(Getter, "getAdProviders", (int)adType);

    public void SetAdProvider(AdManager.AdType adType, string provider) => Call("setAdProvider", (int)adType, provider);

    /// <summary>Tells the activity the engine closes, then asks for a post-roll ad on quitting; true when one shows.</summary>
    public bool QuitWithPostitial()
    {
        // This goes to the activity itself rather than through the getter, and is sent whether or
        // not a post-roll ad follows.
        AndroidPluginManager.Instance.ActivityCall("onEngineClosed");
        return AndroidPluginManager.Instance.CallAnActivityRef<bool>(Getter, "quitWithPostitial");
    }

    public void _SetBannerAdHeight(string height)
    {
        Assert.NotNull(AdManager, "AdManager");
        // The text must be a whole number of pixels, or Parse throws. The setter does the rest:
        // "150" on a screen 1500 pixels high gives a BannerHeight of 0.1 and calls
        // AdHeightChanged, while an unchanged height does nothing.
        AdManager.BannerHeightInPx = int.Parse(height, System.Globalization.CultureInfo.InvariantCulture);
    }

    public void _OnOfflineBannerAdPress(string adId) => AdManager?.OnOfflineBannerAdPress(adId);

    public void _SetInterstitialAdReady(string ready)
    {
        if (InterstitialAdManager is not null) InterstitialAdManager.AdReady = NativeText.IsTrue(ready);
    }

    public void _SetPostitialAdReady(string ready)
    {
        if (InterstitialAdManager is not null) InterstitialAdManager.PostitialReady = NativeText.IsTrue(ready);
    }

    public void _IgnoreAdsTimeouts(string ignore)
    {
        if (InterstitialAdManager is not null) InterstitialAdManager.IgnoreAdsTimeouts = NativeText.IsTrue(ignore);
    }

    /// <summary>
    /// The text is not read; which of the two messages arrives, loaded or load failed, decides
    /// AdReady.
    /// </summary>
    public void _FloaterLoaded(string ignored)
    {
        if (FloaterAdManager is not null) FloaterAdManager.AdReady = true;
    }

    public void _FloaterLoadFailed(string ignored)
    {
        if (FloaterAdManager is not null) FloaterAdManager.AdReady = false;
    }

    public void _FloaterShown(string ignored) => FloaterAdManager?.OnFloaterShown();

    public void _FloaterClosed(string ignored) => FloaterAdManager?.OnFloaterClosed();

    public void _AdsDebugMode(string debug)
    {
        if (AdManager is not null) AdManager.IsDebugMode = NativeText.IsTrue(debug);
    }

    /// <summary>{"adType": integer, "provider": text}; a text that is not such an object is ignored.</summary>
    public void _AdShown(string json)
    {
        // The listener is looked up first, so without one the text is not even parsed.
        if (AdManager?.OnAdShown is not { } shown || NativeText.ParseObject(json) is not { } data) return;
        // Without a usable integer type the message is dropped, but a missing provider only
        // becomes an empty text. For example, {"adType": 2} reaches the listener as Video with "".
        if (data["adType"] is not { } type || !type.TryGetInt(out var adType)) return;
        shown((AdManager.AdType)adType, data["provider"]?.Value ?? "");
    }

    /// <summary>
    /// For calls without an answer; methods that need a result use the generic CallAnActivityRef
    /// directly.
    /// </summary>
    private static void Call(string methodName, params object?[] args) =>
        AndroidPluginManager.Instance.CallAnActivityRef(Getter, methodName, args);
}
