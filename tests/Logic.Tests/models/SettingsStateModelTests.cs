/*
 * Checks that the settings model writes audio switches through to both the player record and the
 * mixer, and that its links and texts come from the build settings and the player. CountingMixer
 * records each call as parameter, muted flag and instant flag and keeps a mute count per
 * parameter, so the tests can see repeated or unbalanced calls as well as the final state.
 */
using Logic.Tests.Support;
using Quenlark.Native.Desktop;
using Quenlark.Tessarine.Logic.Models;
using Tessarine.Testing;

namespace Logic.Tests.Models;

[Collection(SerialCollections.NativeLayer)]
public sealed class SettingsStateModelTests
{
    private static readonly BuildSettings Build = BuildSettings.Parse(DesktopBed.BuildJson, _ => null, "test build settings");

    [Fact]
    public void Switching_music_off_and_on_leaves_it_unmuted()
    {
        var player = Tournaments.Player(null);
        var mixer = new CountingMixer();
        var model = new SettingsStateModel(player, mixer, Build);

        model.MusicEnabled = false;
        Assert.False(player.Settings.MusicEnabled);
        Assert.True(mixer.IsMuted("Music"));

        model.MusicEnabled = true;
        Assert.True(model.MusicEnabled);
        // Mutes are counted, so off followed by on must bring the count back to 0; a second mute
        // in between would leave the music silent.
        Assert.Equal(0, mixer.MuteCounts["Music"]);
        Assert.All(mixer.Calls, call => Assert.True(call.Instant));
    }

    [Fact]
    public void Sound_effects_switch_the_sfx_parameter()
    {
        var player = Tournaments.Player(null);
        var mixer = new CountingMixer();
        var model = new SettingsStateModel(player, mixer, Build);

        model.SfxEnabled = false;

        Assert.False(player.Settings.SfxEnabled);
        // Disabling effects gives exactly one call, with muted true and instant true, and no call
        // for the music.
        Assert.Equal([("SFX", true, true)], mixer.Calls);
        Assert.False(mixer.IsMuted("Music"));
    }

    [Fact]
    public void Links_lead_to_the_sites_of_the_build()
    {
        var model = new SettingsStateModel(Tournaments.Player(null), new CountingMixer(), Build);

        // The expected links match the build settings parsed from the bed's JSON; the third-party
        // link has another host than the rest.
        Assert.Equal("https://games.quenlark.example/eula", model.EulaUrl);
        Assert.Equal("https://games.quenlark.example/contact", model.ContactUrl);
        Assert.Equal("https://games.quenlark.example/", model.PublisherUrl);
        Assert.Equal("https://www.quenlark.example/eula/en/#third-party", model.OthersUrl);
    }

    [Fact]
    public void Player_values_come_from_the_record()
    {
        var player = Tournaments.Player(null);
        // The version is set on the player's record, and the model is expected to show it
        // unchanged.
        player.Application.AppVersion = "1.2.3";
        var model = new SettingsStateModel(player, new CountingMixer(), Build);

        Assert.Equal("me", model.PlayerName);
        Assert.Equal("1.2.3", model.AppVersion);
        Assert.Equal("Tessarine", model.AppName);
    }
}
