namespace Engine.Audio;

/// <summary>
/// The engine's mixer: a tree of groups under "Master" ("Music" and "SFX" always exist, content adds more), each
/// with its volume as an exposed parameter in dB (0 dB unchanged, -80 dB silent), and the sources that play. It
/// renders interleaved stereo at <see cref="AudioClip.SampleRate"/>; the frames rendered so far are the audio clock.
/// The main thread changes it and the device's thread renders it; both hold <see cref="Gate"/>.
/// </summary>
public sealed partial class AudioMixer
{
    public const string MasterName = "Master";
    public const string MusicName = "Music";
    public const string SfxName = "SFX";

    private readonly List<AudioMixerGroup> _groups = [];
    private readonly Dictionary<string, AudioMixerGroup> _groupsByName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _parameters = new(StringComparer.Ordinal);
    private long _renderedFrames;

    public AudioMixer()
    {
        Master = Add(MasterName, null, MasterName);
        Add(MusicName, Master, MusicName);
        Add(SfxName, Master, SfxName);
    }

    /// <summary>Held by every change of the mixer's or a source's playing state and by every render.</summary>
    internal Lock Gate { get; } = new();

    public AudioMixerGroup Master { get; }

    /// <summary>The groups, each after its parent.</summary>
    public IReadOnlyList<AudioMixerGroup> Groups => _groups;

    /// <summary>Frames rendered since the mixer was made; the audio clock is this over the sample rate.</summary>
    public long RenderedFrames => Volatile.Read(ref _renderedFrames);

    /// <summary>Adds a group under <paramref name="parent"/> whose volume is the exposed parameter <paramref name="volumeParameter"/> (the group's name by default), at 0 dB.</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup parent, string? volumeParameter = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(parent);
        if (parent.Mixer != this) throw new ArgumentException("The parent group belongs to another mixer", nameof(parent));
        lock (Gate) return Add(name, parent, volumeParameter ?? name);
    }

    public AudioMixerGroup? FindGroup(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (Gate) return _groupsByName.GetValueOrDefault(name);
    }

    /// <summary>Reads an exposed parameter in dB; false (and 0) when the mixer has no parameter of that name.</summary>
    public bool GetFloat(string name, out float value)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (Gate) return _parameters.TryGetValue(name, out value);
    }

    /// <summary>Sets an exposed parameter in dB; false, changing nothing, when the mixer has no parameter of that name.</summary>
    public bool SetFloat(string name, float value)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"Mixer parameter '{name}' must be a finite number of dB");
        lock (Gate)
        {
            if (!_parameters.ContainsKey(name)) return false;
            _parameters[name] = value;
            return true;
        }
    }

    private AudioMixerGroup Add(string name, AudioMixerGroup? parent, string volumeParameter)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(volumeParameter);
        if (_groupsByName.ContainsKey(name)) throw new ArgumentException($"The mixer already has a group '{name}'", nameof(name));
        if (_parameters.ContainsKey(volumeParameter))
            throw new ArgumentException($"The mixer already exposes a parameter '{volumeParameter}'", nameof(volumeParameter));
        var group = new AudioMixerGroup(this, name, parent, volumeParameter);
        _groups.Add(group);
        _groupsByName.Add(name, group);
        _parameters.Add(volumeParameter, 0f);
        return group;
    }
}
