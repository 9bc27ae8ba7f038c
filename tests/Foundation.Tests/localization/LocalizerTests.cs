/*
 * Covers the Localizer facade, its logging hook and the LocalizerComponent on a scene object in a
 * headless engine. The constructor loads German, with English as fallback, and publishes the
 * localizer through the static Localizer.Instance, which is how the spawned components reach it.
 * That instance and the logger are process-wide, so the class joins the process-state collection
 * and clears both after each test.
 */
using System.Globalization;
using Engine.Headless;
using Engine.Scene;
using Foundation.Tests.Support;
using Quenlark.Localization;

namespace Foundation.Tests.Localization;

[Collection(ProcessStateCollection.Name)]
public sealed class LocalizerTests : IDisposable
{
    private readonly FakeLocalizationLoader _loader = new();
    private readonly Localizer _localizer;
    private readonly HeadlessEngine _engine = new();

    public LocalizerTests()
    {
        _localizer = new Localizer(_loader);
        // The load must have finished before any component asks for a text, since lookups throw
        // while a language is loading.
        Assert.True(_localizer.InitializeAsync("de").IsCompletedSuccessfully);
        Localizer.Instance = _localizer;
    }

    public void Dispose()
    {
        Localizer.Instance = null;
        LocalizationLogger.Implementation = null;
        _engine.Dispose();
    }

    [Fact]
    public void Every_overload_translates_through_the_manager()
    {
        var comma = new NumberFormatInfo { NumberDecimalSeparator = "," };

        Assert.Equal("Hallo", _localizer.GetText("hello"));
        Assert.Equal("noch 3", _localizer.GetText("count", 3));
        Assert.Equal("noch 2,5", _localizer.GetText(comma, "count", 2.5));
        // The false binds to the overload's bool parameter and is not formatted; otherwise the
        // result would be "noch False".
        Assert.Equal("noch 4", _localizer.GetText("count", false, 4));
        Assert.Equal("noch 0,5", _localizer.GetText(comma, "count", false, 0.5));
    }

    [Fact]
    public void The_localization_messages_reach_an_installed_logger_only()
    {
        var logger = new RecordingLogger();
        // The constructor's localizer has already run without a logger, so none of its messages
        // appear in the expected lines.
        LocalizationLogger.Implementation = logger;
        var localizer = new Localizer(_loader);

        localizer.InitializeAsync(" FR ");
        localizer.GetText("nothing");
        // Emptying index 3 in both languages makes "only_en" a known key without any text, which
        // is logged differently from the unknown key "nothing". The second localizer loads the
        // changed arrays.
        _loader.Translations["fr"][3] = "";
        _loader.Translations["en"][3] = "";
        var second = new Localizer(_loader);
        second.InitializeAsync("fr");
        second.GetText("only_en");

        Assert.Equal(
            [
                "Initialize started", "ChangeLanguage( FR )", "Language changed to: fr", "Translation for key 'nothing' not found",
                "Initialize started", "ChangeLanguage(fr)", "Language changed to: fr", "Default translation for key 'only_en' not found",
            ],
            logger.Lines);
    }

    [Fact]
    public void A_static_text_translates_its_key_when_enabled()
    {
        // The key differs from the authored text to show that an explicit key wins.
        var localizer = SpawnLabelled("hello", dynamic: false, key: "bye");

        Assert.Equal("Tschüss", localizer.TextComponent!.Text);
        Assert.Equal("bye", localizer.Key);
    }

    [Fact]
    public void A_static_text_without_a_key_takes_its_authored_text_as_key_and_translates_it_at_start()
    {
        // Without a frame the component is enabled but not started: it has taken its key from the
        // text, yet the text is still untranslated.
        var localizer = SpawnLabelled("hello", dynamic: false, key: "", start: false);
        Assert.Equal("hello", localizer.Key);
        Assert.Equal("hello", localizer.TextComponent!.Text);

        _engine.RunFrames(1);

        Assert.Equal("Hallo", localizer.TextComponent.Text);
    }

    [Fact]
    public void A_static_text_refuses_to_be_localized_from_code()
    {
        var localizer = SpawnLabelled("hello", dynamic: false, key: "hello");

        var error = Assert.Throws<InvalidOperationException>(() => localizer.Localize("bye"));

        Assert.Equal("If this text is meant to change from code enable Dynamic flag on Localizer script, SceneObject: Label", error.Message);
        // The refusal must come before any write, so the label keeps its translation.
        Assert.Equal("Hallo", localizer.TextComponent!.Text);
    }

    [Fact]
    public void A_dynamic_text_is_written_only_from_code()
    {
        var localizer = SpawnLabelled("authored", dynamic: true, key: "hello");
        Assert.Equal("authored", localizer.TextComponent!.Text);

        localizer.Localize("count", 7);
        Assert.Equal("noch 7", localizer.TextComponent.Text);
        // Localizing another key does not replace Key, so the call without arguments below still
        // translates "hello".
        Assert.Equal("hello", localizer.Key);

        localizer.Localize();
        Assert.Equal("Hallo", localizer.TextComponent.Text);
        localizer.Localize("bye");
        Assert.Equal("Tschüss", localizer.TextComponent.Text);
    }

    /// <summary>A label with <paramref name="text"/> and a localizer, enabled together; with <paramref name="start"/>, one frame runs so both have started.</summary>
    private LocalizerComponent SpawnLabelled(string text, bool dynamic, string key, bool start = true)
    {
        // The value is assigned inside the callback, so this relies on Do having run it by the
        // time it returns.
        LocalizerComponent localizer = null!;
        _engine.Do(() =>
        {
            var label = new SceneObject("Label");
            // The label is switched off while it is assembled, so that enabling sees the final
            // text, flag and key. On an active label the localizer could be enabled with an empty
            // key.
            label.SetActive(false);
            label.AddComponent<TestLabel>().Text = text;
            localizer = label.AddComponent<LocalizerComponent>();
            localizer.Dynamic = dynamic;
            localizer.Key = key;
            label.SetActive(true);
        });
        if (start) _engine.RunFrames(1);
        return localizer;
    }

    private sealed class TestLabel : Component, ILocalizableText
    {
        public string Text { get; set; } = "";
    }

    private sealed class RecordingLogger : ILocalizationLogger
    {
        public List<string> Lines { get; } = [];

        public void Log(string message) => Lines.Add(message);

        /// <summary>
        /// Formats at once, so the expected lines can be written as finished text.
        /// </summary>
        public void Log<T1>(string message, T1 p1) => Lines.Add(string.Format(CultureInfo.InvariantCulture, message, p1));
    }
}
