using Quenlark.Tessarine.Content.Sounds.Synthesis;

namespace Quenlark.Tessarine.Content.Sounds;

/// <summary>The bell voice of the chimes and reveals: a sine with a quieter octave, struck and left to ring out.</summary>
internal static class Bells
{
    public static SynthCanvas Bell(this SynthCanvas canvas, float start, int midi, float ring, float gain = 1f, float pan = 0f)
    {
        var hz = Note.Hz(midi);
        return canvas
            .Tone(Waveform.Sine, start, ring, hz, Envelope.Pluck(), gain, pan)
            .Tone(Waveform.Triangle, start, ring * 0.6f, hz * 2f, Envelope.Pluck(), gain * 0.18f, pan);
    }

    /// <summary>A rising arpeggio of <paramref name="intervals"/> over <paramref name="root"/>, one note every <paramref name="spacing"/> seconds.</summary>
    public static SynthCanvas Arpeggio(this SynthCanvas canvas, int root, int[] intervals, float spacing, float ring)
    {
        for (var i = 0; i < intervals.Length; i++)
        {
            var pan = intervals.Length == 1 ? 0f : -0.3f + (0.6f * i / (intervals.Length - 1));
            canvas.Bell(i * spacing, root + intervals[i], ring, 1f, pan);
        }
        return canvas;
    }
}
