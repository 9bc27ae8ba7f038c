/*
 * Checks the mute counting and timed blends that AudioMixerExtension lays over the mixer's named
 * parameters. Mute keeps a count for each parameter and drives its level between 0 and -80 dB, at
 * once or over 0.75 s, while SetFloat blends to any level in a given time. Blends advance with the
 * bed's frames, so every expected level follows from a frame count at 60 a second.
 */
using Audio.Tests.Support;
using Quenlark.Audio;

namespace Audio.Tests.Mixer;

public sealed class AudioMixerExtensionTests : IDisposable
{
    private readonly SoundBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private float Level(string name)
    {
        Assert.True(_bed.Mixer.GetFloat(name, out var value));
        return value;
    }

    private void Mute(string name, bool mute, bool instant) => _bed.Do(() => AudioMixerExtension.Mute(_bed.Mixer, name, mute, instant));

    /// <summary>
    /// After two mutes one unmute still leaves -80 dB. An unmute with nothing muted must not push
    /// the count below zero, or the mute following it in the last case would only bring it back to
    /// zero and stay without effect.
    /// </summary>
    [Theory]
    [InlineData(new[] { true }, -80f)]
    [InlineData(new[] { true, false }, 0f)]
    [InlineData(new[] { true, true, false }, -80f)]
    [InlineData(new[] { true, true, false, false }, 0f)]
    [InlineData(new[] { false }, 0f)]
    [InlineData(new[] { false, true }, -80f)]
    public void Mutes_are_counted_and_the_last_unmute_restores_0_dB(bool[] calls, float level)
    {
        foreach (var mute in calls) Mute("Music", mute, instant: true);

        Assert.Equal(level, Level("Music"));
        Assert.Equal(level < 0f, _bed.On(() => AudioMixerExtension.IsMuted(_bed.Mixer, "Music")));
    }

    [Fact]
    public void A_parameter_never_muted_is_not_muted() =>
        Assert.False(_bed.On(() => AudioMixerExtension.IsMuted(_bed.Mixer, "SFX")));

    [Fact]
    public void A_blended_mute_reaches_minus_80_dB_on_the_first_update_at_or_after_0_75_s()
    {
        Mute("SFX", true, instant: false);

        // After 22 frames the blend is at -80 * 0.367 / 0.75, about -39.1 dB. At 44 frames (0.733
        // s) it is just short of the end and at 46 (0.767 s) past it. Frame 45 falls on 0.75 s
        // itself, where rounding could decide, so it isn't tested.
        _bed.Frames(22);
        Assert.Equal(-80f * 22f / 60f / 0.75f, Level("SFX"), 2);
        _bed.Frames(22);
        Assert.True(Level("SFX") > -80f);
        _bed.Frames(2);
        Assert.Equal(-80f, Level("SFX"));
    }

    [Fact]
    public void An_instant_mute_cancels_a_running_unmute_blend()
    {
        Mute("Music", true, instant: true);
        Mute("Music", false, instant: false);
        _bed.Frames(10);
        Assert.True(Level("Music") > -80f);

        Mute("Music", true, instant: true);
        // A full second is longer than the 0.75 s blend, so an unmute still running would have
        // brought the level back to 0 dB by now.
        _bed.Frames(60);

        Assert.Equal(-80f, Level("Music"));
    }

    [Fact]
    public void A_blend_restarted_midway_starts_from_the_partly_blended_level()
    {
        _bed.Do(() => AudioMixerExtension.SetFloat(_bed.Mixer, "Music", -40f, 1f));
        _bed.Frames(30);
        var midway = Level("Music");
        _bed.Do(() => AudioMixerExtension.SetFloat(_bed.Mixer, "Music", 0f, 1f));
        _bed.Frames(30);

        // The first blend is at about -20 dB when the second takes over. Half of the second's time
        // later the level is half of that, about -10 dB; a start from the old target of -40 would
        // give -20.
        Assert.Equal(midway / 2f, Level("Music"), 2);
    }

    [Fact]
    public void Setting_an_unknown_parameter_answers_false()
    {
        Assert.False(_bed.On(() => AudioMixerExtension.SetFloat(_bed.Mixer, "Voices", -10f, 0f)));
        Assert.False(_bed.On(() => AudioMixerExtension.SetFloat(_bed.Mixer, "Voices", -10f, 0.5f)));
        _bed.Frames(60);
    }

    [Fact]
    public void A_muted_group_silences_the_sound_routed_to_it()
    {
        var data = SoundBed.Sound(_bed.Clip("c", 5f));
        data.SourceData.MixerGroup = _bed.Mixer.FindGroup("SFX");
        Mute("SFX", true, instant: true);
        _bed.OneShot(data);

        var block = new float[512];
        _bed.Mixer.Render(block);

        // The samples must be exactly 0, although -80 dB taken as a plain gain would still let
        // through a factor of 0.0001.
        Assert.All(block, sample => Assert.Equal(0f, sample));
    }
}
