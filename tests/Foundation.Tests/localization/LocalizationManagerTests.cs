/*
 * Drives LocalizationManager over the fake loader and checks texts, task states and the exact
 * order of loads in the journal. The fake completes its tasks at once, so a load normally finishes
 * inside the call and most tests need no await; only a held language stays pending. xUnit creates
 * a new instance for each test, so each one starts with an uninitialized manager and an empty
 * journal.
 */
using System.Globalization;
using Quenlark.Localization;

namespace Foundation.Tests.Localization;

public class LocalizationManagerTests
{
    private readonly FakeLocalizationLoader _loader = new();
    private readonly LocalizationManager _manager;

    public LocalizationManagerTests() => _manager = new LocalizationManager(_loader);

    [Fact]
    public void Initializing_without_a_code_selects_english_and_a_second_time_loads_nothing()
    {
        var first = _manager.InitializeAsync(null);
        Assert.True(first.IsCompletedSuccessfully);
        Assert.Equal("en", _manager.DefaultLanguage);
        Assert.Equal("en", _manager.SelectedLanguage);
        Assert.True(_manager.IsSelectedLanguageLoaded);

        var second = _manager.InitializeAsync("en");

        Assert.True(second.IsCompletedSuccessfully);
        Assert.Equal(["keys", "load en"], _loader.Journal);
    }

    [Theory]
    [InlineData("hello", "Hallo")]
    [InlineData("only_en", "English only")]
    [InlineData("unknown", "unknown")]
    public void Texts_fall_back_to_english_then_to_the_key(string key, string text)
    {
        // "de-AT" is reduced to "de" before loading. The German text of "only_en" is empty, so
        // English is loaded right after German, during initialization and not at the first lookup.
        _manager.InitializeAsync("de-AT");

        Assert.Equal(text, _manager.GetText(key, false));
        Assert.Equal(["keys", "load de", "load en"], _loader.Journal);
    }

    [Fact]
    public void A_key_without_any_translation_gives_the_key()
    {
        // Index 3 is "only_en". A null and an empty text both count as missing, in the selected
        // language and in the default one.
        _loader.Translations["fr"][3] = null;
        _loader.Translations["en"][3] = "";
        _manager.InitializeAsync("fr");

        Assert.Equal("only_en", _manager.GetText("only_en", true));
    }

    [Fact]
    public void The_default_language_is_loaded_only_when_a_translation_is_missing()
    {
        _manager.InitializeAsync("fr");

        Assert.Equal(["keys", "load fr"], _loader.Journal);
    }

    [Fact]
    public void A_shorter_translation_array_falls_back_for_the_missing_positions()
    {
        // Only index 0 is left; "bye" sits at index 1, beyond the end, and must fall back instead
        // of failing.
        _loader.Translations["fr"] = ["Bonjour"];
        _manager.InitializeAsync("fr");

        Assert.Equal("Bye", _manager.GetText("bye", true));
    }

    [Fact]
    public void Arguments_are_formatted_only_when_given()
    {
        _manager.InitializeAsync("en");
        var comma = new NumberFormatInfo { NumberDecimalSeparator = "," };

        Assert.Equal("5 left", _manager.GetText("count", true, 5));
        Assert.Equal("{0} left", _manager.GetText("count", true));
        // An empty argument array counts as no arguments, so the placeholder stays as it is.
        Assert.Equal("{0} left", _manager.GetText("count", true, []));
        Assert.Equal("1,5 left", _manager.GetText(comma, "count", true, 1.5));
    }

    [Fact]
    public void A_translation_that_does_not_fit_its_arguments_names_its_key()
    {
        // {1} needs a second argument but only one is passed, so formatting fails; the manager's
        // message adds the key and the argument count.
        _loader.Translations["en"][0] = "Hello {1}";
        _manager.InitializeAsync("en");

        var error = Assert.Throws<FormatException>(() => _manager.GetText("hello", true, "x"));
        Assert.StartsWith("The translation of 'hello' does not fit its 1 argument(s): ", error.Message);
    }

    [Fact]
    public async Task Texts_cannot_be_read_while_a_language_loads()
    {
        await _manager.InitializeAsync("en");
        // The hold has to be set before the change, because the fake looks at it when the load is
        // requested.
        _loader.Held.Add("fr");

        var change = _manager.ChangeLanguageAsync("fr");

        var error = Assert.Throws<InvalidOperationException>(() => _manager.GetText("hello", true));
        Assert.Equal("Unable to get translation while the loading is still in progress!", error.Message);
        // "FR" means the language already loading, so the pending task is handed back and no
        // second load starts.
        Assert.Same(change, _manager.ChangeLanguageAsync("FR"));
        _loader.Release("fr");
        await change;
        Assert.Equal("Bonjour", _manager.GetText("hello", true));
        // The old language is unloaded before the new one is requested.
        Assert.Equal(["keys", "load en", "unload en", "load fr"], _loader.Journal);
    }

    [Fact]
    public void A_failed_load_fails_its_task_and_retrying_the_language_loads_it_again()
    {
        _loader.Failing.Add("de");

        var failed = _manager.InitializeAsync("de");

        Assert.IsType<IOException>(failed.Exception!.InnerException);
        Assert.False(_manager.IsSelectedLanguageLoaded);
        Assert.Throws<InvalidOperationException>(() => _manager.GetText("hello", true));

        var retry = _manager.ChangeLanguageAsync("de");

        Assert.True(retry.IsCompletedSuccessfully);
        Assert.Equal("Hallo", _manager.GetText("hello", true));
        // "keys" appears twice because a failed first load keeps nothing, not even the key list.
        // There is no "unload de", since German never arrived.
        Assert.Equal(["keys", "load de", "keys", "load de", "load en"], _loader.Journal);
    }

    [Fact]
    public void A_failed_default_language_load_is_retried_with_the_language()
    {
        _loader.Failing.Add("en");
        Assert.True(_manager.InitializeAsync("de").IsFaulted);

        Assert.True(_manager.ChangeLanguageAsync("de").IsCompletedSuccessfully);

        Assert.Equal("English only", _manager.GetText("only_en", true));
        // Here German did load and only its fallback failed. The key list is kept, so "keys"
        // appears once, and German is unloaded before it is loaded again.
        Assert.Equal(["keys", "load de", "load en", "unload de", "load de", "load en"], _loader.Journal);
    }

    [Fact]
    public async Task A_load_overtaken_by_another_change_keeps_nothing()
    {
        // The held German load is still pending when French is requested, so French loads the key
        // list itself.
        _loader.Held.Add("de");
        var overtaken = _manager.InitializeAsync("de");

        await _manager.ChangeLanguageAsync("fr");
        Assert.Equal("Bonjour", _manager.GetText("hello", true));
        _loader.Release("de");
        await overtaken;

        Assert.Equal("fr", _manager.SelectedLanguage);
        Assert.Equal("Bonjour", _manager.GetText("hello", true));
        // The late German asset is unloaded on arrival, and its task still completes without an
        // error. No "load en" follows: the overtaken load stops before it would look for gaps.
        Assert.Equal(["keys", "load de", "keys", "load fr", "unload de"], _loader.Journal);
    }

    [Fact]
    public void The_key_list_is_loaded_by_the_first_successful_load_only()
    {
        _manager.InitializeAsync("en");
        _manager.ChangeLanguageAsync("fr");
        _manager.ChangeLanguageAsync("en");

        Assert.Equal(["keys", "load en", "unload en", "load fr", "unload fr", "load en"], _loader.Journal);
    }
}
