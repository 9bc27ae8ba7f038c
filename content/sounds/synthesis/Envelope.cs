namespace Quenlark.Tessarine.Content.Sounds.Synthesis;

/// <summary>
/// An attack-decay-sustain-release amplitude envelope in seconds: up to 1 over <see cref="Attack"/>, down to
/// <see cref="Sustain"/> over <see cref="Decay"/>, held, then to 0 over the last <see cref="Release"/> of the note.
/// Attack and release are never shorter than a millisecond, so no note starts or ends with a click.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    private const float Shortest = 0.001f;

    /// <summary>A percussive shape: a fast attack and a decay to silence over the whole note.</summary>
    public static Envelope Pluck(float attack = 0.002f) => new(attack, 10f, 0f, 0.01f);

    /// <summary>The amplitude 0..1 at <paramref name="time"/> seconds into a note of <paramref name="length"/> seconds.</summary>
    public float At(float time, float length)
    {
        if (time < 0f || time >= length) return 0f;
        var attack = MathF.Max(Attack, Shortest);
        var release = MathF.Min(MathF.Max(Release, Shortest), length);
        float level;
        if (time < attack) level = time / attack;
        else if (Decay > 0f && time < attack + Decay) level = 1f - ((1f - Sustain) * (time - attack) / Decay);
        else level = Decay > 0f ? Sustain : 1f;
        var left = length - time;
        return left < release ? level * left / release : level;
    }
}
