/*
 * Checks AndroidPluginManager against scripted native objects. NativeBridge sets the activity for
 * a test, the manager passes calls on to it or to helper objects obtained from its getters, and
 * the scripted objects show which calls arrived. The manager and its cache are shared by the whole
 * process, so the tests belong to the collection that runs alone.
 */
using Foundation.Tests.Support;
using Quenlark.Util;
using Assert = Xunit.Assert;

namespace Foundation.Tests.Util;

[Collection(NativeBridgeCollection.Name)]
public sealed class AndroidPluginManagerTests
{
    [Fact]
    public void A_missing_activity_fails_every_use_until_one_is_registered()
    {
        using var bridge = new NativeBridge(null);

        var error = Assert.Throws<ArgumentNullException>(() => AndroidPluginManager.Instance);
        Assert.Equal("ActivityObject", error.ParamName);
        // The failed first attempt is not remembered as a result: the same error comes again until
        // an activity is set.
        Assert.Throws<ArgumentNullException>(() => AndroidPluginManager.Instance);

        var activity = new ScriptedNativeObject().Answer("getAppId", "game");
        NativeActivity.Current = activity;
        Assert.Equal("game", AndroidPluginManager.Instance.ActivityCall<string>("getAppId"));
        Assert.Same(AndroidPluginManager.Instance, AndroidPluginManager.Instance);
    }

    [Fact]
    public void A_helper_object_is_fetched_once_per_getter_and_a_failed_fetch_is_tried_again()
    {
        var helper = new ScriptedNativeObject().Answer("isReady", true).Answer("show", null);
        var fetches = 0;
        var activity = new ScriptedNativeObject()
            .AnswerWith("getAdHelper", _ => helper)
            .AnswerWith("getMissingHelper", _ => ++fetches > 1 ? helper : null);
        using var bridge = new NativeBridge(activity);
        var plugins = AndroidPluginManager.Instance;

        Assert.True(plugins.CallAnActivityRef<bool>("getAdHelper", "isReady"));
        plugins.CallAnActivityRef("getAdHelper", "show", "banner", 3);
        // Two calls through the same getter, one fetch: the helper was kept under the getter's
        // name.
        Assert.Equal(1, activity.CountOf("getAdHelper"));
        Assert.Equal(["isReady()", "show(banner, 3)"], helper.Calls);

        var error = Assert.Throws<ArgumentNullException>(() => plugins.CallAnActivityRef<bool>("getMissingHelper", "isReady"));
        Assert.Equal("obj", error.ParamName);
        // A null helper must not be stored, or the retry below would find it and never ask the
        // activity again.
        Assert.False(plugins.ObjectList.ContainsKey("getMissingHelper"));
        Assert.True(plugins.CallAnActivityRef<bool>("getMissingHelper", "isReady"));
        Assert.Equal(2, activity.CountOf("getMissingHelper"));
    }

    [Fact]
    public void Errors_of_the_native_side_reach_the_caller()
    {
        var activity = new ScriptedNativeObject().Answer("getAppId", 42);
        using var bridge = new NativeBridge(activity);

        Assert.Throws<MissingMethodException>(() => AndroidPluginManager.Instance.ActivityCall("noSuchMethod"));
        // The activity answers with the number 42, which is not converted to the requested string.
        Assert.Throws<InvalidCastException>(() => AndroidPluginManager.Instance.ActivityCall<string>("getAppId"));
    }
}
