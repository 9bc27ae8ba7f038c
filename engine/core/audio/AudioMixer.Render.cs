namespace Engine.Audio;

public sealed partial class AudioMixer
{
    /// <summary>Above this magnitude the output is bent smoothly towards full scale instead of clipping.</summary>
    private const float LimiterKnee = 0.75f;

    private readonly List<AudioSource> _voices = [];

    /// <summary>The sources that play or wait for a scheduled start.</summary>
    public int VoiceCount
    {
        get
        {
            lock (Gate) return _voices.Count;
        }
    }

    /// <summary>
    /// Renders the next block of the output into <paramref name="output"/> (interleaved stereo, its length a multiple
    /// of two) and advances the audio clock by its frames. No sample leaves -1..1.
    /// </summary>
    public void Render(Span<float> output)
    {
        if (output.Length % 2 != 0) throw new ArgumentException("The output holds interleaved stereo frames", nameof(output));
        var frames = output.Length / 2;
        output.Clear();
        lock (Gate)
        {
            var blockStart = _renderedFrames;
            AdvanceTransition(blockStart);
            UpdateGroupGains();
            for (var i = 0; i < _voices.Count;)
            {
                if (_voices[i].MixInto(output, blockStart, frames)) i++;
                else _voices.RemoveAt(i);
            }
            Volatile.Write(ref _renderedFrames, blockStart + frames);
        }
        Limit(output);
    }

    internal void AddVoice(AudioSource source) => _voices.Add(source);

    internal void RemoveVoice(AudioSource source) => _voices.Remove(source);

    private void UpdateGroupGains()
    {
        foreach (var group in _groups)
        {
            var own = Decibels.ToGain(_parameters[group.VolumeParameter]);
            group.EffectiveGain = group.Parent is null ? own : own * group.Parent.EffectiveGain;
        }
    }

    private static void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i++)
        {
            var sample = output[i];
            var magnitude = MathF.Abs(sample);
            if (magnitude <= LimiterKnee) continue;
            var bent = LimiterKnee + ((1f - LimiterKnee) * MathF.Tanh((magnitude - LimiterKnee) / (1f - LimiterKnee)));
            output[i] = MathF.CopySign(bent, sample);
        }
    }
}
