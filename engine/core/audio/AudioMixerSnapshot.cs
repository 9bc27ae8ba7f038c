namespace Engine.Audio;

/// <summary>A stored set of values for exposed parameters of one mixer (dB), which the mixer moves to over a time on the audio clock.</summary>
public sealed class AudioMixerSnapshot
{
    internal AudioMixerSnapshot(AudioMixer mixer, string name, string[] parameters, float[] values)
    {
        Mixer = mixer;
        Name = name;
        Parameters = parameters;
        Values = values;
    }

    public AudioMixer Mixer { get; }

    public string Name { get; }

    internal string[] Parameters { get; }

    internal float[] Values { get; }

    /// <summary>Moves every parameter of the snapshot to its value in a straight line (in dB) over <paramref name="timeToReach"/> seconds of the audio clock; at once for 0 or less.</summary>
    public void TransitionTo(float timeToReach) => Mixer.TransitionTo(this, timeToReach);

    public override string ToString() => Name;
}
