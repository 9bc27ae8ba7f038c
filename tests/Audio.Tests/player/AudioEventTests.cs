/*
 * Follows a single player through starting, delaying, fading, looping, pausing and its return to
 * the pool. Most tests build a description, start it with OneShot and then move time on, either by
 * frames at 60 a second or with Until to a point on the audio clock. EventState holds flags that
 * can be set together, while EventFadeStatus tells the direction of the fade. Sounds come from
 * SourceMain, and SourceAux takes a loop's next clip before the current one has ended.
 */
using Audio.Tests.Support;
using Quenlark.Audio;

namespace Audio.Tests.Player;

public sealed class AudioEventTests : IDisposable
{
    private readonly SoundBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Equal ends make the random range a fixed value, so fade times can be counted in frames.
    /// </summary>
    private static AudioMinMax Seconds(float value) => new(0f, 10f, value, value);

    /// <summary>
    /// Volume is held between 0 and 1. Pitch is cut off at 5 from above, but a low value such as
    /// 0.25 passes unchanged; 0 and below are refused outright, as the next test shows.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f, 7f, 5f)]
    [InlineData(-0.5f, 0f, 0.25f, 0.25f)]
    [InlineData(0.5f, 0.5f, 5f, 5f)]
    public void Volume_and_pitch_factors_are_clamped(float volume, float volumeRead, float pitch, float pitchRead) => _bed.Do(() =>
    {
        var player = AudioEventManager.CreateAudioEventInstance();
        player.Volume = volume;
        player.Pitch = pitch;
        Assert.Equal((volumeRead, pitchRead), (player.Volume, player.Pitch));
    });

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    public void A_pitch_at_or_below_0_is_refused_where_it_is_set(float pitch) => _bed.Do(() =>
    {
        var player = AudioEventManager.CreateAudioEventInstance();
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => player.Pitch = pitch);
        Assert.StartsWith("Unable to play audio with pitch set to 0! SourceMain: AudioEvent, SourceAux: AudioEvent", error.Message);
        // The refused value must not stick, so the pitch still reads its default of 1.
        Assert.Equal(1f, player.Pitch);
    });

    [Fact]
    public void A_faulty_player_is_logged_and_stopped_and_the_others_play_on()
    {
        // The bed would otherwise fail the test for the very error that is provoked here.
        _bed.Engine.FailOnLoggedErrors = false;
        var broken = SoundBed.Sound(_bed.Clip("broken", 2f));
        broken.AudioDefinitions[0].Pitch = 0f;
        var healthy = SoundBed.Sound(_bed.Clip("healthy", 2f));

        // One sound starts before the broken one and one after it, so a fault that ended the
        // manager's pass over its players would show on one side or the other. The caller gets the
        // exception, yet the broken copy is also taken off the active list and its count goes back
        // to 0.
        var first = _bed.OneShot(SoundBed.Sound(_bed.Clip("early", 2f)))!;
        Assert.Throws<InvalidOperationException>(() => _bed.OneShot(broken));
        var last = _bed.OneShot(healthy)!;
        _bed.Frames(3);

        Assert.True(first.IsPlaying);
        Assert.True(last.IsPlaying);
        Assert.DoesNotContain(_bed.On(() => AudioEventManager.ActiveAudioEvents.ToList()), p => ReferenceEquals(p.EventDataInternal, broken));
        Assert.Equal(0, broken.InstanceCounter);
    }

    [Fact]
    public void A_zero_pitch_from_the_data_stops_that_player_alone_in_the_frame_loop()
    {
        _bed.Engine.FailOnLoggedErrors = false;
        var broken = SoundBed.Sound(_bed.Clip("broken", 2f));
        var player = _bed.OneShot(broken)!;
        var other = _bed.OneShot(SoundBed.Sound(_bed.Clip("other", 2f)))!;
        // The pitch is spoiled only after the start. The fault therefore arises in the frame loop,
        // where there is no caller to throw to, and has to be logged and kept to this one player.
        broken.AudioDefinitions[0].Pitch = 0f;

        _bed.Frames(2);

        Assert.False(player.IsPlaying);
        Assert.True(other.IsPlaying);
        Assert.Contains(_bed.Engine.LoggedErrors, e => e.Message.Contains("Unable to play audio with pitch set to 0!"));
    }

    /// <summary>
    /// A clip delay of 0.5 with a play delay of -1 gives -0.5, which is clamped to 0, so the sound
    /// starts at once and the delayed flag is never set. A negative play delay can thus shorten the
    /// clip's own delay but not reach into the past.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -1f, false)]
    [InlineData(0.5f, 0f, true)]
    [InlineData(0f, 0.25f, true)]
    public void The_start_delay_is_the_clip_delay_plus_the_play_delay_clamped_at_0(float clipDelay, float delay, bool delayed)
    {
        var data = SoundBed.Sound(_bed.Clip("c", 2f));
        data.AudioDefinitions[0].Delay = clipDelay;
        var player = _bed.On(() =>
        {
            var p = AudioEventManager.CreateAudioEvent(data, null, EAudioEventAttributes.AutoDelete)!;
            p.PlayFullArg(true, 0, null, delay, false, false);
            return p;
        });

        Assert.Equal(delayed, (player.EventState & EAudioEventState.DelayedPlay) != 0);
        if (!delayed) return;
        // The bed's clock has not moved yet, so the delay is also the absolute start time. The
        // checks lie 0.02 s to either side, a little more than one frame.
        var start = Math.Max(clipDelay + delay, 0f);
        Assert.Equal(start, player.StartDelayDspTime, 3);
        _bed.Until(start - 0.02);
        Assert.True((player.EventState & EAudioEventState.DelayedPlay) != 0);
        _bed.Until(start + 0.02);
        Assert.Equal(EAudioEventState.Playing, player.EventState);
    }

    [Fact]
    public void A_stop_without_a_fade_out_time_stops_at_once_and_plays_no_outro()
    {
        var outro = SoundBed.Sound(_bed.Clip("outro", 1f));
        var data = SoundBed.Sound(_bed.Clip("main", 2f));
        data.Outro = outro;
        var player = _bed.OneShot(data)!;

        // Without a fade-out time even a stop that isn't instant ends the sound at once, and the
        // outro, which belongs to the fade, is never handed out.
        _bed.Do(() => player.Stop(false));

        Assert.False(player.IsPlaying);
        Assert.Equal(0, outro.InstanceCounter);
    }

    [Fact]
    public void A_stop_with_a_fade_out_fades_plays_the_outro_each_time_and_ends_after_the_fade()
    {
        // The outro lasts longer than the test, so its count only grows and shows how often it was
        // started.
        var outro = SoundBed.Sound(_bed.Clip("outro", 5f));
        var data = SoundBed.Sound(_bed.Clip("main", 5f));
        data.FadeInOut.FadeOutTime = Seconds(0.5f);
        data.Outro = outro;
        var player = _bed.OneShot(data)!;
        _bed.Frames(1);

        _bed.Do(() => player.Stop(false));
        Assert.True(player.IsStopping);
        Assert.Equal(1, outro.InstanceCounter);
        _bed.Frames(15);
        Assert.InRange(player.FadeMain.FadeVolume, 0.4f, 0.6f);

        // A second stop starts the outro again but must not restart the fade. The 30 frames still
        // count from the first stop: the player is alive after 15 + 14 and gone after 15 + 14 + 2,
        // whereas a fresh fade would last until frame 45.
        _bed.Do(() => player.Stop(false));
        Assert.Equal(2, outro.InstanceCounter);
        _bed.Frames(14);
        Assert.True(player.IsPlaying);
        _bed.Frames(2);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_play_during_a_fade_out_fades_back_in_on_the_same_clip()
    {
        // There are two clips so that a fresh start would show: playing in sequence, it would move
        // on to the other clip.
        var data = SoundBed.Sound(_bed.Clip("a", 5f), _bed.Clip("b", 5f));
        data.FadeInOut.FadeOutTime = Seconds(1f);
        data.FadeInOut.FadeInTime = Seconds(1f);
        var player = _bed.OneShot(data)!;
        // 70 frames carry the player past its 1 s fade-in, so the fade-out starts from full
        // volume.
        _bed.Frames(70);
        var clip = player.SourceMain.Clip;

        _bed.Do(() => player.Stop(false));
        _bed.Frames(30);
        _bed.Do(() => player.Play());

        Assert.False(player.IsStopping);
        Assert.Equal(EFadeDirection.FadeIn, player.EventFadeStatus);
        Assert.Same(clip, player.SourceMain.Clip);
        // The fade-out was half done after 30 frames, so the way back takes about 30 more. 40 are
        // enough for that but not for a fade-in from silence, which needs 60.
        _bed.Frames(40);
        Assert.Equal(1f, player.FadeMain.FadeVolume);
    }

    /// <summary>
    /// The stitch point is half the clip's length but at most 2 s: 3 gives 1.5, 10 gives 2 instead
    /// of 5, and 1 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(3f, 1.5f)]
    [InlineData(10f, 2f)]
    [InlineData(1f, 0.5f)]
    public void A_loop_cycle_stitches_its_next_clip_on_when_the_remaining_time_drops_below_the_stitch_point(float length, float stitchPoint)
    {
        var data = SoundBed.Sound(_bed.Clip($"loop{length}", length));
        data.LoopMode = ELoopMode.LoopCycle;
        var player = _bed.OneShot(data)!;

        var remainingAtStitch = 0f;
        while (player.SourceAux.Clip is null)
        {
            // The time left is read before the frame that may do the stitching. The last reading
            // is therefore still at or above the stitch point, by no more than one frame.
            remainingAtStitch = length - player.SourceMain.Position;
            _bed.Frames(1);
        }

        Assert.InRange(remainingAtStitch - stitchPoint, 0f, 1f / 60f + 1e-4f);
        // The old clip stops and the new one starts at the same clock time, which keeps the loop
        // free of gaps. After that moment the new clip counts as the main one, and the auxiliary
        // source is empty for the next round.
        Assert.Equal(player.StopDelayDspTime, player.StartAuxDelayDspTime, 6);
        _bed.Until(player.StopDelayDspTime + 0.05);
        Assert.True(player.SourceMain.IsPlaying);
        Assert.Null(player.SourceAux.Clip);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void A_delayed_stop_fades_out_so_that_the_fade_ends_on_the_stop_time_of_the_audio_clock()
    {
        var data = SoundBed.Sound(_bed.Clip("long", 10f));
        data.FadeInOut.FadeOutTime = Seconds(0.5f);
        var player = _bed.OneShot(data)!;
        var stopAt = _bed.On(() =>
        {
            player.StopDelayed(1f, false);
            return player.StopDelayDspTime;
        });

        // The 0.5 s fade has to begin 0.5 s ahead of the stop. The checks lie 0.05 s before and
        // after that point, then 0.02 s around the stop itself.
        _bed.Until(stopAt - 0.55);
        Assert.Equal(EFadeDirection.Idle, player.EventFadeStatus);
        _bed.Until(stopAt - 0.45);
        Assert.Equal(EFadeDirection.FadeOut, player.EventFadeStatus);
        _bed.Until(stopAt - 0.02);
        Assert.True(player.IsPlaying);
        _bed.Until(stopAt + 0.02);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_delayed_stop_during_a_delayed_start_stops_waiting_for_the_start()
    {
        var data = SoundBed.Sound(_bed.Clip("c", 3f));
        data.AudioDefinitions[0].Delay = 1f;
        var player = _bed.OneShot(data)!;

        _bed.Do(() => player.StopDelayed(2f, true));

        // The flags are compared as a whole, so the waiting start must be gone and not just joined
        // by the delayed stop.
        Assert.Equal(EAudioEventState.Playing | EAudioEventState.DelayedStop, player.EventState);
        Assert.True(player.SourceMain.IsPlaying);
    }

    [Fact]
    public void A_paused_one_shot_is_kept_and_resumes_where_it_was()
    {
        var player = _bed.OneShot(SoundBed.Sound(_bed.Clip("c", 1f)))!;
        _bed.Frames(6);
        _bed.Do(() => player.Pause(true));
        var position = player.SourceMain.Position;
        // The pause lasts 2 s, twice the clip's length, so a player judged by elapsed time would
        // have been ended. After resuming, 60 frames cover the remaining 0.9 s.
        _bed.Frames(120);

        Assert.True(player.IsPlaying);
        Assert.Equal(position, player.SourceMain.Position);
        _bed.Do(() => player.Pause(false));
        _bed.Frames(60);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_player_back_in_the_pool_keeps_no_clip_record_of_its_last_loop_cycle()
    {
        var data = SoundBed.Sound(_bed.Clip("short", 1f));
        data.LoopMode = ELoopMode.LoopCycle;
        var player = _bed.OneShot(data)!;
        // A 1 s clip is stitched with 0.5 s left, so at 0.6 s the record of the next clip exists.
        // Without that the null checks below would prove nothing.
        _bed.Until(0.6);
        Assert.NotNull(player.ClipDataAux);

        _bed.Do(() => AudioEventManager.DeleteAudioEvent(player));

        Assert.Null(player.ClipDataAux);
        Assert.Null(player.ClipDataMain);
        Assert.Contains(player, _bed.On(() => AudioEventManager.AudioEventPoolFree.ToList()));
    }

    [Fact]
    public void A_playing_event_whose_object_comes_back_starts_afresh()
    {
        var data = SoundBed.Sound(_bed.Clip("loop", 1f));
        data.LoopMode = ELoopMode.LoopSingle;
        var player = _bed.OneShot(data)!;
        _bed.Do(() => player.SceneObject.SetActive(false));
        // Deactivating the object silences the source. Nobody calls Play again, so the sound heard
        // after reactivation comes from the player itself.
        Assert.False(player.SourceMain.IsPlaying);

        _bed.Do(() => player.SceneObject.SetActive(true));

        Assert.True(player.SourceMain.IsPlaying);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void An_out_info_follows_the_state_and_the_clip()
    {
        var clip = _bed.Clip("c", 0.2f);
        var info = new AudioEventInfo();
        var player = _bed.On(() =>
        {
            var p = AudioEventManager.CreateAudioEvent(SoundBed.Sound(clip), null, EAudioEventAttributes.AutoDelete)!;
            // The caller's info object is kept and updated by the player, so it can be read later
            // without holding on to the player. It still receives the Stopped state once the 0.2 s
            // clip has ended, within the 20 frames.
            p.PlayFullArg(false, 0, info, 0f, false, false);
            return p;
        });

        Assert.Equal((EAudioEventState.Playing, clip), (info.EventState, info.CurrentClip));
        _bed.Frames(20);
        Assert.Equal(EAudioEventState.Stopped, info.EventState);
    }
}
