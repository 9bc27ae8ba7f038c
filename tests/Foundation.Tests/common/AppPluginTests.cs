/*
 * Checks the static AppPlugin against a scripted native object that answers calls by method name
 * and records them. A NativeBridge puts that object in place for the length of a test. Counting
 * the recorded calls shows which answers AppPlugin keeps and which it asks for again; the other
 * tests check call order, argument types and the events raised by messages from the native side.
 * Each bridge has to start with nothing kept, or an answer from an earlier test would spoil the
 * counts.
 */
using Engine.Headless;
using Quenlark.Common;
using Quenlark.Event;
using Foundation.Tests.Support;
using Quenlark.Util;
using Assert = Xunit.Assert;

namespace Foundation.Tests.Common;

[Collection(NativeBridgeCollection.Name)]
public sealed class AppPluginTests
{
    /// <summary>
    /// A blank or null platform is handed back as it came but not kept, so the second read asks
    /// again.
    /// </summary>
    [Theory]
    [InlineData("desktop", 1)]
    [InlineData("", 2)]
    [InlineData("   ", 2)]
    [InlineData(null, 2)]
    public void A_text_is_kept_once_it_has_text(string? answer, int asked)
    {
        var activity = new ScriptedNativeObject().Answer("getPlatform", answer);
        using var bridge = new NativeBridge(activity);

        Assert.Equal(answer, AppPlugin.Platform);
        Assert.Equal(answer, AppPlugin.Platform);

        Assert.Equal(asked, activity.CountOf("getPlatform"));
    }

    /// <summary>
    /// The rule differs from that of the platform: an empty code counts as present and is kept, and
    /// only null is asked for again.
    /// </summary>
    [Theory]
    [InlineData("en", 1)]
    [InlineData("", 1)]
    [InlineData(null, 2)]
    public void The_language_code_is_kept_once_present(string? answer, int asked)
    {
        var activity = new ScriptedNativeObject().Answer("getLanguageCode", answer);
        using var bridge = new NativeBridge(activity);

        _ = AppPlugin.LanguageCode;
        _ = AppPlugin.LanguageCode;

        Assert.Equal(asked, activity.CountOf("getLanguageCode"));
    }

    [Fact]
    public void The_uid_is_asked_at_every_read_and_the_rooted_state_only_once()
    {
        var uids = 0;
        // The second answer differs on purpose: a repeated query would return true, so two false
        // reads prove that a false answer is kept too.
        var rootedAnswers = new Queue<bool>([false, true]);
        var activity = new ScriptedNativeObject()
            .AnswerWith("getUid", _ => $"user{++uids}")
            .AnswerWith("isRooted", _ => rootedAnswers.Dequeue());
        using var bridge = new NativeBridge(activity);

        Assert.Equal("user1", AppPlugin.Uid);
        Assert.Equal("user2", AppPlugin.Uid);
        Assert.False(AppPlugin.Rooted);
        Assert.False(AppPlugin.Rooted);
        Assert.Equal(1, activity.CountOf("isRooted"));
    }

    [Fact]
    public void Answers_without_native_calls()
    {
        var activity = new ScriptedNativeObject();
        using var bridge = new NativeBridge(activity);

        Assert.False(AppPlugin.IsSystemRateThisAppDialogRequired);
        Assert.Throws<NotImplementedException>(() => AppPlugin.GetDiskFreeSpace());

        Assert.Empty(activity.Calls);
    }

    [Fact]
    public void Quit_tells_the_native_side_before_the_engine_quits()
    {
        using var engine = new HeadlessEngine();
        // Starts as true so that the test also fails if the native side is never told.
        var quitBeforeNotice = true;
        var activity = new ScriptedNativeObject().AnswerWith("onEngineClosed", _ =>
        {
            quitBeforeNotice = engine.Loop.HasQuit;
            return null;
        });
        using var bridge = new NativeBridge(activity);

        engine.Do(AppPlugin.Quit);

        Assert.False(quitBeforeNotice);
        Assert.True(engine.Loop.HasQuit);
        Assert.Equal(["onEngineClosed()"], activity.Calls);
    }

    [Fact]
    public void Calls_pass_their_arguments_in_order_and_type()
    {
        var activity = new ScriptedNativeObject()
            .Answer("setSplashTipAndColor", null)
            .Answer("setSplashProgress", null)
            .Answer("dispatchException", null);
        using var bridge = new NativeBridge(activity);

        AppPlugin.SetSplashScreenProgressTextWithColor("Loading", 0xFF8800, 0x000000);
        AppPlugin.SetSplashScreenProgress(0.5f);
        AppPlugin.DispatchException("boom", "at Game.Run()");

        // The colours travel as plain integers: 0xFF8800 is 255 * 65536 + 136 * 256 = 16746496.
        Assert.Equal(["setSplashTipAndColor(Loading, 16746496, 0)", "setSplashProgress(0.5)", "dispatchException(boom, at Game.Run())"], activity.Calls);
        // The recorded text "0.5" would look the same for a double, so the type is checked
        // separately.
        Assert.IsType<float>(activity.Arguments[1][0]);
    }

    [Fact]
    public void Its_receivers_fire_their_events()
    {
        using var engine = new HeadlessEngine();
        var plugin = engine.Spawn<AppPlugin>();
        var bus = new EventBus();
        plugin.EventBus = bus;
        var fired = new List<string>();
        bus.AddListener(AppPlugin.AppActivationEvent, data => fired.Add($"-10 {data}"));
        // The cancel receiver drops the text it is sent: "ignored" goes in, and listeners get
        // null, written here as "none".
        bus.AddListener(AppPlugin.NativeDialogCancelledEvent, data => fired.Add($"-11 {data ?? "none"}"));

        engine.Do(() =>
        {
            // Messages reach the plugin by method name through its scene object, so renaming a
            // receiver breaks delivery without a compile error.
            NativeMessages.Deliver(plugin.SceneObject, "_OnAppActivation", "deep-link");
            NativeMessages.Deliver(plugin.SceneObject, "_NativeDialogCancelled", "ignored");
        });

        Assert.Equal(["-10 deep-link", "-11 none"], fired);
    }
}
