/*
 * Drives the real mixer of a headless engine through AudioMixerMutes and SettingsStateModel, which
 * share one mute count per channel, so a channel sounds again only when its last mute is released.
 */
using Tessarine.Testing;
using Engine.Headless;
using Logic.Tests.Support;
using Quenlark.Native.Desktop;
using Quenlark.Tessarine.Logic.Models;

namespace Logic.Tests.Models;

[Collection(SerialCollections.NativeLayer)]
public sealed class AudioMixerMutesTests
{
    [Fact]
    public void The_settings_switches_mute_the_game_mixer_by_count()
    {
        using var engine = new HeadlessEngine();
        var mixer = engine.Loop.Audio.Mixer;
        engine.Do(() =>
        {
            var mutes = new AudioMixerMutes(mixer);
            var settings = new SettingsStateModel(Tournaments.Player(null), mutes, BuildSettings.Parse(DesktopBed.BuildJson, _ => null, "test build settings"));

            // Music is muted twice, here and by the setting. Turning the setting back on releases
            // one of the two, so the channel stays at -80 until the direct mute is lifted and it
            // returns to 0.
            mutes.Mute(IMixerMutes.Music, true, instant: true);
            settings.MusicEnabled = false;
            settings.SfxEnabled = false;
            settings.MusicEnabled = true;
            Assert.True(mixer.GetFloat("Music", out var music));
            Assert.True(mixer.GetFloat("SFX", out var sfx));
            Assert.Equal((-80f, -80f), (music, sfx));

            mutes.Mute(IMixerMutes.Music, false, instant: true);
            Assert.True(mixer.GetFloat("Music", out music));
            Assert.Equal(0f, music);
        });
    }
}
