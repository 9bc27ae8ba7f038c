using Engine.Loop;
using Engine.Scene;
using Quenlark.Event;
using Quenlark.Native;
using Quenlark.Util;

namespace Quenlark.Common;

/// <summary>
/// The native layer's methods about the device, the application, the splash screen and the process, all static.
/// Some answers are cached for the rest of the process: "kept once it has text" asks again while the kept value is
/// absent or blank, "kept once present" asks again only while it is absent, "first answer kept" keeps the first
/// boolean. The component part only receives two messages; it is not on the native-interface object, so they are
/// never delivered in this game.
/// </summary>
public sealed class AppPlugin : Component
{
    public const string Tag = nameof(AppPlugin);

    public const int AppActivationEvent = -10;
    public const int NativeDialogCancelledEvent = -11;

    private static bool? _rooted;
    private static string? _legacyUid;
    private static string? _platform;
    private static string? _appId;
    private static string? _appToken;
    private static string? _appVersion;
    private static string? _libraryVersion;
    private static string? _promoLibraryVersion;
    private static string? _userAgentName;
    private static string? _languageCode;
    private static string? _countryCode;
    private static string? _appStoreId;
    private static string? _advertisingId;
    private static string? _internalStoragePath;
    private static bool? _deviceCameraPresent;

    public EventBus? EventBus { get; set; }

    private static AndroidPluginManager Bridge => AndroidPluginManager.Instance;

    public static bool Rooted => _rooted ??= Bridge.ActivityCall<bool>("isRooted");

    /// <summary>The user id; asked anew at every read.</summary>
    public static string? Uid => Bridge.ActivityCall<string?>("getUid");

    public static string? LegacyUid => _legacyUid ??= Bridge.ActivityCall<string?>("getLegacyUid");

    public static string? Platform => KeptOnceItHasText(ref _platform, "getPlatform");

    public static string? AppId => KeptOnceItHasText(ref _appId, "getAppId");

    public static string? AppToken => KeptOnceItHasText(ref _appToken, "getAppToken");

    public static string? AppVersion => KeptOnceItHasText(ref _appVersion, "getAppVersion");

    public static string? LibraryVersion => KeptOnceItHasText(ref _libraryVersion, "getLibraryVersion");

    public static string? PromoLibraryVersion => KeptOnceItHasText(ref _promoLibraryVersion, "getPromoLibraryVersion");

    public static string? UserAgentName => KeptOnceItHasText(ref _userAgentName, "getUserAgentName");

    public static string? LanguageCode => _languageCode ??= Bridge.ActivityCall<string?>("getLanguageCode");

    public static string? CountryCode => _countryCode ??= Bridge.ActivityCall<string?>("getCountryCode");

    public static string? AppStoreId => _appStoreId ??= Bridge.ActivityCall<string?>("getAppStore");

    public static string? AdvertisingId => _advertisingId ??= Bridge.ActivityCall<string?>("getAdvertisingId");

    public static string? InternalStoragePath => KeptOnceItHasText(ref _internalStoragePath, "getInternalStoragePath");

    public static string? ServerBaseUrl => Bridge.ActivityCall<string?>("getServerBaseUrl");

    public static bool IsDevelServerEnabled => Bridge.ActivityCall<bool>("isDevelServerEnabled");

    /// <summary>Whether the network is reachable through a local area network (Wi-Fi or cable); no native call.</summary>
    public static bool IsLanOrWiFiNetworkAvailable =>
        NetworkStatus.Reachability == NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>Whether the network is reachable at all; no native call.</summary>
    public static bool IsNetworkAvailable => NetworkStatus.Reachability != NetworkReachability.NotReachable;

    public static bool IsDeviceCameraPresent => _deviceCameraPresent ??= Bridge.ActivityCall<bool>("checkCameraHardware");

    /// <summary>Always false, without asking the native side.</summary>
    public static bool IsSystemRateThisAppDialogRequired => false;

