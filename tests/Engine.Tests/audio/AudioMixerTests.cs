/*
 * Checks the mixer sample by sample: start and end times, group levels, mute, pitch, looping,
 * pause and the output limit. A test creates sources on the shared bed, renders a block of known
 * length and compares samples. Constant clips make this easy, since a sample is either the clip's
 * level or silence. Time moves only when a block is rendered, so the order of Play, Pause and
 * Render calls matters.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class AudioMixerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the bed and its clock start
    /// fresh.
    /// </summary>
    private readonly MixerBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Theory]
    [InlineData(0.01, 480)]
    [InlineData(0.0125, 600)]
    [InlineData(0.03, 1440)]
    public void A_clip_scheduled_at_a_time_starts_on_that_sample(double time, int frame)
    {
        var source = _bed.Source(MixerBed.Constant(0.5f, 4800));
        source.PlayScheduled(time);

        var left = _bed.RenderLeft(2048);

        // At 48,000 samples a second, 0.01 s is sample 480: indexes 0 to 479 are silent and 480 is
        // the first to sound.
        Assert.All(left[..frame], sample => Assert.Equal(0f, sample));
        Assert.Equal(0.5f, left[frame]);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_source_waiting_for_its_start_counts_as_playing_and_a_past_time_starts_at_once()
    {
        // Moves the clock to about 0.021 s, so that the start time of 0.001 s already lies in the
        // past.
        _bed.RenderLeft(1000);
        var source = _bed.Source(MixerBed.Constant(0.5f, 4800));
        source.PlayScheduled(0.001);
        Assert.True(source.IsPlaying);

        Assert.Equal(0.5f, _bed.RenderLeft(4)[0]);
    }

    [Fact]
    public void A_scheduled_end_stops_the_source_on_its_sample()
    {
        var source = _bed.Source(MixerBed.Constant(0.5f, 48_000));
        source.Play();
        source.SetScheduledEndTime(0.01);

        var left = _bed.RenderLeft(1024);

        // 0.01 s is sample 480, so 479 is the last one heard; the end itself is exclusive.
        Assert.Equal(0.5f, left[479]);
        Assert.All(left[480..], sample => Assert.Equal(0f, sample));
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("SFX")]
    [InlineData("Master")]
    public void A_group_at_minus_80_dB_is_silent(string parameter)
    {
        Assert.True(_bed.Mixer.SetFloat(parameter, -80f));
        // The source plays through SFX in both cases, so the Master case shows that a parent's
        // level reaches its children.
        _bed.Source(MixerBed.Constant(0.5f, 4800), "SFX").Play();

        Assert.All(_bed.RenderLeft(1024), sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void A_muted_source_is_silent_and_plays_on()
    {
        var source = _bed.Source(MixerBed.Constant(0.5f, 4800));
        source.Mute = true;
        source.Play();

        Assert.All(_bed.RenderLeft(1024), sample => Assert.Equal(0f, sample));
        // The position moves on by the 1024 rendered samples, although none was heard.
        Assert.Equal(1024f / AudioClip.SampleRate, source.Position, 5);
    }

    [Fact]
    public void Group_levels_in_dB_multiply_down_the_tree()
    {
        var ui = _bed.Mixer.AddGroup("UI", _bed.Mixer.FindGroup("SFX")!);
        // -6.0206 dB halves the amplitude. Two halvings, SFX and then UI below it, take 0.8 to 0.4
        // and to 0.2.
        _bed.Mixer.SetFloat("SFX", -6.0206f);
        _bed.Mixer.SetFloat("UI", -6.0206f);
        _bed.Source(MixerBed.Constant(0.8f, 4800), ui.Name).Play();

        Assert.Equal(0.2f, _bed.RenderLeft(16)[0], 4);
    }

    [Fact]
    public void No_sample_leaves_full_scale_however_many_sources_sound()
    {
        // These eight cancel each other out, four at 0.9 against four at -0.9. The next eight add
        // up to 7.2, far beyond full scale.
        for (var i = 0; i < 8; i++) _bed.Source(MixerBed.Constant(i % 2 == 0 ? 0.9f : -0.9f, 4800)).Play();
        for (var i = 0; i < 8; i++) _bed.Source(MixerBed.Constant(0.9f, 4800)).Play();

        var output = _bed.Render(2048);

        Assert.All(output, sample => Assert.InRange(sample, -1f, 1f));
        Assert.True(output[0] > 0.99f);
    }

    [Fact]
    public void Pitch_is_the_playback_rate()
    {
        var source = _bed.Source(MixerBed.Constant(0.5f, 1000));
        source.Pitch = 2f;
        source.Play();

        var left = _bed.RenderLeft(1024);

        // At double rate the 1000 samples last 500 output samples, so index 499 is the last to
        // sound.
        Assert.Equal(0.5f, left[499]);
        Assert.Equal(0f, left[500]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_source_starts_over_and_a_paused_one_holds_its_place()
    {
        var source = _bed.Source(MixerBed.Constant(0.5f, 300));
        source.Loop = true;
        source.Play();
        // The clip of 300 samples wraps three times within 1024 samples, with no silent gap at the
        // seams.
        Assert.All(_bed.RenderLeft(1024), sample => Assert.Equal(0.5f, sample));

        source.Pause();
        var held = source.Position;
        Assert.All(_bed.RenderLeft(256), sample => Assert.Equal(0f, sample));
        Assert.Equal(held, source.Position);
        // Like a source waiting for its start, a paused one still counts as playing.
        Assert.True(source.IsPlaying);

        source.UnPause();
        Assert.Equal(0.5f, _bed.RenderLeft(4)[0]);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_pitch_at_or_below_0_is_refused(float pitch)
    {
        var source = _bed.Source(MixerBed.Constant(0.5f, 10));
        // NaN is a case of its own, since a plain comparison with 0 is false for it.
        Assert.Throws<ArgumentOutOfRangeException>(() => source.Pitch = pitch);
        Assert.Equal(1f, source.Pitch);
    }

    [Fact]
    public void Exposed_parameters_answer_whether_their_name_exists()
    {
        Assert.True(_bed.Mixer.GetFloat("Music", out var music));
        Assert.Equal(0f, music);
        Assert.False(_bed.Mixer.GetFloat("Voices", out _));
        Assert.False(_bed.Mixer.SetFloat("Voices", -10f));
        Assert.True(_bed.Mixer.SetFloat("Music", -12f));
        Assert.True(_bed.Mixer.GetFloat("Music", out music));
        Assert.Equal(-12f, music);
    }
}
