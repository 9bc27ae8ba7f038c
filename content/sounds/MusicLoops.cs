/*
 * Renders the two music loops from chord tables, note by note, onto looping canvases. Times are
 * worked out from the tempo constants, and the canvas length is a whole number of bars, so the
 * beat carries on across the seam. Build starts each render on a worker thread and normalizes it
 * to the music level.
 */
using Engine.Audio;
using Quenlark.Tessarine.Content.Sounds.Synthesis;

namespace Quenlark.Tessarine.Content.Sounds;

/// <summary>
/// The two themes, each a seamless loop: a calm one for the hub (four bars at 60 beats per minute over C, Am, F, G)
/// and a driving one for battles (eight bars at 128 beats per minute over Am, F, C, G).
/// </summary>
internal static class MusicLoops
{
    public const float HubBeatsPerMinute = 60f;
    public const float BattleBeatsPerMinute = 128f;

    public static IEnumerable<AudioClip> Build()
    {
        yield return SynthesizedClip.Start("clips/music/hub", () => Hub().NormalizeTo(SoundLevels.MusicPeakDbfs));
        yield return SynthesizedClip.Start("clips/music/battle", () => Battle().NormalizeTo(SoundLevels.MusicPeakDbfs));
    }

    private static SynthCanvas Hub()
    {
        const float beat = 60f / HubBeatsPerMinute;
        const float bar = beat * 4f;
        int[][] chords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]];
        // One note per beat: 16 notes fill the four bars of four beats, so the melody and the
        // chords must change length together.
        int[] melody = [76, 79, 74, 72, 76, 72, 69, 72, 77, 76, 72, 69, 74, 71, 67, 74];
        var canvas = new SynthCanvas(bar * chords.Length, loops: true);
        for (var c = 0; c < chords.Length; c++)
        {
            var start = c * bar;
            for (var n = 0; n < chords[c].Length; n++)
            {
                // Each chord note outlasts its bar by 0.6 s to blend into the next chord. The last
                // chord starts at 12 s and ends at 16.6 s, so its tail wraps to the start of the
                // 16 s loop. The three notes pan to -0.4, 0 and 0.4.
                canvas.Tone(Waveform.Triangle, start, bar + 0.6f, Note.Hz(chords[c][n]), new Envelope(0.8f, 0f, 1f, 1.2f), 0.3f,
                    pan: -0.4f + (0.4f * n), lowPassHz: 1400f);
            }
            canvas.Tone(Waveform.Sine, start, bar, Note.Hz(chords[c][0] - 12), new Envelope(0.3f, 0f, 1f, 0.5f), 0.45f);
        }
        for (var i = 0; i < melody.Length; i++) canvas.Bell(i * beat, melody[i], beat * 1.4f, 0.35f, i % 2 == 0 ? 0.25f : -0.25f);
        return canvas;
    }

    private static SynthCanvas Battle()
    {
        const float beat = 60f / BattleBeatsPerMinute;
        const float bar = beat * 4f;
        const float eighth = beat / 2f;
        int[][] chords = [[57, 60, 64], [53, 57, 60], [60, 64, 67], [55, 59, 62]];
        // A beat is 0.46875 s and a bar 1.875 s, so eight bars last 15 s.
        var canvas = new SynthCanvas(bar * 8, loops: true);
        for (var b = 0; b < 8; b++)
        {
            // Integer division holds each chord for two bars: bars 0 and 1 take the first, 6 and 7
            // the last.
            var chord = chords[b / 2];
            var barStart = b * bar;
            for (var e = 0; e < 8; e++)
            {
                var t = barStart + (e * eighth);
                canvas.Tone(Waveform.Square, t, eighth * 0.9f, Note.Hz(chord[0] - 24), Envelope.Pluck(), 0.5f, lowPassHz: 900f);
                // Steps through the chord as 0, 1, 2, 0, 1, 2, 0, 1 and starts over at each bar.
                canvas.Tone(Waveform.Triangle, t, eighth * 0.8f, Note.Hz(chord[e % 3] + 12), Envelope.Pluck(), 0.18f, pan: e % 2 == 0 ? -0.35f : 0.35f);
                if (e % 2 == 1) canvas.Noise(t, 0.04f, 12000f, 9000f, Envelope.Pluck(), 0.25f, pan: 0.2f, highPassHz: 6000f, seed: (uint)(100 + e));
            }
            for (var q = 0; q < 4; q++)
            {
                var t = barStart + (q * beat);
                canvas.Tone(Waveform.Sine, t, 0.2f, 120f, 45f, new Envelope(0.002f, 0.18f, 0f, 0.02f), 1f);
                // Counting from 0, the odd beats are the second and fourth of the bar.
                if (q % 2 == 1) canvas.Noise(t, 0.16f, 6000f, 2500f, Envelope.Pluck(), 0.45f, highPassHz: 1200f, seed: (uint)(200 + q));
            }
        }
        return canvas;
    }
}
