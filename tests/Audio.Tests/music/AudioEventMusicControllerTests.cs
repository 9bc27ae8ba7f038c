/*
 * Checks how the music controller times tracks, stings and mixer snapshots against the audio
 * clock. A track's tempo gives its bar length, its position gives the time left to the next bar
 * line, and the changes are scheduled from that as absolute clock times. Each test makes its own
 * SoundBed and controller; Init must have run before a track is given data, and the data must be
 * set before the track is played. Where a test compares scheduled times, it reads the clock in or
 * before the call that schedules and allows no frames in between.
 */
using Audio.Tests.Support;
using Engine.Audio;
using Engine.Scene;
using Quenlark.Audio;

namespace Audio.Tests.Music;

public class AudioEventMusicControllerTests
{
    private static AudioEventMusicController Controller(SoundBed bed) => bed.On(() =>
    {
        var controller = new SceneObject("Music").AddComponent<AudioEventMusicController>();
        controller.Init();
        return controller;
    });

    /// <summary>
    /// The 30 s clip is long enough that a theme never ends by itself during a test. The tempo and
    /// the lead-in sit on the clip's definition, not on the description.
    /// </summary>
    private static AudioEventData Theme(SoundBed bed, string name, float bpm, float leadIn = 0f)
    {
        var data = SoundBed.Sound(bed.Clip(name, 30f));
        data.AudioDefinitions[0].BeatsPerMinute = bpm;
        data.AudioDefinitions[0].LeadInLength = leadIn;
        return data;
    }

    /// <summary>
    /// A bar lasts 2 s at 120 bpm. From 3.5 the line at 4 is 0.5 s away. Exactly on a line, at 4,
    /// the answer is a whole bar and not 0, which leaves time to schedule the next track.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 0.5f)]
    [InlineData(4f, 2f)]
    [InlineData(0.25f, 1.75f)]
    public void The_wait_to_the_next_bar_line_at_120_bpm_is_never_zero(float position, float wait)
    {
        using var bed = new SoundBed();
        var controller = Controller(bed);
        bed.Do(() =>
        {
            controller.MusicSetTrackData(0, Theme(bed, "hub", 120));
            controller.MusicPlay(0, -1, -1);
            controller.Tracks![0].SourceMain.Position = position;
        });
        // A failed try is turned into -1, which matches none of the expected waits, so it can't
        // pass unnoticed.
        var measured = bed.On(() => AudioEventMusicController.TryWaitForNextBar(controller.Tracks![0], out var w) ? w : -1f);
        Assert.Equal(wait, measured, 4);
    }

    [Fact]
    public void Playing_on_the_beat_starts_the_new_track_so_its_downbeat_and_the_old_track_s_end_fall_on_the_bar_line()
    {
        using var bed = new SoundBed();
        var controller = Controller(bed);
        double now = 0;
        bed.Do(() =>
        {
            controller.MusicSetTrackData(0, Theme(bed, "hub", 120));
            controller.MusicSetTrackData(1, Theme(bed, "battle", 120, leadIn: 0.25f));
            controller.MusicPlay(0, -1, -1);
            // The position is set after the play has started and the clock is read in the same
            // step, so both times checked below count from one moment: the next bar line lies 0.5
            // s ahead.
            controller.Tracks![0].SourceMain.Position = 3.5f;
            now = bed.DspTime;
            controller.MusicPlayOnMusicBeat(0, true, true, 1, 0.8f, -1, false);
        });
        var next = controller.Tracks![1];
        // The new track starts its lead-in of 0.25 s ahead of the bar line, 0.5 - 0.25 = 0.25 s
        // from now, so its downbeat meets the line on which the old one stops.
        Assert.Equal(now + 0.25, next.StartDelayDspTime, 3);
        Assert.Equal(now + 0.5, controller.Tracks[0].StopDelayDspTime, 3);
        Assert.Equal(0.8f, next.Volume);
        bed.Until(now + 0.6);
        Assert.False(controller.Tracks[0].IsPlaying);
        Assert.True(next.SourceMain.IsPlaying);
    }

