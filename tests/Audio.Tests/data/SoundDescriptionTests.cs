/*
 * Pins the defaults of a sound description, the small calculations on its clips, ranges and fade
 * curve, and its reading from JSON. The calculations run on plain objects without an engine. The
 * loading tests go through a SoundBed, where the type is registered and the asset written before
 * LoadNow asks for it. A clip reference resolves only against clips the bed has registered by
 * then.
 */
using Audio.Tests.Support;
using Engine.Audio;
using Quenlark.Audio;

namespace Audio.Tests.Data;

public sealed class SoundDescriptionTests
{
    [Fact]
    public void A_new_description_plays_once_at_volume_and_pitch_1_without_fades_delay_or_limit()
    {
        var data = new AudioEventData();

        Assert.Equal((EPlayMode.Sequential, ELoopMode.OneShot, EPriority.Normal, 0, StealInstance.Dont),
            (data.PlayMode, data.LoopMode, data.Priority, data.InstanceLimit, data.StealInstance));
        Assert.Equal(1f, data.Volume.Value);
        Assert.Equal(1f, data.Pitch.Value);
        Assert.Equal(0f, data.FadeInOut.FadeInTime.Value);
        Assert.Equal(0f, data.FadeInOut.FadeOutTime.Value);
        // A description handed in directly answers itself, not a copy.
        Assert.Same(data, data.GetAudioEventData());
        Assert.Null(data.SourceData.MixerGroup);
        Assert.Equal(AudioRolloffMode.Linear, data.SourceData.RolloffMode);
    }

    /// <summary>
    /// The length is 4 * 60 / tempo: 120 gives 2 s and 60 gives 4 s. A tempo of 0 gives infinity,
    /// not an exception, so callers have to expect a bar that never ends.
    /// </summary>
    [Theory]
    [InlineData(120f, 2f)]
    [InlineData(60f, 4f)]
    [InlineData(0f, float.PositiveInfinity)]
    public void A_bar_is_four_beats(float beatsPerMinute, float seconds) =>
        Assert.Equal(seconds, new AudioEventDataClip { BeatsPerMinute = beatsPerMinute }.GetBeatsPerMinuteTimer());

    [Fact]
    public void A_start_point_is_0_without_points_and_one_of_them_otherwise()
    {
        Assert.Equal(0f, new AudioEventDataClip().GetRandomStartPoint());
        Assert.Equal(1.5f, new AudioEventDataClip { StartPoints = [1.5f] }.GetRandomStartPoint());
        var two = new AudioEventDataClip { StartPoints = [0.5f, 1.5f] };
        var draws = Enumerable.Range(0, 400).Select(_ => two.GetRandomStartPoint()).ToList();
        Assert.All(draws, point => Assert.Contains(point, two.StartPoints));
        // An even choice gives about 200 of 400 with a standard deviation of 10, so these bounds
        // lie six deviations out and a chance failure is practically ruled out.
        Assert.InRange(draws.Count(p => p == 0.5f), 140, 260);
    }

    [Fact]
    public void A_random_range_draws_within_both_ends()
    {
        var range = new AudioMinMax(0f, 1f, 0.8f, 1.2f);
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(range.Value, 0.8f, 1.2f));
    }

    /// <summary>
    /// The default fade-in curve runs from 0 at time 0 to 1 at time 1. Times outside hold the
    /// nearer end's value, so -1 reads 0 and 2 reads 1 instead of running on along the slope.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2f, 1f)]
    public void A_curve_is_straight_between_its_keys_and_flat_beyond(float time, float value) =>
        Assert.Equal(value, new AudioEventDataFade().FadeInCurve.Evaluate(time));

    [Fact]
    public void A_description_reads_from_data_with_its_clips_by_key_and_its_mixer_group_by_name()
    {
        using var bed = new SoundBed();
        // The clip is registered under the same key that the JSON names in clipReference; without
        // it the load would fail as in the test of unknown names below.
        bed.Clip("clips/ui/tick", 0.1f);
        bed.Engine.Loop.Assets.Types.Register<AudioEventData>();
        bed.Engine.WriteAsset("sounds/tick.json", """
            {
              "$type": "AudioEventData",
              "audioDefinitions": [ { "clipReference": "clips/ui/tick", "volume": 0.5, "startPoints": [0.01] } ],
              "sourceData": { "mixerGroup": "SFX" },
              "playMode": "RandomNoRepeat",
              "instanceLimit": 3,
              "stealInstance": "StealOldest",
              "volume": { "minLimit": 0, "maxLimit": 1, "min": 0.9, "max": 1 },
              "fadeInOut": { "fadeOutTime": { "minLimit": 0, "maxLimit": 10, "min": 0.2, "max": 0.2 } }
            }
            """);

        var data = bed.Engine.LoadNow<AudioEventData>("sounds/tick");

        Assert.Equal("clips/ui/tick", data.AudioDefinitions[0].Clip!.Name);
        Assert.Equal(0.5f, data.AudioDefinitions[0].Volume);
        Assert.Equal("SFX", data.SourceData.MixerGroup!.Name);
        Assert.Equal((EPlayMode.RandomNoRepeat, 3, StealInstance.StealOldest), (data.PlayMode, data.InstanceLimit, data.StealInstance));
        // Both ends of this range are 0.2 in the JSON, so the draw has one possible outcome and
        // can be compared exactly.
        Assert.Equal(0.2f, data.FadeInOut.FadeOutTime.Value);
    }

    [Theory]
    [InlineData("""{ "$type": "AudioEventData", "audioDefinitions": [ { "clipReference": "clips/none" } ] }""", "Audio clip 'clips/none' is not registered")]
    [InlineData("""{ "$type": "AudioEventData", "sourceData": { "mixerGroup": "Voices" } }""", "The mixer has no group 'Voices'")]
    public void A_description_naming_an_unknown_clip_or_group_fails_its_load_by_name(string json, string message)
    {
        using var bed = new SoundBed();
        bed.Engine.Loop.Assets.Types.Register<AudioEventData>();
        bed.Engine.WriteAsset("sounds/broken.json", json);

        // The exception's type is left open. What counts is that its message names both the
        // missing clip or group and the asset that asked for it, so a broken file can be found
        // from the error alone.
        var error = Assert.ThrowsAny<Exception>(() => bed.Engine.LoadNow<AudioEventData>("sounds/broken"));

        Assert.Contains(message, error.Message);
        Assert.Contains("sounds/broken", error.Message);
    }
}
