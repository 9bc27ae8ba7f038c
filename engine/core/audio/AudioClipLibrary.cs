namespace Engine.Audio;

/// <summary>The clips of one engine by key. Sound descriptions name their clips by these keys.</summary>
public sealed class AudioClipLibrary
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    /// <summary>Registers <paramref name="clip"/> under its name; a name may be registered once.</summary>
    public void Register(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!_clips.TryAdd(clip.Name, clip)) throw new ArgumentException($"Audio clip '{clip.Name}' is already registered", nameof(clip));
    }

    public bool TryGet(string key, out AudioClip clip) => _clips.TryGetValue(key, out clip!);

    public AudioClip Get(string key) =>
        _clips.TryGetValue(key, out var clip) ? clip : throw new KeyNotFoundException($"Audio clip '{key}' is not registered");

    public IReadOnlyCollection<AudioClip> All => _clips.Values;
}
