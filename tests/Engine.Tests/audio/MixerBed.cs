using Engine.Audio;
using Engine.Headless;
using Engine.Scene;

namespace Engine.Tests.Audio;

/// <summary>An engine whose clock stands still, so the mixer renders only the blocks a test asks for.</summary>
public sealed class MixerBed : IDisposable
{
    public HeadlessEngine Engine { get; } = new();

    public AudioMixer Mixer => Engine.Loop.Audio.Mixer;

    /// <summary>A mono clip holding <paramref name="frames"/> samples of <paramref name="level"/>.</summary>
    public static AudioClip Constant(float level, int frames, string name = "constant") =>
        new(name, Enumerable.Repeat(level, frames).ToArray(), 1);

    public AudioSource Source(AudioClip clip, string? group = null)
    {
        AudioSource source = null!;
        Engine.Do(() =>
        {
            source = new SceneObject("source").AddComponent<AudioSource>();
            source.Clip = clip;
            if (group is not null) source.OutputGroup = Mixer.FindGroup(group);
        });
        return source;
    }

    /// <summary>Renders <paramref name="frames"/> stereo frames and returns the left channel.</summary>
    public float[] RenderLeft(int frames) => Render(frames).Where((_, i) => i % 2 == 0).ToArray();

    public float[] Render(int frames)
    {
        var output = new float[frames * 2];
        Mixer.Render(output);
        return output;
    }

    public void Dispose() => Engine.Dispose();
}
