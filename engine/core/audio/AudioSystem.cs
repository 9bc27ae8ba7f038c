using Engine.Diagnostics;

namespace Engine.Audio;

/// <summary>
/// The sound of one engine: the mixer, the clips by key, the device the mixer plays to and the audio clock. It starts
/// on a <see cref="SilentAudioDevice"/> driven by the engine's clock; the window backend replaces it with a real one
/// when a sound card opens.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    private readonly TimeProvider _clock;
    private readonly EngineLog _log;
    private IAudioDevice _device;

    internal AudioSystem(TimeProvider clock, EngineLog log)
    {
        _clock = clock;
        _log = log;
        _device = new SilentAudioDevice(Mixer, clock);
    }

    public AudioMixer Mixer { get; } = new();

    public AudioClipLibrary Clips { get; } = new();

    public IAudioDevice Device => _device;

    /// <summary>The audio clock: seconds of sound the mixer has rendered, independent of the frame rate.</summary>
    public double DspTime
    {
        get
        {
            _device.Pump();
            return Mixer.RenderedFrames / (double)AudioClip.SampleRate;
        }
    }

    /// <summary>Plays to <paramref name="device"/> from now on; the old device is closed. The audio clock runs on from where it was.</summary>
    public void UseDevice(IAudioDevice device)
    {
        ArgumentNullException.ThrowIfNull(device);
        if (ReferenceEquals(device, _device)) return;
        var old = _device;
        _device = device;
        old.Dispose();
    }

    /// <summary>Goes back to silence after a device failed or closed, saying once in the log that the game plays without sound.</summary>
    public void UseSilentDevice(string reason)
    {
        ArgumentNullException.ThrowIfNull(reason);
        UseDevice(new SilentAudioDevice(Mixer, _clock));
        _log.Warning($"{reason}: the game plays without sound");
    }

    internal void Update() => _device.Pump();

    public void Dispose() => _device.Dispose();
}
