using System.Collections;
using Engine.Audio;
using Quenlark.Util;

namespace Quenlark.Audio;

public sealed partial class MainAudioPlayer
{
    /// <summary>Bumped to cancel every delayed play that has not played yet.</summary>
    private int _delayedPlayGeneration;

    public bool IsPlayingSfx => SfxSounds.Any(sfx => sfx.AudioSource.IsPlaying);

    public bool IsPlayingSfxClip(AudioClip clip) => SfxSounds.Any(sfx => sfx.AudioSource.IsPlaying && ReferenceEquals(sfx.AudioSource.Clip, clip));

    /// <summary>
    /// Plays <paramref name="clip"/> once on a free pooled source. When every source plays, the pool grows up to 8;
    /// at 8 the seventh most recently used source is stopped and reused. Nothing while the application is paused.
    /// </summary>
    public void PlayOneShotSoundSFX(AudioClip clip, float pitch, bool stopOnSceneChange, float volume)
    {
        Assert.NotNull(clip, "clip");
        if (AppPaused) return;
        var sfx = SfxSounds.FirstOrDefault(candidate => !candidate.AudioSource.IsPlaying);
        if (sfx is not null)
        {
            SfxSounds.Remove(sfx);
        }
        else if (SfxSounds.Count <= MaxSfxSounds)
        {
            sfx = new QkAudioSource(SceneObject.AddComponent<AudioSource>());
        }
        else
        {
            sfx = SfxSounds[MaxSfxSounds - 1];
            sfx.AudioSource.Stop();
            SfxSounds.RemoveAt(MaxSfxSounds - 1);
        }
        SfxSounds.Insert(0, sfx);
        sfx.AudioClip = clip;
        sfx.PauseTime = 0f;
        sfx.AudioSource.Loop = false;
        sfx.AudioSource.Mute = _muteSfx;
        sfx.AudioSource.Pitch = pitch;
        sfx.AudioSource.Volume = volume;
        sfx.Play(false, stopOnSceneChange, 0f);
    }

    public void PlayOneShotSoundSFX(AudioClip clip) => PlayOneShotSoundSFX(clip, 1f, true, 1f);

    public void PlayOneShotSoundSFX(AudioClip clip, bool stopOnSceneChange) => PlayOneShotSoundSFX(clip, 1f, stopOnSceneChange, 1f);

    public void PlayOneShotSoundSFX(AudioClip clip, float pitch) => PlayOneShotSoundSFX(clip, pitch, true, 1f);

    public void PlayOneShotSoundSFX(AudioClip clip, float pitch, bool stopOnSceneChange) => PlayOneShotSoundSFX(clip, pitch, stopOnSceneChange, 1f);

    public void PlayOneShotSoundSFX(string clipName, bool stopOnSceneChange = true)
    {
        if (LoadAudioClip(clipName) is { } clip) PlayOneShotSoundSFX(clip, 1f, stopOnSceneChange, 1f);
    }

    /// <summary>One of the clips at random; a scene change does not stop it.</summary>
    public void PlayOneShotSoundSFX(IList<AudioClip> clips)
    {
        Assert.NotNull(clips, "clips");
        if (clips.Count > 0) PlayOneShotSoundSFX(clips[StaticRandom.Next() % clips.Count], 1f, false, 1f);
    }

    /// <summary>One of the named clips at random.</summary>
    public void PlayOneShotSoundSFX(IList<string> clipNames, bool stopOnSceneChange = true)
    {
        Assert.NotNull(clipNames, "clipNames");
        if (clipNames.Count > 0) PlayOneShotSoundSFX(clipNames[StaticRandom.Next() % clipNames.Count], stopOnSceneChange);
    }

    /// <summary>Plays <paramref name="clip"/> after <paramref name="delay"/> seconds of frames, unless the effects are stopped first.</summary>
    public void PlayOneShotSoundSFX(AudioClip clip, float pitch, float delay) =>
        StartRoutine(AfterDelay(delay, () => PlayOneShotSoundSFX(clip, pitch, true, 1f)));

    public void PlayOneShotSoundSFX(IList<string> clipNames, float delay) =>
        StartRoutine(AfterDelay(delay, () => PlayOneShotSoundSFX(clipNames, true)));

    public void StopAllSfx() => StopAllSfx(true, true);

    /// <summary>Cancels the delayed plays, then stops and clears each effect when forced or when its scene-change flag is <paramref name="sceneChanged"/>.</summary>
    public void StopAllSfx(bool forceStop, bool sceneChanged)
    {
        CancelDelayedPlays();
        foreach (var sfx in SfxSounds)
        {
            if (!forceStop && sfx.StopOnSceneChange != sceneChanged) continue;
            sfx.Stop();
            sfx.AudioSource.Clip = null;
        }
    }

    private void CancelDelayedPlays() => _delayedPlayGeneration++;

    private IEnumerator AfterDelay(float delay, Action play)
    {
        var generation = _delayedPlayGeneration;
        for (var waited = 0f; waited < delay; waited += Time.DeltaTime) yield return null;
        if (generation == _delayedPlayGeneration) play();
    }
}
