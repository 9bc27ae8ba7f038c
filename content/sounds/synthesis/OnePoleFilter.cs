using Engine.Audio;

namespace Quenlark.Tessarine.Content.Sounds.Synthesis;

/// <summary>A one-pole filter: a gentle 6 dB per octave low-pass, and the high-pass left over from it.</summary>
internal struct OnePoleFilter
{
    private float _coefficient;
    private float _state;

    public OnePoleFilter(float cutoffHz)
    {
        _coefficient = 0f;
        _state = 0f;
        SetCutoff(cutoffHz);
    }

    public void SetCutoff(float cutoffHz) =>
        _coefficient = cutoffHz <= 0f ? 1f : 1f - MathF.Exp(-MathF.Tau * MathF.Min(cutoffHz, AudioClip.SampleRate / 2f) / AudioClip.SampleRate);

    public float LowPass(float sample)
    {
        _state += _coefficient * (sample - _state);
        return _state;
    }

    public float HighPass(float sample) => sample - LowPass(sample);
}
