/*
 * Builds a NativeFactory inside the headless engine of a DesktopBed and checks the records, the
 * interface object and the lifetime of the exception handler it creates. Tests get factories from
 * Create, which notes each one so that Dispose can release its handler before the bed goes. The
 * quit test builds its factory separately, because a noted factory would stay reachable and spoil
 * the garbage collection check.
 */
using Quenlark.Common;
using Foundation.Tests.Support;
using Quenlark.Native;
using Quenlark.Native.EmailComposer;
using Quenlark.Native.ExceptionHandlers;

namespace Foundation.Tests.Native;

[Collection(NativeBridgeCollection.Name)]
public sealed class NativeFactoryTests : IDisposable
{
    private readonly DesktopBed _bed = new();
    private readonly List<NativeFactory> _factories = [];

    public void Dispose()
    {
        // The handlers go first, while the bed still runs. The cast is there because Dispose is
        // called on the concrete type, not through the property's interface.
        foreach (var factory in _factories) ((ExceptionHandler)factory.ExceptionHandler).Dispose();
        _bed.Dispose();
    }

    private NativeFactory Create()
    {
        NativeFactory factory = null!;
        // The constructor runs inside the engine's Do. If it throws, as for a second factory on
        // one bed, the next line is not reached and nothing half-built is noted for Dispose.
        _bed.Engine.Do(() => factory = new NativeFactory());
        _factories.Add(factory);
        return factory;
    }

    [Fact]
    public void The_records_are_read_from_the_native_side()
    {
        var factory = Create();

        Assert.Equal("Version=2.3.4, IsDevelopment=False, IsProduction=False, IsRelease=True", factory.BuildInfo.ToString());
        Assert.Matches("^[0-9a-f]{32}$", factory.DeviceInfo.Uid);
        Assert.Equal("desktop", factory.DeviceInfo.Platform);
        Assert.Matches("^[a-z]{2,3}$", factory.DeviceInfo.LanguageCode);
        Assert.Equal("com.quenlark.tessarine.test", factory.ApplicationInfo.AppId);
        Assert.Equal("2.3.4", factory.ApplicationInfo.AppVersion);
        Assert.Equal("9.8", factory.ApplicationInfo.LibraryVersion);
        Assert.Equal("TessarineTest/2.3.4", factory.ApplicationInfo.UserAgentName);
        Assert.IsType<NativeEmailComposer>(factory.EmailComposer);
        Assert.IsType<NativeApplication>(factory.Application);
        Assert.False(factory.ExceptionHandler.IsInCrashState);
    }

    [Fact]
    public void The_native_interface_is_one_persistent_object_carrying_the_e_mail_plugin()
    {
        var factory = Create();

        Assert.Equal(NativeFactory.InterfaceName, factory.Interface.Name);
        Assert.True(factory.Interface.SurvivesSceneLoads);
        Assert.Single(factory.Interface.GetComponents<EmailPlugin>());
        Assert.Same(factory.Interface, _bed.Engine.Loop.Scenes.Find(NativeFactory.InterfaceName));
        // The first interface object already exists in this engine, so a second factory on the
        // same bed must be refused.
        Assert.Throws<InvalidOperationException>(() => Create());
    }

    [Fact]
    public void The_engine_s_quit_unhooks_the_exception_handler_from_the_process_so_nothing_keeps_the_run()
    {
        var handler = HandlerOfAFactoryNobodyKeeps();

        _bed.Engine.Quit();
        // The first collection finds unreachable objects, the wait lets their finalizers finish,
        // and the second collection reclaims what those finalizers had kept alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(handler.TryGetTarget(out _), "the runtime's exception events still hold the quit run's handler");
    }

    // Its own frame, so no local of the test keeps the factory alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<IExceptionHandler> HandlerOfAFactoryNobodyKeeps()
    {
        NativeFactory factory = null!;
        _bed.Engine.Do(() => factory = new NativeFactory());
        return new WeakReference<IExceptionHandler>(factory.ExceptionHandler);
    }
}
