/*
 * Checks which calls NativeApplication makes on the native side by installing a
 * ScriptedNativeObject through a NativeBridge and comparing the recorded call text. The bridge is
 * never handed to the application, so it is reached through shared state, and the xUnit collection
 * keeps classes that use it from running in parallel.
 */
using Foundation.Tests.Support;
using Quenlark.Native;

namespace Foundation.Tests.Native;

[Collection(NativeBridgeCollection.Name)]
public sealed class NativeApplicationTests
{
    [Fact]
    public void The_development_backend_flag_is_passed_on_and_read_back_without_asking()
    {
        var native = new ScriptedNativeObject().Answer("setDevelServerEnabled", null);
        using var bridge = new NativeBridge(native);
        var application = new NativeApplication(new BuildInfo());

        Assert.False(application.UseDevelopmentBackend);
        application.UseDevelopmentBackend = true;

        // The flag is read before and after the set, yet the list below holds only the setter
        // call, so the getter answers from managed state.
        Assert.True(application.UseDevelopmentBackend);
        Assert.Equal(["setDevelServerEnabled(true)"], native.Calls);
    }

    [Fact]
    public void After_main_scene_load_is_logged_and_told()
    {
        var native = new ScriptedNativeObject().Answer("afterMainSceneLoad", null);
        using var bridge = new NativeBridge(native);
        using var logger = new RecordingNativeLogger();

        new NativeApplication(new BuildInfo()).AfterMainSceneLoad();

        Assert.Equal(["After main scene load"], logger.Lines);
        Assert.Equal(["afterMainSceneLoad()"], native.Calls);
    }
}
