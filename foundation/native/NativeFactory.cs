using Engine.Loop;
using Engine.Scene;
using Quenlark.Common;
using Quenlark.Event;
using Quenlark.Native.EmailComposer;
using Quenlark.Native.ExceptionHandlers;
using Quenlark.Native.Logger;
using Quenlark.Util;

namespace Quenlark.Native;

/// <summary>
/// The run's single gateway to the native layer: the build, device and application records read once at
/// construction, the persistent "NativeInterface" object that receives the native side's messages, the
/// application, the e-mail composer and the exception hook. Built once, on the engine's main thread, after the
/// native logger is installed and the native layer is registered.
/// </summary>
public sealed class NativeFactory
{
    public const string Tag = nameof(NativeFactory);

    /// <summary>The name the native side addresses its messages to; exactly one object carries it.</summary>
    public const string InterfaceName = "NativeInterface";

    /// <summary>In this order: build, device and application records, the interface object with its e-mail plugin, the composer, the application, the exception hook.</summary>
    public NativeFactory()
    {
        NativeLogger.Log("Native factory initialization start");
        BuildInfo = GetBuildInfo();
        DeviceInfo = GetDeviceInfo();
        ApplicationInfo = GetApplicationInfo();
        Interface = CreateNativeInterface();
        var emailPlugin = Interface.AddComponent<EmailPlugin>();
        emailPlugin.EventBus = new EventBus();
        EmailComposer = new NativeEmailComposer(emailPlugin);
        Application = new NativeApplication(BuildInfo);
        var exceptionHandler = new ExceptionHandler();
        Interface.AddComponent<ExceptionHandlerRelease>().Handler = exceptionHandler;
        ExceptionHandler = exceptionHandler;
        NativeLogger.Log("Native factory initialization end");
    }

    public SceneObject Interface { get; }

    public BuildInfo BuildInfo { get; }

    public DeviceInfo DeviceInfo { get; }

    public ApplicationInfo ApplicationInfo { get; }

    public IEmailComposer EmailComposer { get; }

    public IApplication Application { get; }

    /// <summary>The hook, already registered for the rest of the run: it is unhooked when the engine quits.</summary>
    public IExceptionHandler ExceptionHandler { get; }

    private static BuildInfo GetBuildInfo() => new()
    {
        Version = AppPlugin.AppVersion,
        IsDevelopment = BuildConfig.IsDevel,
        IsProduction = BuildConfig.IsProd,
        IsRelease = BuildConfig.IsRelease,
    };

    private static DeviceInfo GetDeviceInfo() => new()
    {
        Uid = AppPlugin.Uid,
        Platform = AppPlugin.Platform,
        LanguageCode = AppPlugin.LanguageCode,
    };

    private static ApplicationInfo GetApplicationInfo() => new()
    {
        AppId = AppPlugin.AppId,
        AppVersion = AppPlugin.AppVersion,
        LibraryVersion = AppPlugin.LibraryVersion,
        UserAgentName = AppPlugin.UserAgentName,
    };

    private static SceneObject CreateNativeInterface()
    {
        var engine = EngineLoop.Current;
        Assert.State(engine.Scenes.Find(InterfaceName) is null, "There is already a scene object named " + InterfaceName);
        var nativeInterface = new SceneObject(InterfaceName);
        nativeInterface.DontDestroyOnLoad();
        return nativeInterface;
    }
}
