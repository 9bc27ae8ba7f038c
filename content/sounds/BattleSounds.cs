/*
 * Yields the battle clips one by one; asking for the next starts its synthesis on a worker thread
 * and does not wait for it. Each recipe layers tones, noise or bells on a canvas and normalizes
 * last, so the gains only balance the layers against each other.
 */
using Engine.Audio;
using Quenlark.Tessarine.Content.Sounds.Synthesis;

namespace Quenlark.Tessarine.Content.Sounds;

/// <summary>Thuds, swishes and zaps for hits (a few takes each, so repeats vary), and the ability and artifact flourishes.</summary>
internal static class BattleSounds
{
    public static IEnumerable<AudioClip> Build()
    {
        // Factors on the layers' frequencies: at 0.88 the thud glides from 132 to 45.76 Hz instead
        // of 150 to 52.
        float[] meleePitches = [1f, 0.88f, 1.14f];
        for (var i = 0; i < meleePitches.Length; i++)
        {
            // The recipe runs later on another thread, when the shared loop variable may have
            // moved on, so it captures these per-pass copies.
            var p = meleePitches[i];
            var seed = (uint)(11 + i);
            yield return SynthesizedClip.Start($"clips/battle/hit_melee_{i + 1}", () => new SynthCanvas(0.2f)
                .Tone(Waveform.Sine, 0f, 0.18f, 150f * p, 52f * p, new Envelope(0.002f, 0.16f, 0f, 0.02f), 1f)
                .Noise(0f, 0.06f, 3200f * p, 600f, Envelope.Pluck(), 0.7f, seed: seed)
                .NormalizeTo(SoundLevels.EffectPeakDbfs));
        }

        float[] rangedPitches = [1f, 1.2f];
        for (var i = 0; i < rangedPitches.Length; i++)
        {
            var p = rangedPitches[i];
            var seed = (uint)(21 + i);
            // The noise swells and sweeps upwards, and the low thump enters at 0.15 s, just before
            // the noise ends at 0.17 s.
            yield return SynthesizedClip.Start($"clips/battle/hit_ranged_{i + 1}", () => new SynthCanvas(0.26f)
                .Noise(0f, 0.17f, 1500f * p, 7000f * p, new Envelope(0.07f, 0.05f, 0.5f, 0.05f), 1f, highPassHz: 700f, seed: seed)
                .Tone(Waveform.Sine, 0.15f, 0.1f, 220f * p, 90f * p, Envelope.Pluck(), 0.8f)
                .NormalizeTo(SoundLevels.EffectPeakDbfs));
        }

        float[] magicPitches = [1f, 0.84f];
        for (var i = 0; i < magicPitches.Length; i++)
        {
            var p = magicPitches[i];
            yield return SynthesizedClip.Start($"clips/battle/hit_magic_{i + 1}", () => new SynthCanvas(0.28f)
                .Tone(Waveform.Square, 0f, 0.26f, 1200f * p, 300f * p, new Envelope(0.003f, 0.22f, 0.1f, 0.04f), 0.7f, lowPassHz: 2600f)
                .Tone(Waveform.Sine, 0f, 0.22f, 600f * p, 200f * p, Envelope.Pluck(), 0.6f)
                .NormalizeTo(SoundLevels.EffectPeakDbfs));
        }

        // The bell strikes at 0.45 s, as the noise ends, and rings 0.25 s, exactly to the end of
        // the 0.7 s canvas. A longer ring would be cut off.
        yield return SynthesizedClip.Start("clips/battle/ability", () => new SynthCanvas(0.7f)
            .Noise(0f, 0.45f, 400f, 5000f, new Envelope(0.3f, 0.05f, 0.6f, 0.1f), 0.8f, highPassHz: 300f, seed: 31)
            .Tone(Waveform.Triangle, 0.1f, 0.5f, 440f, 880f, new Envelope(0.05f, 0.2f, 0.6f, 0.2f), 0.7f)
            .Bell(0.45f, 93, 0.25f, 0.6f)
            .NormalizeTo(SoundLevels.EffectPeakDbfs));

        // Two bells seven semitones apart, the first to the left and the second to the right,
        // under a faint shimmer of high noise.
        yield return SynthesizedClip.Start("clips/battle/artifact", () => new SynthCanvas(0.6f)
            .Bell(0f, 79, 0.35f, 1f, -0.2f)
            .Bell(0.1f, 86, 0.45f, 0.9f, 0.2f)
            .Noise(0.05f, 0.5f, 11000f, 7000f, new Envelope(0.1f, 0f, 1f, 0.3f), 0.1f, highPassHz: 5000f, seed: 41)
            .NormalizeTo(SoundLevels.EffectPeakDbfs));
    }
}
