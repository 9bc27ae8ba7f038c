/*
 * Covers the edges where the program meets its host: application events, the localization setup
 * and the command line. For the events, a listener is added to a spawned component's dispatcher,
 * the headless engine changes its pause or focus state or quits, and the listener's log is
 * compared as one string. The localization and command line tests call their types directly and
 * check accepted input as well as the refusals.
 */
using Engine.Assets;
using Engine.Headless;
using Quenlark.ApplicationEvents;
using Quenlark.Localization;
using Quenlark.Tessarine.Game;

namespace App.Tests.Entry;

public sealed class EntryComponentTests : IDisposable
{
    private readonly HeadlessEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Pause_resume_and_focus_loss_each_reach_the_handler_once()
    {
        var events = engine.Spawn<ApplicationEventsHandlerComponent>();
        var listener = new CountingListener();
        events.Dispatcher.AddListener(listener);
        // Handler and dispatcher are one object seen through two properties, so what reaches the
        // first gets to listeners added on the second.
        Assert.Same(events.Handler, events.Dispatcher);

        engine.Do(() => engine.Loop.SetPaused(true));
        engine.Do(() => engine.Loop.SetPaused(false));
        engine.Do(() => engine.Loop.SetFocused(false));

        // Comparing the whole joined log catches a missing, repeated or misplaced event at once.
        // It also shows that losing focus alone adds no second pause.
        Assert.Equal("pause resume lose-focus", string.Join(' ', listener.Seen));
    }

    [Fact]
    public void Closing_loses_focus_and_pauses_before_quitting()
    {
        var events = engine.Spawn<ApplicationEventsHandlerComponent>();
        var listener = new CountingListener();
        events.Dispatcher.AddListener(listener);

        engine.Quit();

        // One Quit call must produce all three events in this order, so listeners hear of the lost
        // focus and the pause before the quit.
        Assert.Equal("lose-focus pause quit", string.Join(' ', listener.Seen));
    }

    [Fact]
    public void The_translations_map_is_new_on_every_read_and_holds_english_only()
    {
        var localization = engine.Spawn<LocalizationConfiguration>();
        localization.EnglishTranslations = new AssetReference("localization/en");

        var first = localization.Translations;
        // Two reads give two separate maps, so a caller shouldn't compare them by reference or
        // expect an entry added to one to appear in the next.
        Assert.NotSame(first, localization.Translations);
        Assert.Equal("localization/en", Assert.Single(first, pair => pair.Key == "en").Value.Key);
        Assert.Single(first);
        Assert.NotNull(Localizer.Instance);
    }

    [Fact]
    public async Task An_unknown_language_is_refused_by_name()
    {
        var loader = new AssetLocalizationLoader(new AssetReference("localization/keys"), new Dictionary<string, AssetReference> { ["en"] = new("localization/en") });

        // Unloading an unknown language is refused too, with a message that speaks of loading.
        var error = Assert.Throws<NotSupportedException>(() => loader.UnloadTranslations("fr"));
        Assert.Equal("Trying to load unsupported language: fr", error.Message);
        await Assert.ThrowsAsync<NotSupportedException>(() => loader.LoadTranslationsAsync("de"));
        // The known language may be unloaded although this test never loaded it.
        loader.UnloadTranslations("en");
    }

    [Theory]
    [InlineData(new string[0], null, null)]
    [InlineData(new[] { "--frames", "120" }, 120, null)]
    [InlineData(new[] { "--frames", "5", "--screenshot", "boot.png" }, 5, "boot.png")]
    public void The_command_line_takes_a_frame_count_and_a_screenshot(string[] args, int? frames, string? screenshot)
    {
        // Both options are optional: an empty command line parses and leaves them null.
        Assert.True(LaunchOptions.TryParse(args, out var options, out _));
        Assert.Equal((frames, screenshot), (options.Frames, options.Screenshot));
    }

    [Fact]
    public void Scripted_taps_are_kept_in_their_order()
    {
        // A tap is written as x,y@frame: 108.5,1790@75 gives the point (108.5, 1790) and frame 75.
        // The option may be repeated, and another option in between doesn't disturb the order.
        Assert.True(LaunchOptions.TryParse(["--click", "540,300@60", "--frames", "90", "--click", "108.5,1790@75"], out var options, out _));

        Assert.Equal(
            [new ScriptedClick(new System.Numerics.Vector2(540f, 300f), 60), new ScriptedClick(new System.Numerics.Vector2(108.5f, 1790f), 75)],
            options.Clicks);
    }

    /// <summary>
    /// The cases are a zero or non-numeric count, an unknown option, a missing value, and taps
    /// lacking the frame, lacking y, at frame 0 or without numbers. The condition is false only if
    /// parsing fails and the error has text, so a silent refusal fails the test as well.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--fast")]
    [InlineData("--screenshot")]
    [InlineData("--click", "540,300")]
    [InlineData("--click", "540@3")]
    [InlineData("--click", "540,300@0")]
    [InlineData("--click", "a,b@4")]
    public void A_command_line_it_does_not_understand_is_refused(params string[] args) =>
        Assert.False(LaunchOptions.TryParse(args, out _, out var error) || error.Length == 0);

    /// <summary>
    /// Logs all five callbacks, including the focus gain that no test expects, so an unwanted event
    /// shows up in the compared string.
    /// </summary>
    private sealed class CountingListener : IApplicationEventsListener
    {
        public List<string> Seen { get; } = [];

        public void OnApplicationPause() => Seen.Add("pause");

        public void OnApplicationResume() => Seen.Add("resume");

        public void OnApplicationQuit() => Seen.Add("quit");

        public void OnApplicationLoseFocus() => Seen.Add("lose-focus");

        public void OnApplicationGainFocus() => Seen.Add("gain-focus");
    }
}
