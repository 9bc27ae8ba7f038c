/*
 * Checks the settings screen and the player name screen through taps and key presses on their test
 * scenes. The tap points are fixed positions in reference units, so a change to the settings
 * layout must be matched by the constants here.
 */
using System.Numerics;
using Engine.Headless;
using Quenlark.Tessarine.Content.Settings.TestScenes;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;

namespace Content.Tests.Settings;

public sealed class SettingsScenesTests : IDisposable
{
    private static readonly Vector2 MusicSwitch = new(880f, 1315f);
    private static readonly Vector2 VersionLink = new(640f, 250f);
    private static readonly Vector2 PrivacyButton = new(540f, 970f);
    private readonly UiTestBed _bed = new(540, 960);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_settings_template_reports_taps_on_its_switch_buttons_and_version_link()
    {
        SettingsStateUiView view = null!;
        var raised = new List<string>();
        _bed.Do(() =>
        {
            view = SettingsScenes.BuildSettings();
            view.OnMusicToggleClicked += state => raised.Add($"music {state}");
            view.OnExternalLinkClicked += link => raised.Add(link.ToString());
        });
        Assert.True(view.UidText.SceneObject.ActiveSelf);
        _bed.Click(MusicSwitch).Click(PrivacyButton).Click(VersionLink);
        // The switch starts on, so its first tap reports False. The version link adds nothing to
        // the list; its effect is the hidden user id checked next.
        Assert.Equal(["music False", nameof(SettingsExternalLink.PrivacyPolicy)], raised);
        Assert.False(view.UidText.SceneObject.ActiveSelf);
        Assert.Equal(1, view.PlayerNameText.Layout.LineCount);
        // Markup in a player's name must be shown as typed: the tags count as glyphs, so 3 + 3 + 4
        // = 10 are expected, where parsed markup would leave only the 3 of "Ada".
        Assert.Equal("<b>Ada</b>".Count(c => c != ' '), view.PlayerNameText.Layout.Glyphs.Count(g => g.Codepoint != ' '));
    }

    [Fact]
    public void The_player_name_template_takes_focus_and_shows_the_alert_at_the_limit()
    {
        SetPlayerNameStateUiView view = null!;
        _bed.Do(() => view = SettingsScenes.BuildPlayerName());
        _bed.RunFrames(2);
        Assert.True(view.InputField.IsFocused);
        Assert.True(view.CharacterLimitAlert.ActiveSelf);
        // Deleting one character takes the name below the limit, which must hide the alert again.
        _bed.TapKey(Engine.Input.KeyCode.Backspace);
        Assert.False(view.CharacterLimitAlert.ActiveSelf);
    }
}
