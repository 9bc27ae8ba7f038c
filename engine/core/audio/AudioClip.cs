using System.Text.Json.Serialization;

namespace Engine.Audio;

/// <summary>
/// An immutable piece of PCM sound: 32-bit float samples at <see cref="SampleRate"/>, one channel or two
/// interleaved (left, right). Clips are made in code and registered by key in the <see cref="AudioClipLibrary"/>;
/// data assets name a clip by that key.
/// </summary>
[JsonConverter(typeof(AudioClipJsonConverter))]
public sealed class AudioClip
{
    /// <summary>The one sample rate of every clip and of the mixer's output, in frames per second.</summary>
    public const int SampleRate = 48_000;

    private readonly Lazy<float[]> _samples;

    public AudioClip(string name, float[] samples, int channels)
    {
        CheckNameAndChannels(name, channels);
        Name = name;
        Channels = channels;
        _samples = new Lazy<float[]>(Checked(name, samples, channels));
    }

    /// <summary>
    /// A clip whose samples <paramref name="render"/> makes on first use, so registering the game's sounds does not
    /// wait for them; they are checked then as the other constructor checks them.
    /// </summary>
    public AudioClip(string name, int channels, Func<float[]> render)
    {
        CheckNameAndChannels(name, channels);
        ArgumentNullException.ThrowIfNull(render);
        Name = name;
        Channels = channels;
        _samples = new Lazy<float[]>(() => Checked(name, render(), channels), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>The key the clip is registered under.</summary>
    public string Name { get; }

    public int Channels { get; }

    /// <summary>Samples per channel.</summary>
    public int Frames => _samples.Value.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>The interleaved samples; the mixer reads them, nobody writes them.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    internal float[] SampleArray => _samples.Value;

    public override string ToString() => Name;

    private static void CheckNameAndChannels(string name, int channels)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip has one or two channels");
    }

    private static float[] Checked(string name, float[] samples, int channels)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Length == 0 || samples.Length % channels != 0)
            throw new ArgumentException($"Clip '{name}' needs a whole, non-zero number of {channels}-channel frames", nameof(samples));
        foreach (var sample in samples)
        {
            if (!float.IsFinite(sample)) throw new ArgumentException($"Clip '{name}' holds a sample that is not a finite number", nameof(samples));
        }
        return samples;
    }
}
