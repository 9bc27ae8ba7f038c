/*
 * Starts the three interface clips on worker threads, each a short chain of layers that is
 * normalized last to the shared effect level.
 */
using Engine.Audio;
using Quenlark.Tessarine.Content.Sounds.Synthesis;

namespace Quenlark.Tessarine.Content.Sounds;

/// <summary>Short ticks and pops for buttons and panels.</summary>
internal static class UiSounds
{
    public static IEnumerable<AudioClip> Build()
    {
        yield return SynthesizedClip.Start("clips/ui/tick", () => new SynthCanvas(0.05f)
            .Tone(Waveform.Triangle, 0f, 0.045f, 2400f, Envelope.Pluck(), 1f)
            .Noise(0f, 0.012f, 9000f, 4000f, Envelope.Pluck(), 0.4f, highPassHz: 3000f)
            .NormalizeTo(SoundLevels.EffectPeakDbfs));

        // The quieter layer runs an octave above the main one, 840 to 1760 Hz over 420 to 880, and
        // stops sooner.
        yield return SynthesizedClip.Start("clips/ui/pop", () => new SynthCanvas(0.14f)
            .Tone(Waveform.Sine, 0f, 0.13f, 420f, 880f, new Envelope(0.003f, 0.1f, 0f, 0.03f), 1f)
            .Tone(Waveform.Triangle, 0f, 0.08f, 840f, 1760f, Envelope.Pluck(), 0.25f)
            .NormalizeTo(SoundLevels.EffectPeakDbfs));

        // Two falling buzzes, the second lower; the first ends at 0.08 s and the next starts at
        // 0.1 s, which leaves a short gap.
        yield return SynthesizedClip.Start("clips/ui/denied", () => new SynthCanvas(0.2f)
            .Tone(Waveform.Square, 0f, 0.08f, 190f, 170f, new Envelope(0.004f, 0.03f, 0.7f, 0.02f), 1f, lowPassHz: 1200f)
            .Tone(Waveform.Square, 0.1f, 0.09f, 160f, 140f, new Envelope(0.004f, 0.03f, 0.7f, 0.03f), 1f, lowPassHz: 1200f)
            .NormalizeTo(SoundLevels.EffectPeakDbfs));
    }
}
