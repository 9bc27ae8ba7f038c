/*
 * Drives MainAudioPlayer inside a headless engine and inspects its sources after a chosen number
 * of frames. The clips are generated at a constant level instead of being read from sound files.
 * Player calls go through Do, and RunFrames then moves fades, delays and playback forward at about
 * 60 frames per second, so 30 frames stand for half a second. The tests cover one-shot effects,
 * background music and the layered animation sounds, along with how pausing, muting and scene
 * changes act on them.
 */
using Engine.Audio;
using Engine.Headless;
using Quenlark.Audio;

namespace Foundation.Tests.Audio;

/// <summary>
/// AppPaused is static and outlives a test instance; xUnit does not run tests of one collection in
/// parallel, so they cannot flip it under each other.
/// </summary>
[Collection(Support.ProcessStateCollection.Name)]
public sealed class MainAudioPlayerTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly MainAudioPlayer _player;

    public MainAudioPlayerTests()
    {
        // Reset before the player is spawned and again in Dispose, since a pause left over from
        // another test would keep this player silent.
        MainAudioPlayer.AppPaused = false;
        _player = _engine.Spawn<MainAudioPlayer>();
    }

    public void Dispose()
    {
        MainAudioPlayer.AppPaused = false;
        _engine.Dispose();
    }

    /// <summary>
    /// Returns the clip already registered under the name, in which case the length is ignored, or
    /// registers a new one with every sample at 0.2. Registration is what lets a test play a clip
    /// by its name alone.
    /// </summary>
    private AudioClip Clip(string name, float seconds = 2f)
    {
        if (_engine.Loop.Audio.Clips.TryGet(name, out var known)) return known;
        var clip = new AudioClip(name, Enumerable.Repeat(0.2f, (int)(seconds * AudioClip.SampleRate)).ToArray(), 1);
        _engine.Loop.Audio.Clips.Register(clip);
        return clip;
    }

    [Fact]
    public void The_player_sounds_through_the_engine_mixer()
    {
        _engine.Do(() => _player.PlayOneShotSoundSFX(Clip("hit")));

        var block = new float[256];
        _engine.Loop.Audio.Mixer.Render(block);

        // The first sample equals the clip's own level, so an effect played with default settings
        // reaches the mixer unscaled.
        Assert.Equal(0.2f, block[0]);
        Assert.True(_player.IsPlayingSfx);
        Assert.True(_player.IsPlaying);
    }

    [Fact]
    public void With_eight_effects_playing_a_ninth_reuses_the_seventh_most_recent()
    {
        var clips = Enumerable.Range(1, 9).Select(i => Clip($"sfx{i}")).ToList();
        _engine.Do(() =>
        {
            foreach (var clip in clips.Take(8)) _player.PlayOneShotSoundSFX(clip);
        });
        Assert.Equal(8, _player.SfxSounds.Count);
        // The list runs from newest to oldest: after eight plays index 0 holds sfx8, index 6 holds
        // sfx2 and index 7 holds sfx1.
        var seventh = _player.SfxSounds[6];
        Assert.Same(clips[1], seventh.AudioClip);

        _engine.Do(() => _player.PlayOneShotSoundSFX(clips[8]));

        Assert.Equal(8, _player.SfxSounds.Count);
        // The reused entry moves to the front, while the oldest sound, sfx1, keeps playing at
        // index 7. The ninth effect therefore cuts off sfx2 and not sfx1.
        Assert.Same(seventh, _player.SfxSounds[0]);
        Assert.Same(clips[8], seventh.AudioSource.Clip);
        Assert.Same(clips[0], _player.SfxSounds[7].AudioClip);
        Assert.False(_player.IsPlayingSfxClip(clips[1]));
    }

    [Fact]
    public void A_finished_effect_source_is_used_again_first()
    {
        _engine.Do(() => _player.PlayOneShotSoundSFX(Clip("short", 0.05f)));
        // Six frames are about 0.1 s, twice the length of the 0.05 s clip, so its source is free
        // when the next effect asks for one.
        _engine.RunFrames(6);
        _engine.Do(() => _player.PlayOneShotSoundSFX(Clip("next")));

        Assert.Single(_player.SfxSounds);
    }

    [Fact]
    public void While_the_application_is_paused_nothing_plays_nor_resumes()
    {
        _engine.Do(() => _player.AnimationSoundPlay(Clip("loop"), loop: true));
        // The layer is paused on its own before the application is, so that the resume attempted
        // below has something to act on.
        _engine.Do(() => _player.AnimationSoundPause());
        _engine.Loop.SetPaused(true);

        _engine.Do(() =>
        {
            _player.PlayOneShotSoundSFX(Clip("hit"));
            _player.PlayBackgroundMusic(Clip("music"), loop: true);
            _player.AnimationSoundResume();
        });

        Assert.True(MainAudioPlayer.AppPaused);
        Assert.Empty(_player.SfxSounds);
        Assert.False(_player.IsPlayingBackgroundMusic);
        // The resume call had no effect during the application pause; the same call works below
        // once that pause is lifted.
        Assert.True(_player.AnimationAudioLayers[0].Current.IsPaused);
        _engine.Loop.SetPaused(false);
        _engine.Do(() => _player.AnimationSoundResume());
        Assert.False(_player.AnimationAudioLayers[0].Current.IsPaused);
    }

    [Fact]
    public void Music_kept_over_scene_changes_survives_their_stop_and_ends_with_a_plain_stop()
    {
        _engine.Do(() =>
        {
            _player.PlayBackgroundMusic(Clip("theme"), loop: true, stopOnSceneChange: false);
            _player.PlayOneShotSoundSFX(Clip("hit"));
            _player.StopSfxAndBackgroundSoundsOnSceneChange();
        });
        Assert.True(_player.IsPlayingBackgroundMusic);
        Assert.False(_player.IsPlayingSfx);

        // The flag given at the start guards only against the scene-change stop; this stop ends
        // the music regardless.
        _engine.Do(_player.StopBackgroundMusic);

        Assert.False(_player.IsPlayingBackgroundMusic);
    }

    [Fact]
    public void Paused_music_of_the_same_clip_resumes_where_it_was()
    {
        var theme = Clip("theme", 5f);
        _engine.Do(() => _player.PlayBackgroundMusic(theme, loop: true));
        _engine.RunFrames(30);
        _engine.Do(_player.PauseBackgroudMusic);
        var paused = _player.BackgroundMusic!.PauseTime;
        // Thirty frames should give about 0.5 s; the range leaves room for a few frames of
        // difference.
        Assert.InRange(paused, 0.45f, 0.55f);

        // Resumed by name instead of by clip, which still has to be recognised as the paused
        // music. The stored pause time is cleared once it has been used.
        _engine.Do(() => _player.PlayBackgroundMusic("theme", loop: true, resumeIfPaused: true));

        Assert.Equal(paused, _player.BackgroundMusic.AudioSource.Position, 3);
        Assert.Equal(0f, _player.BackgroundMusic.PauseTime);
    }

    [Fact]
    public void A_stop_with_a_fade_then_a_play_cross_fades_between_the_layer_sources()
    {
        var old = Clip("old");
        var next = Clip("new");
        _engine.Do(() => _player.AnimationSoundPlay(old, loop: true));
        _engine.RunFrames(2);

        _engine.Do(() =>
        {
            // The fading stop leaves the old clip sounding on its source, so the play that follows
            // in the same call has to take the other source of the layer.
            _player.AnimationSoundStop(1f);
            _player.AnimationSoundPlay(next, loop: true);
        });
        var layer = _player.AnimationAudioLayers[0];
        // After the switch NextIndex points at the source that is fading out, which is also the
        // one a further play would take.
        var fading = layer.AudioSources[layer.NextIndex];
        _engine.RunFrames(30);

        Assert.Same(next, layer.Current.Clip);
        Assert.True(_player.AnimationSoundIsPlayingClip(next));
        Assert.Same(old, fading.Clip);
        // Half of the one-second fade has passed, so the volume is near 0.5. The 31 frames below
        // bring the total to 61, just past its end, when the source must be stopped and emptied.
        Assert.InRange(fading.Volume, 0.4f, 0.6f);
        _engine.RunFrames(31);
        Assert.Null(fading.Clip);
        Assert.False(fading.IsPlaying);
        Assert.True(layer.Current.IsPlaying);
    }

    [Fact]
    public void A_fade_in_rises_to_the_layer_volume()
    {
        _engine.Do(() =>
        {
            _player.AnimationSoundPlay(Clip("swell"), loop: true, fadeInTime: 0.5f);
            // Setting the volume during the fade moves its target: 15 of 30 frames give about half
            // of 0.8, which is 0.4, and the fade ends at 0.8 instead of full volume.
            _player.AnimationSoundSetVolume(0.8f);
        });
        _engine.RunFrames(15);
        Assert.InRange(_player.AnimationAudioLayers[0].Current.Volume, 0.35f, 0.45f);
        _engine.RunFrames(20);
        Assert.Equal(0.8f, _player.AnimationAudioLayers[0].Current.Volume, 4);
    }

    [Fact]
    public void Muting_silences_music_and_effects_and_a_cancelled_delay_plays_nothing()
    {
        _engine.Do(() =>
        {
            _player.MuteMusic = true;
            _player.PlayBackgroundMusic(Clip("theme"), loop: true);
            // The last argument is a delay of 0.2 s. StopAllSfx must also cancel effects still
            // waiting, and the 30 frames below run well past the moment this one was due.
            _player.PlayOneShotSoundSFX(Clip("hit"), 1f, 0.2f);
            _player.StopAllSfx();
        });
        _engine.RunFrames(30);

        // Muted music is still started and keeps its source; only the source's mute flag is set.
        Assert.True(_player.BackgroundMusic!.AudioSource.Mute);
        Assert.Empty(_player.SfxSounds);
        Assert.Null(MainAudioPlayer.LoadAudioClip("missing"));
    }

    [Fact]
    public void A_delayed_effect_plays_after_its_delay()
    {
        _engine.Do(() => _player.PlayOneShotSoundSFX(Clip("hit"), 1.2f, 0.25f));
        // Ten frames are about 0.17 s, short of the 0.25 s delay; twenty are about 0.33 s, past
        // it.
        _engine.RunFrames(10);
        Assert.Empty(_player.SfxSounds);
        _engine.RunFrames(10);
        Assert.Equal(1.2f, Assert.Single(_player.SfxSounds).AudioSource.Pitch);
    }
}