    public static long NativeHeapSize => Bridge.ActivityCall<long>("getNativeHeapSize");

    public static long NativeHeapAllocatedSize => Bridge.ActivityCall<long>("getNativeHeapAllocatedSize");

    public static long NativeHeapFreeSize => Bridge.ActivityCall<long>("getNativeHeapFreeSize");

    public static void SetDevelServerEnabled(bool enable) => Bridge.ActivityCall("setDevelServerEnabled", enable);

    public static bool IsAppInstalled(string appId) => Bridge.ActivityCall<bool>("isAppInstalled", appId);

    public static bool OpenApp(string appId) => Bridge.ActivityCall<bool>("openApp", appId);

    public static void ResolveAndOpenUrl(string url) => Bridge.ActivityCall("openUrl", url);

    public static void GoToBackground() => Bridge.ActivityCall("pauseToHome");

    /// <summary>Tells the native side that the application closes, then quits through the engine.</summary>
    public static void Quit()
    {
        Bridge.ActivityCall("onEngineClosed");
        EngineLoop.Current.Quit();
    }

    public static void AfterStartUpSceneLoad() => Bridge.ActivityCall("afterStartUpSceneLoad");

    public static void AfterMainSceneLoad() => Bridge.ActivityCall("afterMainSceneLoad");

    public static void AfterResume() => Bridge.ActivityCall("AfterEngineResume");

    public static void AfterFirstRoomSceneLoad() => Bridge.ActivityCall("afterFirstRoomSceneLoad");

    /// <summary>Reports an exception to the native crash reporting; may be called from any thread.</summary>
    public static void DispatchException(string msg, string stackTrace) =>
        Bridge.ActivityCall("dispatchException", msg, stackTrace);

    public static void ToggleNativeLogging(bool enable) => Bridge.ActivityCall("nativeLogging", enable);

    public static void ShowNativeSettings() => Bridge.ActivityCall("showSettingsActivity");

    public static void ShowNativeHtml(string what) => Bridge.ActivityCall("showNativeHtml", what);

    public static void HideSplashScreen() => Bridge.ActivityCall("hideSplash");

    /// <summary>Sets the splash screen's progress bar, from 0 to 1.</summary>
    public static void SetSplashScreenProgress(float progress) => Bridge.ActivityCall("setSplashProgress", progress);

    public static void SetSplashScreenProgressText(string text) => Bridge.ActivityCall("setSplashTip", text);

    /// <summary>Sets the splash screen's tip in a colour given as 0xRRGGBB.</summary>
    public static void SetSplashScreenProgressTextWithColor(string text, int hexColor) =>
        Bridge.ActivityCall("setSplashTipAndColor", text, hexColor);

    public static void SetSplashScreenProgressTextWithColor(string text, int hexColor, int hexColorOutline) =>
        Bridge.ActivityCall("setSplashTipAndColor", text, hexColor, hexColorOutline);

    public static long GetDiskFreeSpace() => throw new NotImplementedException();

    /// <summary>Message receiver: the application was activated from outside with <paramref name="payload"/>.</summary>
    public void _OnAppActivation(string payload) => EventBus?.FireEvent(AppActivationEvent, payload);

    /// <summary>Message receiver: a native dialog was cancelled.</summary>
    public void _NativeDialogCancelled() => EventBus?.FireEvent(NativeDialogCancelledEvent);

    /// <summary>Forgets every cached answer, as a new process would.</summary>
    internal static void ClearCaches()
    {
        _rooted = null;
        _legacyUid = _platform = _appId = _appToken = _appVersion = _libraryVersion = _promoLibraryVersion = null;
        _userAgentName = _languageCode = _countryCode = _appStoreId = _advertisingId = _internalStoragePath = null;
        _deviceCameraPresent = null;
    }

    private static string? KeptOnceItHasText(ref string? kept, string methodName)
    {
        if (!StringUtils.HasText(kept)) kept = Bridge.ActivityCall<string?>(methodName);
        return kept;
    }
}