    [Fact]
    public void With_the_old_track_stopped_the_new_one_starts_at_once_and_a_tempo_of_0_does_nothing()
    {
        using var bed = new SoundBed();
        var controller = Controller(bed);
        bed.Do(() =>
        {
            controller.MusicSetTrackData(1, Theme(bed, "battle", 120, leadIn: 0.25f));
            // Track 0 was never played, so there is no beat to wait for and the new track starts
            // right away.
            controller.MusicPlayOnMusicBeat(0, true, false, 1, -1, -1, false);
        });
        Assert.True(controller.Tracks![1].SourceMain.IsPlaying);

        bed.Do(() =>
        {
            controller.MusicSetTrackData(2, Theme(bed, "still", 0));
            controller.MusicPlay(2, -1, -1);
            controller.MusicStop(1, true);
            // At a tempo of 0 the bar is infinitely long and no bar line ever comes. The request
            // changes nothing: track 2 plays on and track 1 stays stopped.
            controller.MusicPlayOnMusicBeat(2, true, false, 1, -1, -1, false);
        });
        Assert.False(controller.Tracks[1].IsPlaying);
        Assert.True(controller.Tracks[2].IsPlaying);
    }

    [Fact]
    public void Stitching_one_track_to_itself_does_nothing_and_two_tracks_follow_each_other()
    {
        using var bed = new SoundBed();
        var controller = Controller(bed);
        double now = 0;
        bed.Do(() =>
        {
            controller.MusicSetTrackData(0, SoundBed.Sound(bed.Clip("intro", 2f)));
            controller.MusicSetTrackData(1, Theme(bed, "loop", 120));
            controller.MusicPlayStitch(1, 1, -1, -1, 0);
            now = bed.DspTime;
        });
        Assert.False(controller.Tracks![1].IsPlaying);
        bed.Do(() => controller.MusicPlayStitch(0, 1, -1, -1, 0.5f));
        // The intro's 2 s and the extra 0.5 s add up to the start of the loop. The clock was read
        // before this second call, so running frames between the two would break the comparison.
        Assert.Equal(now + 2.5, controller.Tracks[1].StartDelayDspTime, 3);
        Assert.Same(bed.Clip("intro"), controller.TrackInfos![0].CurrentClip);
    }

    [Fact]
    public void A_sting_on_the_next_beat_is_kept_while_it_plays_and_stopping_all_stings_lets_the_manager_take_them_back()
    {
        using var bed = new SoundBed();
        var controller = Controller(bed);
        var sting = SoundBed.Sound(bed.Clip("sting", 0.5f));
        bed.Do(() =>
        {
            controller.MusicSetTrackData(0, Theme(bed, "hub", 120));
            controller.MusicPlay(0, -1, -1);
        });
        Assert.True(bed.On(() => controller.StingPlayOnNextMusicBeat(sting, 0, 1, false, false, -1, -1)));
        // The same request with 5 in place of 0 is turned down and must not leave a second entry
        // in the list of stings.
        Assert.False(bed.On(() => controller.StingPlayOnNextMusicBeat(sting, 5, 1, false, false, -1, -1)));
        Assert.Single(controller.Stings);
        Assert.True(controller.IsStingPlaying(sting));
        bed.Do(controller.StopAllStings);
        // Stopping alone doesn't empty the list; the entry goes while the following frames run.
        bed.Frames(2);
        Assert.Empty(controller.Stings);
        Assert.False(controller.IsStingPlaying(sting));
    }

    [Fact]
    public void A_snapshot_moves_the_mixer_s_parameters_over_its_blend_time_on_the_audio_clock()
    {
        using var bed = new SoundBed();
        var quiet = bed.On(() => bed.Mixer.AddSnapshot("Quiet", new Dictionary<string, float> { [AudioMixer.MusicName] = -40f }));
        bed.Do(() => AudioEventMusicController.SetMixerSnapshot(quiet, 1f));
        bed.Until(bed.DspTime + 0.5);
        bed.Mixer.GetFloat(AudioMixer.MusicName, out var halfway);
        // Half of the 1 s blend from 0 to -40 dB is about -20. The margin allows for the steps in
        // which the clock advances, while the end value must be hit exactly.
        Assert.InRange(halfway, -24f, -16f);
        bed.Until(bed.DspTime + 0.6);
        bed.Mixer.GetFloat(AudioMixer.MusicName, out var done);
        Assert.Equal(-40f, done);
    }
}
