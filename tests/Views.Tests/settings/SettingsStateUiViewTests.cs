/*
 * Drives a settings screen in a headless UI bed and checks which events it raises and what its
 * labels show. Build wires a complete view once per test case, since xUnit makes a new instance
 * for each, and its handlers write a short text for each event into _raised. Tests act on the view
 * through _bed.Do or click points through _bed.Click, then compare _raised or the view's parts
 * with expected values. At gives both the placement of the controls and the click points, so the
 * two stay matched.
 */
using System.Numerics;
using Engine.Headless;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Views.Tests.Screens;

namespace Views.Tests.Settings;

public sealed class SettingsStateUiViewTests : IDisposable
{
    private readonly UiTestBed _bed = new();
    /// <summary>
    /// Log of events in order of arrival, filled by the handlers that Build subscribes; an empty
    /// list shows that none of them was called.
    /// </summary>
    private readonly List<string> _raised = [];
    private SettingsStateUiView _view = null!;

    public SettingsStateUiViewTests() => _bed.Do(Build);

    public void Dispose() => _bed.Dispose();

    [Theory]
    [InlineData("marrowvale", "link Publisher")]
    [InlineData("otherQuenlark", "link Others")]
    [InlineData("copy-uid", "copy uid")]
    [InlineData("elsewhere", "")]
    [InlineData("", "")]
    public void A_text_link_raises_the_event_of_its_id(string link, string expected)
    {
        _bed.Do(() => _view.FireTextLinkEvent(link));
        // Joining turns an empty log into an empty string, so ids that raise nothing share this
        // check, and a surplus event would show up after a comma.
        Assert.Equal(expected, string.Join(", ", _raised));
        Assert.False(_view.UidText.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_version_link_shows_and_hides_the_uid_and_enabling_hides_it_again()
    {
        _bed.Do(() => _view.FireTextLinkEvent("version"));
        Assert.True(_view.UidText.SceneObject.ActiveSelf);
        _bed.Do(() => _view.FireTextLinkEvent("version"));
        Assert.False(_view.UidText.SceneObject.ActiveSelf);
        _bed.Do(() => _view.FireTextLinkEvent("version"));
        // The uid is made visible just before, so the hidden state checked next can only come from
        // switching the view off and on.
        _bed.Do(() => _view.Enabled = false).Do(() => _view.Enabled = true);
        Assert.False(_view.UidText.SceneObject.ActiveSelf);
        Assert.Empty(_raised);
    }

    [Fact]
    public void Each_button_and_switch_reports_its_own_event_and_none_after_disabling()
    {
        Vector2[] clicks = [At(0), At(1), At(2), At(3), At(4), At(5), At(6)];
        foreach (var point in clicks) _bed.Click(point);
        // Music starts off, so its click reports True; Build leaves sfx on, so its click reports
        // False.
        Assert.Equal(["close", "edit name", "music True", "sfx False", "link PrivacyPolicy", "link Eula", "link Contact"], _raised);

        _raised.Clear();
        _bed.Do(() => _view.Enabled = false);
        foreach (var point in clicks) _bed.Click(point);
        Assert.Empty(_raised);
    }

    [Fact]
    public void The_uid_text_links_the_id_to_the_copy_action_with_its_sprite()
    {
        _bed.Do(() => _view.SetUidData("3f2a-77"));
        Assert.Equal("<link=\"copy-uid\">3f2a-77 <sprite name=\"copy-sprite\"></link>", _view.UidText.Text);
        Assert.Equal(["copy-uid"], _view.UidText.Layout.Links);
    }

    /// <summary>
    /// Doubled braces collapse to one, so {{v{1}}} gives {v1.4.2}. A lone closing brace and the
    /// index {2}, which has no value, stay in the text; string.Format would throw on both.
    /// </summary>
    [Theory]
    [InlineData("{0} <link=\"version\">v{1}</link>", "Tessarine <link=\"version\">v1.4.2</link>")]
    [InlineData("{0} {{v{1}}}", "Tessarine {v1.4.2}")]
    [InlineData("{0} version {1} }", "Tessarine version 1.4.2 }")]
    [InlineData("{0} {2} {1}", "Tessarine {2} 1.4.2")]
    public void The_version_text_fills_name_and_version_and_survives_a_stray_brace(string format, string expected)
    {
        _bed.Do(() => _view.SetGameVersionData(format, "Tessarine", "1.4.2"));
        Assert.Equal(expected, _view.VersionText.Text);
    }

    [Fact]
    public void The_player_name_is_shown_as_plain_text()
    {
        _bed.Do(() => _view.SetPlayerName("<color=red>Ada</color>"));
        Assert.False(_view.PlayerNameText.RichText);
        Assert.Equal("<color=red>Ada</color>", _view.PlayerNameText.Text);
    }

    [Fact]
    public void Setting_the_switches_shows_the_states_without_raising_events()
    {
        _bed.Do(() => _view.SetToggleStatus(musicEnabled: true, sfxEnabled: false));
        Assert.True(_view.ToggleMusic.State);
        Assert.False(_view.ToggleSfx.State);
        Assert.Empty(_raised);
    }

    /// <summary>
    /// Zigzag of points: even indexes give x 200, odd ones 600, and y grows by 200 per index, so
    /// At(3) is (600, 800).
    /// </summary>
    private static Vector2 At(int index) => new(200f + 100f * (index % 2) * 4f, 200f + 200f * index);

    private void Build()
    {
        var root = ScreenFixture.Canvas("Settings");
        // The object stays inactive while parts are assigned, so the view is first enabled by
        // SetActive(true) below, with its references and handlers in place.
        root.SetActive(false);
        _view = root.AddComponent<SettingsStateUiView>();
        _view.CloseSettingsButton = ScreenFixture.Button(root, "Close", At(0));
        _view.EditPlayerNameButton = ScreenFixture.Button(root, "EditName", At(1));
        _view.ToggleMusic = ScreenFixture.Toggle(root, "Music", At(2));
        _view.ToggleSfx = ScreenFixture.Toggle(root, "Sfx", At(3));
        _view.PrivacyButton = ScreenFixture.Button(root, "Privacy", At(4));
        _view.EulaButton = ScreenFixture.Button(root, "Eula", At(5));
        _view.ContactButton = ScreenFixture.Button(root, "Contact", At(6));
        _view.PlayerNameText = ScreenFixture.Label(root, "Name", new Vector2(540f, 1700f));
        _view.UidText = ScreenFixture.Label(root, "Uid", new Vector2(540f, 1600f));
        _view.VersionText = ScreenFixture.Label(root, "Version", new Vector2(540f, 1500f));
        _view.UidTextLink = _view.UidText.SceneObject.AddComponent<RichTextHyperlink>();
        _view.VersionTextLink = _view.VersionText.SceneObject.AddComponent<RichTextHyperlink>();
        _view.PublisherTextLink = ScreenFixture.Label(root, "Publisher", new Vector2(540f, 1400f)).SceneObject.AddComponent<RichTextHyperlink>();
        _view.LegalTextLink = ScreenFixture.Label(root, "Legal", new Vector2(540f, 1300f)).SceneObject.AddComponent<RichTextHyperlink>();
        // Left visible here, so a test that finds it hidden shows that enabling the view hid it.
        _view.UidText.SceneObject.SetActive(true);
        _view.OnCloseButtonClicked += () => _raised.Add("close");
        _view.OnEditPlayerNameButtonClicked += () => _raised.Add("edit name");
        _view.OnMusicToggleClicked += state => _raised.Add($"music {state}");
        _view.OnSfxToggleClicked += state => _raised.Add($"sfx {state}");
        _view.OnExternalLinkClicked += link => _raised.Add($"link {link}");
        _view.OnCopyUidClicked += () => _raised.Add("copy uid");
        root.SetActive(true);
        // Gives the two switches opposite states. It runs after the handlers are attached yet must
        // log nothing, or the tests that expect an empty _raised would fail.
        _view.ToggleSfx.Toggle(true, animate: false);
    }
}
