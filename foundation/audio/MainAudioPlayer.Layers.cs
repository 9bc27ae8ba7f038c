/*
 * Plays looping or single clips on the animation layers, indexed 0 or 1, through each layer's
 * current source. To cross-fade, stop with a fade-out time, which makes the other source current,
 * then play with a fade-in time. Playing without stopping first replaces the clip on the same
 * source.
 */
using Engine.Audio;

namespace Quenlark.Audio;

public sealed partial class MainAudioPlayer
{
    public void AnimationSoundPlay(AudioClip clip, bool loop, float fadeInTime = 0f, int layer = 0) =>
        AnimationAudioLayers[layer].Play(clip, loop, _muteSfx, 1f, 1f, fadeInTime);

    public void AnimationSoundPlay(string clipName, bool loop, float fadeInTime = 0f, int layer = 0)
    {
        if (LoadAudioClip(clipName) is { } clip) AnimationSoundPlay(clip, loop, fadeInTime, layer);
    }

    public void AnimationSoundPause(int layer = 0) => AnimationAudioLayers[layer].Current.Pause();

    /// <summary>Plays the layer's paused sound on; nothing while the application is paused.</summary>
    public void AnimationSoundResume(int layer = 0)
    {
        if (!AppPaused) AnimationAudioLayers[layer].Current.UnPause();
    }

    public void AnimationSoundStop(float fadeOutTime = 0f, int layer = 0) => AnimationAudioLayers[layer].Stop(fadeOutTime);

    /// <summary>
    /// Each play resets this to 1, so set it after playing; a playing sound takes it up at the
    /// layer's next Update.
    /// </summary>
    public void AnimationSoundSetVolume(float volume, int layer = 0) => AnimationAudioLayers[layer].UserVolume = volume;

    public void AnimationSoundSetPitch(float pitch, int layer = 0) => AnimationAudioLayers[layer].Current.Pitch = pitch;

    /// <summary>
    /// False right after a stop, even while the old sound still fades out, because stopping
    /// switches the current source.
    /// </summary>
    public bool AnimationSoundIsPlaying(int layer = 0) => AnimationAudioLayers[layer].Current.IsPlaying;

    public bool AnimationSoundIsPlayingClip(AudioClip clip, int layer = 0)
    {
        var current = AnimationAudioLayers[layer].Current;
        return current.IsPlaying && ReferenceEquals(current.Clip, clip);
    }

    public void AnimationSoundStopAllLayers()
    {
        foreach (var layer in AnimationAudioLayers) layer.StopAll();
    }
}
