/*
 * Checks what the settings and name screens do to the player, the saved preferences, the clipboard
 * and the link opener. The constructor boots a game for each test, most tests push the screen they
 * need straight onto the state machine, and then they act through clicks or calls run on the
 * engine loop. Link opening goes through a static delegate, which is swapped for a recorder while
 * a test runs, so no page opens and the test reads the addresses from a list.
 */
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Tessarine.Views;
using Tessarine.Testing;

namespace App.Tests.Flow;

[Collection(SerialCollections.NativeLayer)]
public sealed class SettingsFlowTests : IDisposable
{
    private readonly GameBed game = new();
    /// <summary>
    /// Taken by the field initialiser, which runs before the constructor body, so it holds the
    /// handler that was in place before the recorder replaced it.
    /// </summary>
    private readonly Action<string> opener = ApplicationUpdateHandler.OpenLink;
    private readonly List<string> opened = [];

    public SettingsFlowTests()
    {
        // The delegate is static and outlives this instance, so a recorder left in place would
        // send later tests' links into this test's list.
        ApplicationUpdateHandler.OpenLink = opened.Add;
        game.Engine.FailOnLoggedErrors = false;
        game.Boot();
    }

    public void Dispose()
    {
        ApplicationUpdateHandler.OpenLink = opener;
        game.Dispose();
    }

    [Fact]
    public void A_rename_from_the_settings_is_stored_saved_and_shown_when_the_name_screen_closes()
    {
        // Puts the player past the tutorial, so this is a rename; the first-name test starts with
        // the flag still false.
        game.Engine.Do(() => game.Player.TutorialDone = true);
        var settings = game.Push((SettingsStateController)game.Main.ScreenStateFactory!.CreateSettingsState(), new SettingsStateArgs(game.Context));

        game.Click("Edit").Settle();
        var name = game.WaitFor<SetPlayerNameStateController>();
        var changes = new List<(string, string)>();
        // Subscribed before the confirm tap, so the single entry expected below rules out both a
        // missed and a doubled notification.
        name.OnPlayerNameChange += (from, to) => changes.Add((from, to));
        // The spaces at both ends are there to be trimmed. The exact match on the settings label
        // proves it, since the search in the preferences file would also pass with the spaces
        // kept.
        game.Engine.Do(() => name.UiView!.InputField.Text = "  Morwen of the Vale  ");
        game.Click("Confirm").Settle();

        // The same settings instance must be back on top, so its existing view has to pick up the
        // new name.
        Assert.Same(settings, game.Current);
        Assert.Equal("Morwen of the Vale", settings.UiView!.PlayerNameText.Text);
        Assert.Single(changes);
        Assert.Contains("Morwen of the Vale", File.ReadAllText(Path.Combine(game.Engine.DataFolder, "prefs.json")), StringComparison.Ordinal);
    }

    [Fact]
    public void The_first_name_offers_the_default_refuses_blanks_keeps_the_back_key_and_ends_the_tutorial_saved()
    {
        var name = game.Push((SetPlayerNameStateController)game.Main.ScreenStateFactory!.CreateSetPlayerNameState(), new SetPlayerNameStateArgs(game.Context));
        // The default is made once per run, from the device id of the run's first read.
        Assert.Matches("^Player [0-9A-F]{4}$", name.UiView!.InputField.Text);

        // Four spaces make a name that is not empty but blank. One check after both attempts
        // covers the confirm tap and the back key: had either closed the screen, another state
        // would be current.
        game.Engine.Do(() => name.UiView.InputField.Text = "    ");
        game.Click("Confirm").Settle();
        game.Ui.TapKey(Engine.Input.KeyCode.Escape);
        game.Settle();
        Assert.Same(name, game.Current);
        Assert.False(game.Player.TutorialDone);

        game.Engine.Do(() => name.UiView.InputField.Text = "Ilse");
        game.Click("Confirm").Settle();

        // Valid input is what lets the screen go: the same Confirm button that was refused above
        // now closes it, sets the tutorial flag and writes the name to the preferences.
        Assert.NotSame(name, game.Current);
        Assert.True(game.Player.TutorialDone);
        var saved = File.ReadAllText(Path.Combine(game.Engine.DataFolder, "prefs.json"));
        Assert.Contains("Ilse", saved, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row runs on a fresh instance with an empty list, so comparing with a one-element list
    /// also fails when a link is opened twice.
    /// </summary>
    [Theory]
    [InlineData(SettingsExternalLink.Eula, "https://games.quenlark.example/eula")]
    [InlineData(SettingsExternalLink.Contact, "https://games.quenlark.example/contact")]
    [InlineData(SettingsExternalLink.Publisher, "https://games.quenlark.example/")]
    [InlineData(SettingsExternalLink.Others, "https://www.quenlark.example/eula/en/#third-party")]
    public void The_legal_and_contact_links_open_their_pages(SettingsExternalLink link, string url)
    {
        var settings = game.Push((SettingsStateController)game.Main.ScreenStateFactory!.CreateSettingsState(), new SettingsStateArgs(game.Context));

        // Calls the handler directly with the link's enum value, so the row tests the mapping to
        // an address and not the tap on the text.
        game.Engine.Do(() => settings.HandleExternalLinks(link));

        Assert.Equal([url], opened);
    }

    /// <summary>
    /// The return value and the recorder are checked together, as a refusal must both report false
    /// and open nothing. For example, "example.test/privacy" has no scheme and so is not absolute,
    /// while the http row is absolute but has the wrong scheme.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/privacy", true)]
    [InlineData("http://example.test/privacy", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("example.test/privacy", false)]
    [InlineData("", false)]
    public void Only_absolute_https_addresses_are_opened(string url, bool opens)
    {
        Assert.Equal(opens, ExternalLinks.TryOpen(url));
        Assert.Equal(opens ? [url] : [], opened);
    }

    [Fact]
    public void The_version_line_names_the_game_and_its_version_behind_the_link_that_shows_the_user_id()
    {
        var settings = game.Push((SettingsStateController)game.Main.ScreenStateFactory!.CreateSettingsState(), new SettingsStateArgs(game.Context));

        var version = game.Player.Application!.AppVersion;
        // Needed before the search below: every string contains the empty string, so an empty
        // version would let that assertion pass on any text.
        Assert.False(string.IsNullOrEmpty(version));
        var text = settings.UiView!.VersionText.Text;
        Assert.Contains($"<link=\"{SettingsStateUiView.VersionLink}\">", text, StringComparison.Ordinal);
        Assert.Contains(version, text, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_user_hash_from_the_remote_configuration_the_uid_link_copies_the_device_id_the_screen_shows()
    {
        var settings = game.Push((SettingsStateController)game.Main.ScreenStateFactory!.CreateSettingsState(), new SettingsStateArgs(game.Context));

        game.Engine.Do(settings.CopyUidToBuffer);

        Assert.Equal(game.Player.Device!.Uid, Clipboard.LastText);
        // The label may carry more than the id, so the copied text has to appear within it.
        Assert.Contains(Clipboard.LastText!, settings.UiView!.UidText.Text, StringComparison.Ordinal);
    }
}
