using Engine.Audio;

namespace Quenlark.Tessarine.Content.Sounds.Synthesis;

/// <summary>
/// A stereo buffer that tones and noise bursts are added into, then brought to a peak level and made a clip. On a
/// looping canvas whatever runs past the end wraps round to the start, so the clip loops without a seam.
/// </summary>
public sealed class SynthCanvas
{
    private readonly float[] _left;
    private readonly float[] _right;
    private readonly bool _loops;

    public SynthCanvas(float seconds, bool loops = false)
    {
        if (!(seconds > 0f)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A sound lasts some time");
        Frames = (int)MathF.Ceiling(seconds * AudioClip.SampleRate);
        _left = new float[Frames];
        _right = new float[Frames];
        _loops = loops;
    }

    public int Frames { get; }

    /// <summary>
    /// Adds a tone from <paramref name="start"/> for <paramref name="length"/> seconds whose frequency glides
    /// exponentially from <paramref name="fromHz"/> to <paramref name="toHz"/>, shaped by <paramref name="envelope"/>,
    /// optionally through a low-pass filter at <paramref name="lowPassHz"/>, placed at <paramref name="pan"/> (-1..1).
    /// </summary>
    public SynthCanvas Tone(Waveform waveform, float start, float length, float fromHz, float toHz, Envelope envelope,
        float gain, float pan = 0f, float lowPassHz = 0f)
    {
        var first = ToFrame(start);
        var count = ToFrame(length);
        var filter = new OnePoleFilter(lowPassHz);
        var phase = 0.0;
        var ratio = toHz / fromHz;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)AudioClip.SampleRate;
            var hz = fromHz * MathF.Pow(ratio, i / (float)count);
            phase += hz / AudioClip.SampleRate;
            phase -= Math.Floor(phase);
            var sample = Oscillate(waveform, (float)phase);
            if (lowPassHz > 0f) sample = filter.LowPass(sample);
            Add(first + i, sample * envelope.At(t, length) * gain, pan);
        }
        return this;
    }

    public SynthCanvas Tone(Waveform waveform, float start, float length, float hz, Envelope envelope, float gain, float pan = 0f, float lowPassHz = 0f) =>
        Tone(waveform, start, length, hz, hz, envelope, gain, pan, lowPassHz);

    /// <summary>Adds noise through a low-pass whose cut-off sweeps from <paramref name="fromHz"/> to <paramref name="toHz"/>, with an optional high-pass at <paramref name="highPassHz"/>.</summary>
    public SynthCanvas Noise(float start, float length, float fromHz, float toHz, Envelope envelope, float gain,
        float pan = 0f, float highPassHz = 0f, uint seed = 1)
    {
        var first = ToFrame(start);
        var count = ToFrame(length);
        var noise = new NoiseSource(seed);
        var lowPass = new OnePoleFilter(fromHz);
        var highPass = new OnePoleFilter(highPassHz);
        for (var i = 0; i < count; i++)
        {
            lowPass.SetCutoff(fromHz * MathF.Pow(toHz / fromHz, i / (float)count));
            var sample = lowPass.LowPass(noise.Next());
            if (highPassHz > 0f) sample = highPass.HighPass(sample);
            Add(first + i, sample * envelope.At(i / (float)AudioClip.SampleRate, length) * gain, pan);
        }
        return this;
    }

    /// <summary>The loudest sample's magnitude.</summary>
    public float Peak()
    {
        var peak = 0f;
        for (var i = 0; i < Frames; i++) peak = MathF.Max(peak, MathF.Max(MathF.Abs(_left[i]), MathF.Abs(_right[i])));
        return peak;
    }

    /// <summary>Scales the whole sound so that its loudest sample sits at <paramref name="peakDbfs"/> dB below full scale.</summary>
    public SynthCanvas NormalizeTo(float peakDbfs)
    {
        var peak = Peak();
        if (peak <= 0f) return this;
        var scale = Decibels.ToGain(peakDbfs) / peak;
        for (var i = 0; i < Frames; i++)
        {
            _left[i] *= scale;
            _right[i] *= scale;
        }
        return this;
    }

    /// <summary>The stereo samples as a clip holds them: left, right, frame after frame.</summary>
    public float[] Interleaved()
    {
        var samples = new float[Frames * 2];
        for (var i = 0; i < Frames; i++)
        {
            samples[i * 2] = _left[i];
            samples[(i * 2) + 1] = _right[i];
        }
        return samples;
    }

    private static float Oscillate(Waveform waveform, float phase) => waveform switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.Tau),
        Waveform.Triangle => 1f - (4f * MathF.Abs(phase - 0.5f)),
        Waveform.Square => phase < 0.5f ? 0.7f : -0.7f,
        Waveform.Saw => (2f * phase) - 1f,
        _ => throw new NotImplementedException($"Waveform {waveform} is not handled"),
    };

    private void Add(int frame, float sample, float pan)
    {
        if (frame >= Frames)
        {
            if (!_loops) return;
            frame %= Frames;
        }
        _left[frame] += sample * MathF.Min(1f, 1f - pan);
        _right[frame] += sample * MathF.Min(1f, 1f + pan);
    }

    private static int ToFrame(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);
}
