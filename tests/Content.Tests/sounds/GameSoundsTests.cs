/*
 * Measures the generated sound clips directly from their samples, without playing them. The clips
 * are built once and shared by the tests, which look them up by name and compare loudness, length,
 * brightness and rhythm. Samples are interleaved stereo, so the helpers either take every second
 * value as the left channel or step through both channels together.
 */
using Engine.Audio;
using Quenlark.Tessarine.Content.Sounds;

namespace Content.Tests.Sounds;

public sealed class GameSoundsTests
{
    /// <summary>
    /// Turned into a list so that the clips are built a single time instead of on each enumeration.
    /// </summary>
    private static readonly IReadOnlyList<AudioClip> Clips = GameSounds.BuildClips().ToList();

    /// <summary>
    /// Single throws on a missing name and on a duplicate one, so a test cannot measure the wrong
    /// clip.
    /// </summary>
    private static AudioClip Clip(string key) => Clips.Single(c => c.Name == key);

    private static float Peak(AudioClip clip)
    {
        var peak = 0f;
        // The absolute value makes a negative swing count as much as a positive one; a silent clip
        // gives 0.
        foreach (var sample in clip.Samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    [Fact]
    public void Effects_peak_at_minus_6_dBFS_and_music_at_minus_14_dBFS()
    {
        Assert.All(Clips, clip =>
        {
            var expected = clip.Name.StartsWith("clips/music/", StringComparison.Ordinal) ? SoundLevels.MusicPeakDbfs : SoundLevels.EffectPeakDbfs;
            // Compared to two decimals of a decibel. For scale, a gain of 0.5 is about -6.02 dBFS
            // and 0.2 about -13.98.
            Assert.Equal(expected, Decibels.FromGain(Peak(clip)), 2);
        });
    }

    [Fact]
    public void Every_sound_the_screens_and_the_battle_need_is_built()
    {
        string[] needed =
        [
            "clips/ui/tick", "clips/ui/pop", "clips/ui/denied", "clips/reward/chime", "clips/reward/coins",
            "clips/rarity/common", "clips/rarity/rare", "clips/rarity/legendary", "clips/rarity/mythic",
            "clips/battle/hit_melee_1", "clips/battle/hit_ranged_1", "clips/battle/hit_magic_1", "clips/battle/ability",
            "clips/battle/artifact", "clips/result/victory", "clips/result/defeat", "clips/music/hub", "clips/music/battle",
        ];
        Assert.All(needed, key => Assert.Contains(Clips, c => c.Name == key));
        // Names serve as lookup keys, so two clips may not share one.
        Assert.Equal(Clips.Count, Clips.Select(c => c.Name).Distinct().Count());
    }

    [Fact]
    public void A_rarer_card_is_revealed_longer_and_higher()
    {
        var reveals = new[] { "common", "rare", "legendary", "mythic" }.Select(r => Clip($"clips/rarity/{r}")).ToList();

        // The list must equal its own sorted form, so lengths have to rise with rarity; the sort
        // is stable, and equal neighbours would pass.
        Assert.Equal(reveals.OrderBy(c => c.Length), reveals);
        // Zero crossings stand in for pitch: a pure tone of 440 Hz crosses zero about 880 times a
        // second.
        var brightness = reveals.Select(ZeroCrossingsPerSecond).ToList();
        Assert.Equal(brightness.Order(), brightness);
    }

    [Fact]
    public void The_hub_loop_is_calm_and_the_battle_loop_drives_and_both_loop_without_a_seam()
    {
        var hub = Clip("clips/music/hub");
        var battle = Clip("clips/music/battle");
        Assert.InRange(hub.Length, 8f, 30f);
        Assert.InRange(battle.Length, 8f, 30f);
        Assert.True(Onsets(battle) > 2 * Onsets(hub));

        foreach (var loop in new[] { hub, battle })
        {
            var left = loop.Samples.ToArray().Where((_, i) => i % 2 == 0).ToArray();
            var largestStep = left.Zip(left.Skip(1)).Max(p => MathF.Abs(p.Second - p.First));
            // When looping, the last sample is followed by the first. That step may be no larger
            // than the largest one inside the loop: ends of 0.02 and -0.01 differ by 0.03 and pass
            // if the loop itself steps by 0.05 somewhere.
            Assert.True(MathF.Abs(left[0] - left[^1]) <= largestStep, $"{loop.Name} jumps where it loops");
        }
    }

    [Fact]
    public void The_sounds_are_the_same_on_every_start() =>
        Assert.All(GameSounds.BuildClips().Zip(Clips), pair => Assert.True(pair.First.Samples.SequenceEqual(pair.Second.Samples), pair.First.Name));

    private static float ZeroCrossingsPerSecond(AudioClip clip)
    {
        var left = clip.Samples.ToArray().Where((_, i) => i % 2 == 0).ToArray();
        // Zero counts as positive here, so touching zero from above is no crossing.
        var crossings = left.Zip(left.Skip(1)).Count(p => (p.First < 0f) != (p.Second < 0f));
        return crossings / clip.Length;
    }

    /// <summary>How often the loudness jumps up from one 10 ms window to the next: the beats and notes of a loop.</summary>
    private static int Onsets(AudioClip clip)
    {
        const int window = AudioClip.SampleRate / 100;
        var samples = clip.Samples;
        var energies = new List<float>();
        // Two channels double the window: at 48000 Hz it would be 480 frames, or 960 values. An
        // incomplete window at the end is left out.
        for (var start = 0; start + (window * 2) <= samples.Length; start += window * 2)
        {
            var sum = 0f;
            for (var i = 0; i < window * 2; i++) sum += samples[start + i] * samples[start + i];
            energies.Add(sum);
        }
        // An onset needs more than double the energy of the window before, and the floor keeps
        // near-silence from counting. Energies 0.01, 0.03, 0.05 give one onset, since 0.05 is not
        // above 0.06.
        return energies.Zip(energies.Skip(1)).Count(p => p.Second > p.First * 2f && p.Second > 1e-3f);
    }
}
