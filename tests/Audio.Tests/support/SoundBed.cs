using Engine.Audio;
using Engine.Headless;
using Engine.Scene;
using Quenlark.Audio;

namespace Audio.Tests.Support;

/// <summary>A headless engine at 60 frames per second with the sound event manager initialised and updated every frame.</summary>
public sealed class SoundBed : IDisposable
{
    public SoundBed(int poolSize = 16)
    {
        Engine.Do(() =>
        {
            AudioEventManager.Init(poolSize);
            new SceneObject("AudioSystemUpdater").AddComponent<AudioSystemUpdaterComponent>();
        });
    }

    public HeadlessEngine Engine { get; } = new();

    public AudioMixer Mixer => Engine.Loop.Audio.Mixer;

    public double DspTime => Engine.Loop.Audio.DspTime;

    /// <summary>A registered mono clip of <paramref name="seconds"/> at a low constant level; the same name gives the same clip.</summary>
    public AudioClip Clip(string name, float seconds = 1f)
    {
        if (Engine.Loop.Audio.Clips.TryGet(name, out var known)) return known;
        var clip = new AudioClip(name, Enumerable.Repeat(0.25f, Math.Max(1, (int)(seconds * AudioClip.SampleRate))).ToArray(), 1);
        Engine.Loop.Audio.Clips.Register(clip);
        return clip;
    }

    /// <summary>A sound event over the given clips, each record made with its defaults.</summary>
    public static AudioEventData Sound(params AudioClip[] clips) =>
        new() { AudioDefinitions = clips.Select(c => new AudioEventDataClip { ClipReference = c }).ToList() };

    public T On<T>(Func<T> action)
    {
        var result = default(T)!;
        Engine.Do(() => result = action());
        return result;
    }

    public void Do(Action action) => Engine.Do(action);

    public void Frames(int count) => Engine.RunFrames(count);

    /// <summary>Runs frames until the audio clock reaches <paramref name="seconds"/>.</summary>
    public void Until(double seconds)
    {
        while (DspTime < seconds - 1e-9) Engine.RunFrames(1);
    }

    public AudioEvent? OneShot(AudioEventData data) => On(() =>
    {
        var player = AudioEventManager.CreateAudioEvent(data, null, EAudioEventAttributes.AutoDelete);
        player?.Play();
        return player;
    });

    public void Dispose() => Engine.Dispose();
}
