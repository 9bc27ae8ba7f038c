using System.Globalization;
using Engine.Loop;
using Quenlark.Util;

namespace Quenlark.Native.Desktop;

/// <summary>
/// The native layer of the desktop build: answers every call the bridge makes. The user id is made once and kept
/// in the engine's preference store; the application's identity comes from the <see cref="BuildSettings"/>; the
/// stored grid is "grid.json" in the content root; analytics events go to "analytics.jsonl" and e-mails to
/// ".eml" files in "outbox", both in the data folder. Messages back to the game go to the components of the
/// "NativeInterface" object through the engine's main-thread context, so they arrive in a later frame. Every call
/// but "dispatchException" belongs on the engine's main thread.
/// </summary>
public sealed partial class DesktopNativeHost : INativeObject, IDisposable
{
    public const string Tag = nameof(DesktopNativeHost);

    /// <summary>Preference key of the user id.</summary>
    public const string UidPref = "DesktopNativeHost.Uid";

    public const string GridFileName = "grid.json";

    private readonly EngineLoop _engine;
    private readonly BuildSettings _settings;

    /// <summary>A host over <paramref name="engine"/>, with the build settings of its content root.</summary>
    public DesktopNativeHost(EngineLoop engine)
        : this(engine, BuildSettings.Load(engine.Assets.ContentRoot))
    {
    }

    public DesktopNativeHost(EngineLoop engine, BuildSettings settings)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(settings);
        _engine = engine;
        _settings = settings;
        AnalyticsFilePath = Path.Combine(engine.DataFolder, AnalyticsFileName);
        OutboxFolder = Path.Combine(engine.DataFolder, OutboxFolderName);
    }

    public BuildSettings Settings => _settings;

    public object? Call(string methodName, object?[] args)
    {
        ArgumentNullException.ThrowIfNull(methodName);
        ArgumentNullException.ThrowIfNull(args);
        switch (methodName)
        {
            case "isRooted":
                Expect(methodName, args, 0);
                return false;
            case "getUid":
                Expect(methodName, args, 0);
                return Uid();
            case "getPlatform":
                Expect(methodName, args, 0);
                return _settings.Platform;
            case "getAppId":
                Expect(methodName, args, 0);
                return _settings.AppId;
            case "getAppVersion":
                Expect(methodName, args, 0);
                return _settings.Version;
            case "getLibraryVersion":
                Expect(methodName, args, 0);
                return _settings.LibraryVersion;
            case "getUserAgentName":
                Expect(methodName, args, 0);
                return _settings.UserAgentName;
            case "getLanguageCode":
                Expect(methodName, args, 0);
                return LanguageCode.Resolve(CultureInfo.CurrentUICulture, Environment.GetEnvironmentVariable);
            case "setDevelServerEnabled":
                // The desktop build talks to the backend of its settings whatever the game asks for.
                Argument<bool>(methodName, args, 0, 1);
                return null;
            case "afterMainSceneLoad":
                Expect(methodName, args, 0);
                return null;
            case "onEngineClosed":
                Expect(methodName, args, 0);
                CloseAnalytics();
                return null;
            case "dispatchException":
                DispatchException(Argument<string?>(methodName, args, 0, 2), Argument<string?>(methodName, args, 1, 2));
                return null;
            case "loadGridData":
                Expect(methodName, args, 0);
                return LoadGridData();
            case "canSendEmail":
                Expect(methodName, args, 0);
                return true;
            case "startSendingEmail" or "startSendingLogsViaEmail":
                ComposeEmail(
                    Argument<string?>(methodName, args, 0, 4), Argument<string?>(methodName, args, 1, 4),
                    Argument<string?>(methodName, args, 2, 4), Argument<string[]?>(methodName, args, 3, 4));
                return null;
            case "addWarehouseEvent":
                AddEvent(Argument<string?>(methodName, args, 0, 1));
                return null;
            case "sendWarehouseEventsToBackend":
                Argument<bool>(methodName, args, 0, 2);
                Argument<bool>(methodName, args, 1, 2);
                FlushAnalytics();
                return null;
            case "getLegacyUid":
                // A desktop install never had the id of an earlier build.
                Expect(methodName, args, 0);
                return null;
            case "getCountryCode":
                Expect(methodName, args, 0);
                return CountryCode(Environment.GetEnvironmentVariable);
            case "updateNewsTimestamp":
                // The desktop build shows no news, so there is nothing to mark as seen.
                Argument<long>(methodName, args, 0, 1);
                return null;
            case "openUrl":
                OpenUrl(Argument<string?>(methodName, args, 0, 1));
                return null;
            default:
                return CallDormantService(methodName, args);
        }
    }

    /// <summary>Writes out the analytics events still buffered.</summary>
    public void Dispose() => CloseAnalytics();

    /// <summary>The user id: made once, as 32 hexadecimal digits, and kept in the preference store.</summary>
    private string Uid()
    {
        var preferences = _engine.Preferences;
        var uid = preferences.GetString(UidPref, null);
        if (StringUtils.HasText(uid)) return uid!;
        uid = Guid.NewGuid().ToString("N");
        preferences.SetString(UidPref, uid);
        preferences.Save();
        return uid;
    }

    /// <summary>The stored grid: the text of "grid.json" in the content root, or nothing when there is no such file.</summary>
    private string? LoadGridData()
    {
        var path = Path.Combine(_engine.Assets.ContentRoot, GridFileName);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The desktop's crash reporting is standard error; the call may come from any thread.</summary>
    private static void DispatchException(string? message, string? stackTrace) =>
        Console.Error.WriteLine($"[{Tag}] Exception: {message}{Environment.NewLine}{stackTrace}");

    /// <summary>Posts a message to the receivers of the native-interface object; it is delivered at the next pump of the main-thread context.</summary>
    private void SendMessage(string methodName, string text) =>
        _engine.MainThreadContext.Post(_ =>
        {
            var target = _engine.Scenes.Find(NativeFactory.InterfaceName);
            if (target is not null) NativeMessages.Deliver(target, methodName, text);
        }, null);

    private static void Expect(string methodName, object?[] args, int count)
    {
        if (args.Length != count)
            throw new ArgumentException($"Native method \"{methodName}\" takes {count} arguments, not {args.Length}", nameof(args));
    }

    private static T Argument<T>(string methodName, object?[] args, int index, int count)
    {
        Expect(methodName, args, count);
        return args[index] switch
        {
            T value => value,
            null when default(T) is null => default!,
            var other => throw new ArgumentException(
                $"Argument {index} of native method \"{methodName}\" must be {typeof(T).Name}, not {other?.GetType().Name ?? "null"}",
                nameof(args)),
        };
    }
}
