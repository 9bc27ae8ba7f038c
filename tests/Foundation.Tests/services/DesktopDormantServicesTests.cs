/*
 * Drives the ad, video, game centre, gate, permission, push, support and other plugins through the
 * desktop native layer of a ServiceBed. Questions are answered at once, while requests such as
 * preparing an ad get their reply only when Replies runs. Tests therefore attach the managers
 * first, act inside Do or On, run Replies, and then look at the managers' state and the events the
 * bed recorded.
 */
using Foundation.Tests.Support;
using Quenlark.Ad;
using Quenlark.Common;
using Quenlark.Common.Ads;
using Quenlark.Common.GameCenter;
using Quenlark.Common.GameWall;
using Quenlark.Common.Gates;
using Quenlark.Common.Permissions;
using Quenlark.Common.Users.Support;
using UserPrefs = Quenlark.Util.UserPrefs;
using Quenlark.Video;

namespace Foundation.Tests.Services;

/// <summary>Every dormant service driven through the desktop native layer, which answers as a phone without the service.</summary>
[Collection(NativeBridgeCollection.Name)]
public sealed class DesktopDormantServicesTests : IDisposable
{
    private readonly ServiceBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Each row pairs a label, matched by the switch in the test below, with the exact answer. Null
    /// and empty text are told apart: the player id is null, the banner's providers are an empty
    /// text. A microphone request answers Asking at once, and its denial comes later.
    /// </summary>
    public static TheoryData<string, object?> Answers() => new()
    {
        { "ads: providers of the banner", "" },
        { "ads: a post-roll ad on quitting", false },
        { "video playback: supported", false },
        { "game centre: available", false },
        { "game centre: signed in", false },
        { "game centre: sign-in available", false },
        { "game centre: player id", null },
        { "game centre: platform", "GPlay" },
        { "gates: age gate passed", false },
        { "gates: gender gate must show", false },
        { "gates: age gate must show", GatePlugin.EAgeGateShowType.DontShow },
        { "permissions: the camera checked", NativePermission.State.Denied },
        { "permissions: the microphone asked for", NativePermission.State.Asking },
        { "permissions: the settings opened", true },
        { "push: automatic subscription available", true },
        { "support: available", false },
        { "support: a message pending", false },
        { "display: the obstructions", "Orientation: Portrait, Obstructions: " },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Each_question_gets_the_answer_of_a_phone_without_the_service(string question, object? answer)
    {
        var ads = _bed.Plugin<AdPlugin>();
        var playback = _bed.Plugin<VideoPlaybackPlugin>();
        var centre = _bed.Plugin<GameCenterPlugin>();
        var gates = _bed.Plugin<GatePlugin>();
        var permissions = _bed.Plugin<PermissionPlugin>();
        var push = _bed.Plugin<PushPlugin>();
        var support = _bed.Plugin<UserSupportPlugin>();
        var display = _bed.Plugin<DisplayObstructionsProvider>();
        // The reply to a permission request is delivered to this manager, so it is set before a
        // row asks for the microphone.
        permissions.PermissionManager = new GamePermissions();

        // A local function, so the question is put only when On runs it and not while the plugins
        // are being set up. An unknown label throws, so a mistyped row cannot pass by comparing
        // null with null.
        object? Ask() => question switch
        {
            "ads: providers of the banner" => ads.GetAvailableAdProviders(AdManager.AdType.Banner),
            "ads: a post-roll ad on quitting" => ads.QuitWithPostitial(),
            "video playback: supported" => playback.IsPlaybackSupported,
            "game centre: available" => centre.Available,
            "game centre: signed in" => centre.IsSignedIn,
            "game centre: sign-in available" => centre.IsSignInAvailable,
            "game centre: player id" => centre.PlayerId,
            "game centre: platform" => centre.GamingPlatformName,
            "gates: age gate passed" => gates.IsAgeGatePassed,
            "gates: gender gate must show" => gates.MustShowGenderGate,
            "gates: age gate must show" => gates.MustShowAgeGate,
            "permissions: the camera checked" => permissions.CheckPermission(NativePermission.Camera),
            "permissions: the microphone asked for" => permissions.RequestPermission(NativePermission.Microphone),
            "permissions: the settings opened" => permissions.OpenAppSettings(),
            "push: automatic subscription available" => push.AutoSubscribeAvailable,
            "support: available" => support.IsAvailable,
            "support: a message pending" => support.IsMessagePending,
            "display: the obstructions" => display.Info.ToString(),
            _ => throw new ArgumentOutOfRangeException(nameof(question), question, "No such question"),
        };

        Assert.Equal(answer, _bed.On(Ask));
        // Some questions also start a reply, as the microphone request does. Running the replies
        // here makes a failure while handling one show up in this test.
        _bed.Replies();
    }

    /// <summary>
    /// There is nothing to assert: the test passes if no command throws. The desktop host raises an
    /// exception for a method name it does not answer or for arguments of the wrong number or type,
    /// so a mismatch between plugin and host ends the test.
    /// </summary>
    [Fact]
    public void Commands_without_an_answer_are_taken_and_change_nothing() => _bed.Do(() =>
    {
        var ads = Interface<AdPlugin>();
        ads.SetAdsEnabled(true);
        ads.SetBannerAdVisible(true);
        ads.StartShowingInterstitialAd();
        ads.StartShowingFloaterAd();
        ads.HideFloaterAd();
        ads.SetAdInterestBasedTrackingDisabled(true);
        ads.SetAdProvider(AdManager.AdType.Video, "none");
        Interface<VideoClipPlugin>().StartShowingVideoClip();
        var playback = Interface<VideoPlaybackPlugin>();
        playback.Play("{\"url\":\"https://example.invalid/v.mp4\"}");
        playback.Stop(true);
        playback.Hide();
        var gallery = Interface<Quenlark.Video.Gallery.VideoGalleryPlugin>();
        gallery.ReportVGButtonImpression();
        gallery.OpenVideoGalleryView("v1");
        gallery.OpenVideoGalleryView("v1", "lobby");
        gallery.OpenVideoGalleryViewWithUrl("https://example.invalid/g");
        var wall = Interface<GameWallPlugin>();
        wall.UpdateMiniGames("[]");
        wall.SetOfferTypes(3);
        wall.ToggleSfxSound(false);
        var centre = Interface<GameCenterPlugin>();
        centre.StartOpeningAchievements();
        centre.SubmitGameScore(1, "best", 1234L);
        centre.StartOpeningLeaderboard(1, "best");
        centre.UnlockAchievement(4);
        centre.IncrementAchievement(4, 2, 0.5f);
        var gates = Interface<GatePlugin>();
        gates.SetUserBirthYear(1990);
        gates.SetUserGender(UserGender.Female);
        var support = Interface<UserSupportPlugin>();
        support.ShowCenter();
        support.ShowPendingMessage();
        Interface<AppShortcutPlugin>().SetAppShortcuts("[]");
    });

    /// <summary>
    /// Reuses the component if the interface object already has one and adds it otherwise, so no
    /// plugin is attached twice.
    /// </summary>
    private T Interface<T>() where T : Engine.Scene.Component, new() => _bed.Interface.GetComponent<T>() ?? _bed.Interface.AddComponent<T>();

    [Fact]
    public void Asking_for_an_ad_or_a_clip_is_answered_in_a_later_frame_with_none_ready()
    {
        var ads = _bed.Plugin<AdPlugin>();
        var clips = _bed.Plugin<VideoClipPlugin>();
        // Both managers start out ready, so the change to false can only come from the reply.
        var interstitial = new RecordingAds { AdReady = true };
        var floater = new RecordingAds { AdReady = true };
        ads.InterstitialAdManager = interstitial;
        ads.FloaterAdManager = floater;
        clips.VideoClipManager = new VideoClipManager { EventBus = _bed.EventBus, VideoClipData = new VideoClipData("p", "5", false) };
        // Giving the manager its clip data may already have published an event. Clearing the list
        // leaves just what the reply causes.
        _bed.Events.Clear();

        _bed.Do(() =>
        {
            ads.PrepareInterstitialAd();
            ads.PrepareFloaterAd();
            clips.StartLoadingVideoClip();
        });
        // The request has been made, but the manager must be untouched until the replies run; an
        // answer given inside the call would fail here.
        Assert.True(interstitial.AdReady);
        _bed.Replies();

        Assert.False(interstitial.AdReady);
        Assert.False(floater.AdReady);
        Assert.Null(clips.VideoClipManager.VideoClipData);
        // The clip that was set above is replaced by null, and listeners hear of it through
        // exactly one event without data.
        Assert.Equal([(VideoClipManager.VideoClipDataChangedEvent, (object?)null)], _bed.Events);
    }

    [Fact]
    public void Opening_the_game_wall_closes_it_again_and_signing_in_reports_signed_out()
    {
        var wall = _bed.Plugin<GameWallPlugin>();
        var centre = _bed.Plugin<GameCenterPlugin>();
        wall.GameWallManager = new GameWallManager();
        // Counts the closings, so a wall that never reports back and one that reports twice both
        // fail the test.
        var closed = 0;
        wall.GameWallManager.Closed += (_, _) => closed++;
        centre.GameCenterManager = new GameCenterManager(_bed.EventBus, centre, null, null);

        _bed.Do(() =>
        {
            wall.Open();
            centre.SignIn();
        });
        _bed.Replies();

        Assert.Equal(1, closed);
        Assert.False(wall.GameWallManager.IsAvailable);
        Assert.False(centre.GameCenterManager.IsSignedIn);
        // The list is not cleared in this test, so it also shows that creating the manager
        // publishes nothing. Being signed out is announced even though nobody was signed in.
        Assert.Equal([(GameCenterManager.SignedInChangedEvent, (object?)false)], _bed.Events);
    }

    [Fact]
    public void A_permission_request_is_denied_and_stored_and_a_push_subscription_fails()
    {
        var permissions = _bed.Plugin<PermissionPlugin>();
        var push = _bed.Plugin<PushPlugin>();
        var manager = new GamePermissions();
        permissions.PermissionManager = manager;
        push.PushManager = new PushManager { EventBus = _bed.EventBus };

        _bed.Do(() =>
        {
            // The call itself answers Asking; the denial checked below arrives with the replies.
            permissions.RequestPermission(NativePermission.Microphone);
            push.StartSubscribingToPushNotifications(showIntro: false);
        });
        _bed.Replies();

        Assert.Equal(NativePermission.State.Denied, manager.PermissionIds["Microphone"].PermissionState);
        // The denial is also saved in the user preferences, as JSON with every value written as
        // text, so that Denied appears as "4". Reading it goes through On, like other work on the
        // bed.
        Assert.Equal("{\"Id\":\"Microphone\", \"PermissionState\":\"4\", \"PermissionRequestsLeft\":\"2\"}",
            _bed.On(() => UserPrefs.GetString("PermissionManager.Permission.Microphone", null)));
        // A failed subscription does not mark push notifications as unavailable; it only leaves
        // the player unsubscribed, and no event is published.
        Assert.True(push.PushManager.ArePushNotificationsAvailable);
        Assert.False(push.PushManager.SubscribedToPushNotifications);
        Assert.Empty(_bed.Events);
    }

    /// <summary>
    /// Stands in for both ad managers, so one type serves the interstitial and the floater. The
    /// test uses a separate instance for each, which keeps their AdReady flags apart.
    /// </summary>
    private sealed class RecordingAds : IInterstitialAdManager, IFloaterAdManager
    {
        public bool AdReady { get; set; }

        public bool IgnoreAdsTimeouts { get; set; }

        public bool PostitialReady { get; set; }

        public int Shown { get; private set; }

        public int Closed { get; private set; }

        public void OnFloaterShown() => Shown++;

        public void OnFloaterClosed() => Closed++;
    }
}
