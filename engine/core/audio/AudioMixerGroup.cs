using System.Text.Json.Serialization;

namespace Engine.Audio;

/// <summary>
/// One bus of the mixer: the sources routed to it and its child groups are summed, scaled by the group's volume
/// (an exposed parameter in dB) and passed on to its parent, up to <see cref="AudioMixer.Master"/>. In data assets a
/// group is written as its name.
/// </summary>
[JsonConverter(typeof(AudioMixerGroupJsonConverter))]
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent, string volumeParameter)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        VolumeParameter = volumeParameter;
    }

    public AudioMixer Mixer { get; }

    public string Name { get; }

    /// <summary>Null for the master group only.</summary>
    public AudioMixerGroup? Parent { get; }

    /// <summary>The exposed parameter that holds this group's volume in dB.</summary>
    public string VolumeParameter { get; }

    /// <summary>The group's own gain times its parents', worked out by the mixer once per rendered block.</summary>
    internal float EffectiveGain { get; set; } = 1f;

    public override string ToString() => Name;
}
