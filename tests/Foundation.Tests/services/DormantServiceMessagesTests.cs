/*
 * Feeds plugins the raw text the native side would send and checks what their managers make of it:
 * bus events, callbacks, stored preferences or exceptions. A test puts a plugin on the bed's scene
 * object, gives it a manager wired to the bed's bus or to local lists, and then sends messages
 * through _bed.Do. The manager has to be assigned before the first message. The bed records just
 * the event ids it subscribed to, so an event with another id would not show up in _bed.Events.
 */
using Foundation.Tests.Support;
using Quenlark.Ad;
using Quenlark.Common;
using Quenlark.Common.GameCenter;
using Quenlark.Common.GameWall;
using Quenlark.Common.Users.Support;
using Quenlark.Grid;
using Quenlark.Json;
using Quenlark.Video;
using Quenlark.Video.Gallery;
using UserPrefs = Quenlark.Util.UserPrefs;

namespace Foundation.Tests.Services;

/// <summary>What the services' managers make of the native side's messages.</summary>
[Collection(NativeBridgeCollection.Name)]
public sealed class DormantServiceMessagesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test and every theory row, so each starts with an
    /// empty event list and its own engine, and no flag or preference carries over.
    /// </summary>
    private readonly ServiceBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_sign_in_is_reported_once_until_a_sign_out_and_each_change_fires_once()
    {
        var centre = _bed.Plugin<GameCenterPlugin>();
        centre.GameCenterManager = new GameCenterManager(_bed.EventBus, centre, null, null);

        _bed.Do(() =>
        {
            centre._OnSignIn("");
            centre._OnSignIn("");
        });
        // The second sign-in must add no event, which is why the list is compared whole and not
        // searched.
        Assert.Equal([(-60, (object?)true)], _bed.Events);
        Assert.True(_bed.On(() => UserPrefs.HasKey(GameCenterManager.DidLogInPref)));

        _bed.Do(() => centre._OnSignOut(""));

        Assert.Equal([(-60, (object?)true), (-60, false)], _bed.Events);
        // Signing out swaps the two preferences: the login key is gone and the logout key is
        // there.
        Assert.Equal((false, true), _bed.On(() => (UserPrefs.HasKey(GameCenterManager.DidLogInPref), UserPrefs.HasKey(GameCenterManager.DidLogOutPref))));
    }

    /// <summary>
    /// The flag starts out false, so a leading "false" changes nothing. The last row goes from
    /// false to true (one event), from true to false (two), and "yes" counts as not true, which
    /// leaves the flag alone and the count at 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { "false" }, 0)]
    [InlineData(new[] { "true" }, 1)]
    [InlineData(new[] { "true", "true" }, 1)]
    [InlineData(new[] { "true", "false", "yes" }, 2)]
    public void A_subscription_change_fires_only_when_the_flag_changes(string[] messages, int fired)
    {
        var push = _bed.Plugin<PushPlugin>();
        push.PushManager = new PushManager { EventBus = _bed.EventBus };

        _bed.Do(() =>
        {
            foreach (var message in messages) push._SetSubscribedToPushNotifications(message);
        });

        Assert.Equal(fired, _bed.Events.Count(e => e.Id == PushManager.SubscriptionChangedEvent));
        // DidAutoSubscribe stays set once a "true" has arrived: in the last row it is still true
        // after the flag has gone back to false.
        Assert.Equal(messages.Contains("true"), push.PushManager.DidAutoSubscribe);
    }

    /// <summary>
    /// "[1,2]" is valid JSON but not an object, and it gets the same message as text that does not
    /// parse. An object without an id gets a message of its own.
    /// </summary>
    [Theory]
    [InlineData("{\"id\":\"n1\",\"title\":\"Chest ready\"}", true, null)]
    [InlineData("{\"title\":\"Chest ready\"}", false, "Push notification payload is missing 'id' field")]
    [InlineData("not json", false, "Push notification payload is not parseable")]
    [InlineData("[1,2]", false, "Push notification payload is not parseable")]
    public void A_notification_with_an_id_fires_its_event_and_one_without_is_logged(string payload, bool fires, string? logged)
    {
        // Three of the rows make the manager log an error, which the engine would otherwise treat
        // as a failure.
        _bed.Bed.Engine.FailOnLoggedErrors = false;
        var push = _bed.Plugin<PushPlugin>();
        push.PushManager = new PushManager { EventBus = _bed.EventBus };

        _bed.Do(() => push._OnPushNotification(payload));

        Assert.Equal(fires, _bed.Events.Any(e => e.Id == PushManager.NotificationEvent && ((JsonNode)e.Data!)["id"]!.Value == "n1"));
        if (logged is not null) Assert.Contains(_bed.Bed.Engine.LoggedErrors, e => e.Message.Contains("#PushManager -- " + logged));
    }

    [Fact]
    public void A_notification_the_game_was_started_from_fires_its_own_event()
    {
        var push = _bed.Plugin<PushPlugin>();
        push.PushManager = new PushManager { EventBus = _bed.EventBus };

        _bed.Do(() => push._SetPushNotificationStart("{\"id\":\"n2\"}"));

        // Assert.Single also proves that the ordinary notification event, which the bed records
        // too, is not fired alongside.
        Assert.Equal(PushManager.StartedFromNotificationEvent, Assert.Single(_bed.Events).Id);
    }

    [Fact]
    public void A_new_banner_height_becomes_a_share_of_the_screen_and_is_announced_once()
    {
        var ads = _bed.Plugin<AdPlugin>();
        var changes = 0;
        ads.AdManager = new AdManager { AdHeightChanged = () => changes++ };

        _bed.Do(() =>
        {
            ads._SetBannerAdHeight("192");
            ads._SetBannerAdHeight("192");
        });

        // A share of 0.1 corresponds to a screen size of 1920 pixels, since 192 / 1920 = 0.1, so
        // the value depends on the headless engine's screen. The repeated height adds no second
        // change.
        Assert.Equal((192, 0.1f, 1), (ads.AdManager.BannerHeightInPx, ads.AdManager.BannerHeight, changes));
    }

    /// <summary>
    /// The numeric adType is mapped to the enum, here 1 to Interstitial, and the provider is passed
    /// on as text. A message that is not JSON must neither throw nor reach the callback.
    /// </summary>
    [Fact]
    public void A_shown_ad_names_its_type_and_provider_and_anything_else_is_ignored()
    {
        var ads = _bed.Plugin<AdPlugin>();
        var shown = new List<(AdManager.AdType, string)>();
        ads.AdManager = new AdManager { OnAdShown = (type, provider) => shown.Add((type, provider)) };

        _bed.Do(() =>
        {
            ads._AdShown("{\"adType\":1,\"provider\":\"house\"}");
            ads._AdShown("nothing");
        });

        Assert.Equal([(AdManager.AdType.Interstitial, "house")], shown);
    }

    /// <summary>
    /// A clip without a usable amount leaves VideoClipData null and fires no event, as does text
    /// that is not JSON. Amounts and flags arrive as JSON strings, so "20" becomes 20 and "true"
    /// becomes True.
    /// </summary>
    [Theory]
    [InlineData("{\"providerId\":\"p1\",\"amount\":\"20\",\"canGiveOnlyGC\":\"true\"}", "[VideoClipData: ProviderId=p1, Amount=20, IsCurrencyMentioning=True]")]
    [InlineData("{\"providerId\":\"p1\",\"amount\":\"\"}", null)]
    [InlineData("no clip", null)]
    public void A_clip_on_offer_needs_an_amount(string json, string? data)
    {
        var clips = _bed.Plugin<VideoClipPlugin>();
        var completed = new List<(string, int)>();
        clips.VideoClipManager = new VideoClipManager { EventBus = _bed.EventBus, VideoClipCompletionCallback = (id, amount) => completed.Add((id, amount)) };

        _bed.Do(() =>
        {
            clips._SetVideoClipAvailable(json);
            // Completion does not depend on a clip being on offer: the id and amount are reported
            // in all three rows, and the array sent after them is ignored.
            clips._OnVideoClipCompletion("{\"p1\":\"20\"}");
            clips._OnVideoClipCompletion("[]");
        });

        Assert.Equal(data, clips.VideoClipManager.VideoClipData?.ToString());
        Assert.Equal(data is null ? 0 : 1, _bed.Events.Count(e => e.Id == VideoClipManager.VideoClipDataChangedEvent));
        Assert.Equal([("p1", 20)], completed);
    }

    [Theory]
    [InlineData("{\"reason\":\"finished\"}", VideoPlaybackManager.PlayBackStopReason.FinishedPlaying, null)]
    [InlineData("{\"reason\":\"pause\"}", VideoPlaybackManager.PlayBackStopReason.Paused, null)]
    [InlineData("{\"reason\":\"skipped\"}", VideoPlaybackManager.PlayBackStopReason.Skipped, null)]
    [InlineData("{\"reason\":\"error\",\"error\":\"codec\"}", VideoPlaybackManager.PlayBackStopReason.Error, "codec")]
    public void A_stopped_playback_says_why(string json, VideoPlaybackManager.PlayBackStopReason reason, string? error)
    {
        var playback = _bed.Plugin<VideoPlaybackPlugin>();
        var stops = new List<(VideoPlaybackManager.PlayBackStopReason, string?)>();
        // Playback is marked as in progress by hand because no start message is sent here. The
        // stop message has to clear the mark again, in the error case too.
        playback.VideoPlaybackManager = new VideoPlaybackManager { IsPlaybackInProgress = true, PlaybackStoppedCallback = (r, e) => stops.Add((r, e)) };

        _bed.Do(() => playback.PlaybackStopped(json));

        Assert.Equal([(reason, error)], stops);
        Assert.False(playback.VideoPlaybackManager.IsPlaybackInProgress);
    }

    [Fact]
    public void A_playback_message_without_a_playback_in_progress_or_with_an_unknown_reason_fails()
    {
        var playback = _bed.Plugin<VideoPlaybackPlugin>();
        playback.VideoPlaybackManager = new VideoPlaybackManager();
        // Assert.Throws wants the exact type, so the manager's exception has to come out of
        // _bed.Do unwrapped.
        Assert.Throws<InvalidOperationException>(() => _bed.Do(() => playback.PlaybackStarted("{}")));

        playback.VideoPlaybackManager.IsPlaybackInProgress = true;
        var error = Assert.Throws<ArgumentException>(() => _bed.Do(() => playback.PlaybackStopped("{\"reason\":\"rewound\"}")));
        Assert.StartsWith("Unrecognised stop reason: rewound", error.Message);
    }

    /// <summary>
    /// Obstructions may be a single object or an array of them, and both end up as a list of
    /// rectangles. A missing transparent entry reads as False, and coordinates print with two
    /// decimals, so 10 shows as 10.00.
    /// </summary>
    [Theory]
    [InlineData("", "Orientation: Portrait, Obstructions: ")]
    [InlineData("{\"orientation\":\"landscapeLeft\"}", "Orientation: LandscapeLeft, Obstructions: ")]
    [InlineData("{\"orientation\":\"portrait\",\"obstructions\":{\"x\":10,\"y\":0,\"width\":100,\"height\":40,\"transparent\":\"true\"}}",
        "Orientation: Portrait, Obstructions: Rect: (x:10.00, y:0.00, width:100.00, height:40.00), IsTransparent: True")]
    [InlineData("{\"orientation\":\"portraitUpsideDown\",\"obstructions\":[{\"x\":1,\"y\":2,\"width\":3,\"height\":4},{\"x\":5,\"y\":6,\"width\":7,\"height\":8}]}",
        "Orientation: PortraitUpsideDown, Obstructions: Rect: (x:1.00, y:2.00, width:3.00, height:4.00), IsTransparent: False, Rect: (x:5.00, y:6.00, width:7.00, height:8.00), IsTransparent: False")]
    public void Display_obstructions_read_their_orientation_and_covered_parts(string json, string info)
    {
        var display = _bed.Plugin<DisplayObstructionsProvider>();
        var changes = new List<DisplayObstructionsInfo>();
        display.OnInfoChange += changes.Add;

        _bed.Do(() => display._OnDisplayObstructionsInfoChange(json));

        Assert.Equal(info, display.CurrentInfo!.ToString());
        Assert.Same(display.CurrentInfo, Assert.Single(changes));
    }

    [Fact]
    public void An_unknown_orientation_fails_naming_the_text_and_a_text_that_is_no_object_is_ignored()
    {
        var display = _bed.Plugin<DisplayObstructionsProvider>();
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _bed.Do(() => display._OnDisplayObstructionsInfoChange("{\"orientation\":\"sideways\"}")));
        Assert.Equal("orientation", error.ParamName);
        Assert.Contains("Unknown orientation from JSON {\"orientation\":\"sideways\"}", error.Message);

        _bed.Do(() => display._OnDisplayObstructionsInfoChange("[]"));
        // Null here covers both messages: neither the one that threw nor the ignored array has
        // stored anything.
        Assert.Null(display.CurrentInfo);
    }

    [Fact]
    public void Wall_availability_support_news_and_shortcuts_reach_their_listeners()
    {
        var wall = _bed.Plugin<GameWallPlugin>();
        var support = _bed.Plugin<UserSupportPlugin>();
        var shortcuts = _bed.Plugin<AppShortcutPlugin>();
        wall.GameWallManager = new GameWallManager();
        var availability = new List<bool>();
        var games = new List<string>();
        wall.GameWallManager.AvailabilityChanged += (_, available) => availability.Add(available);
        wall.GameWallManager.MiniGameOpenRequested += (_, id) => games.Add(id);
        var pending = new List<bool>();
        support.UserSupportManager = new UserSupportManager { OnMessagePendingChange = pending.Add };
        shortcuts.AppShortcutManager = new AppShortcutManager { EventBus = _bed.EventBus };

        _bed.Do(() =>
        {
            wall.GameWallAvailable("true");
            wall.GameWallAvailable("true");
            wall.OpenMinigame("g7");
            support._OnUserSupportMessagePendingChange("true");
            shortcuts._OnAppShortcut("battle");
        });

        // The second "true" repeats the known state, so two messages give one entry.
        Assert.Equal([true], availability);
        Assert.Equal(["g7"], games);
        Assert.Equal([true], pending);
        Assert.True(support.UserSupportManager.IsMessagePendingCached);
        Assert.Equal([(AppShortcutManager.AppShortcutEvent, (object?)"battle")], _bed.Events);
        Assert.ThrowsAny<ArgumentException>(() => _bed.Do(() => shortcuts._OnAppShortcut("")));
    }

    /// <summary>
    /// Taken as Unix milliseconds, the first stamp falls in 2033 and the second in 2001, on either
    /// side of the 2020 time stored below. The badge of 5 counts for the later stamp and reads 0
    /// for the earlier one.
    /// </summary>
    [Theory]
    [InlineData(2_000_000_000_000L, 5, 5)]
    [InlineData(1_000_000_000_000L, 5, 0)]
    public void The_gallery_badge_counts_when_the_grid_announces_a_newer_time(long stamp, int badge, int expected)
    {
        var gallery = _bed.Plugin<VideoGalleryPlugin>();
        var grid = new GridManager { JsonData = JsonNode.Parse($"{{\"videoGalleryBadgeTimestamp\":\"{stamp}\",\"videoGalleryBadge\":\"{badge}\"}}") };
        gallery.VideoGalleryManager = new VideoGalleryManager { GridManager = grid };
        // The last seen time is stored before the ready message, so it is in place whenever the
        // manager comes to compare the two.
        _bed.Do(() => UserPrefs.SetDateTime(VideoGalleryManager.LastBadgeTimestampPref, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc)));

        _bed.Do(() => gallery._SetVideoGalleryReady("true"));

        Assert.True(gallery.VideoGalleryManager.Ready);
        Assert.Equal(expected, gallery.VideoGalleryManager.Badge);
    }
}
