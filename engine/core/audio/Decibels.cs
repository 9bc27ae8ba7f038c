namespace Engine.Audio;

/// <summary>Conversions between decibels and linear gain; <see cref="Silence"/> and below is no sound at all.</summary>
public static class Decibels
{
    public const float Silence = -80f;

    public static float ToGain(float decibels) => decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);

    /// <summary>The level of a linear gain or sample magnitude, in dB relative to full scale; <see cref="Silence"/> for 0.</summary>
    public static float FromGain(float gain) => gain <= 0f ? Silence : MathF.Max(Silence, 20f * MathF.Log10(gain));
}
