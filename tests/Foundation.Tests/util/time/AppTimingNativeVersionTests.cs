/*
 * Checks that AppTiming, when built without a version delegate, asks the native activity for the
 * app version during Init, does so once, and stores the answer as the last version.
 */
using Foundation.Tests.Support;
using Quenlark.Common.Utils;

namespace Foundation.Tests.Util.Time;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, so their native bridges do not overlap.
/// </summary>
[Collection(NativeBridgeCollection.Name)]
public sealed class AppTimingNativeVersionTests
{
    [Fact]
    public void The_version_comes_from_the_native_side_unless_given()
    {
        using var engine = new TestEngine();
        var activity = new ScriptedNativeObject().Answer("getAppVersion", "2.3.4");
        using (new NativeBridge(activity))
        {
            new AppTiming().Init();
        }

        Assert.Equal("2.3.4", engine.Loop.Preferences.GetString(AppTiming.LastAppVersionPrefKey));
        Assert.Equal(1, activity.CountOf("getAppVersion"));
    }
}
