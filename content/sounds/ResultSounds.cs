/*
 * Starts the victory and defeat clips on worker threads. Victory has its own method because it is
 * built in loops; defeat is a single chain. Both normalize last, so gains only set the balance
 * between layers.
 */
using Engine.Audio;
using Quenlark.Tessarine.Content.Sounds.Synthesis;

namespace Quenlark.Tessarine.Content.Sounds;

/// <summary>A bright arpeggio for a won battle and a low falling tone for a lost one.</summary>
internal static class ResultSounds
{
    public static IEnumerable<AudioClip> Build()
    {
        yield return SynthesizedClip.Start("clips/result/victory", () => Victory().NormalizeTo(SoundLevels.EffectPeakDbfs));

        // Both layers fall five semitones while staying an octave apart: notes 45 to 40 above 33
        // to 28.
        yield return SynthesizedClip.Start("clips/result/defeat", () => new SynthCanvas(1.9f)
            .Tone(Waveform.Saw, 0f, 1.85f, Note.Hz(45), Note.Hz(40), new Envelope(0.02f, 0.3f, 0.7f, 0.9f), 0.8f, lowPassHz: 600f)
            .Tone(Waveform.Sine, 0f, 1.85f, Note.Hz(33), Note.Hz(28), new Envelope(0.05f, 0.3f, 0.8f, 0.9f), 0.7f)
            .NormalizeTo(SoundLevels.EffectPeakDbfs));
    }

    private static SynthCanvas Victory()
    {
        var victory = new SynthCanvas(1.6f);
        int[] rising = [72, 76, 79, 84];
        for (var i = 0; i < rising.Length; i++)
        {
            var hz = Note.Hz(rising[i]);
            victory.Tone(Waveform.Square, i * 0.12f, 0.2f, hz, new Envelope(0.005f, 0.1f, 0.5f, 0.05f), 0.45f, lowPassHz: 3000f)
                .Tone(Waveform.Triangle, i * 0.12f, 0.25f, hz, Envelope.Pluck(), 0.6f);
        }
        // The closing chord enters at 0.48 s, the next 0.12 s step after the four rising notes.
        // Its longest layer ends at 1.58 s, inside the 1.6 s canvas.
        foreach (var (midi, pan) in new[] { (84, -0.3f), (88, 0f), (91, 0.3f) })
        {
            victory.Tone(Waveform.Triangle, 0.48f, 1.1f, Note.Hz(midi), new Envelope(0.01f, 0.3f, 0.5f, 0.6f), 0.5f, pan)
                .Tone(Waveform.Square, 0.48f, 0.9f, Note.Hz(midi), new Envelope(0.01f, 0.4f, 0.2f, 0.4f), 0.15f, pan, lowPassHz: 2500f);
        }
        return victory;
    }
}
