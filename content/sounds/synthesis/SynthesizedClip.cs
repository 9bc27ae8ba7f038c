using Engine.Audio;

namespace Quenlark.Tessarine.Content.Sounds.Synthesis;

/// <summary>
/// A clip synthesised on a worker thread from the moment it is made and waited for on first play, so the start-up
/// registers every sound (the music loops take a fifth of a second) without rendering them one after another.
/// </summary>
public static class SynthesizedClip
{
    public static AudioClip Start(string key, Func<SynthCanvas> synthesize)
    {
        ArgumentNullException.ThrowIfNull(synthesize);
        var rendering = Task.Run(() => synthesize().Interleaved());
        return new AudioClip(key, 2, () => rendering.GetAwaiter().GetResult());
    }
}
