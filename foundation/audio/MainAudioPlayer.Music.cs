using Engine.Audio;
using Quenlark.Util;

namespace Quenlark.Audio;

public sealed partial class MainAudioPlayer
{
    public bool IsPlayingBackgroundMusic => BackgroundMusic?.AudioSource.IsPlaying ?? false;

    /// <summary>The music source's volume; -1 without one.</summary>
    public float BackgroundMusicVolume
    {
        get => BackgroundMusic?.AudioSource.Volume ?? -1f;
        set
        {
            if (BackgroundMusic is not null) BackgroundMusic.AudioSource.Volume = value;
        }
    }

    /// <summary>The music source's pitch; -1 without one.</summary>
    public float BackgroundMusicPitch
    {
        get => BackgroundMusic?.AudioSource.Pitch ?? -1f;
        set
        {
            if (BackgroundMusic is not null) BackgroundMusic.AudioSource.Pitch = value;
        }
    }

    /// <summary>
    /// Plays <paramref name="clip"/> as the music; with <paramref name="resumeIfPaused"/> a paused music of the same
    /// clip name goes on from where it was. Nothing while the application is paused.
    /// </summary>
    public void PlayBackgroundMusic(AudioClip clip, bool loop, bool resumeIfPaused = false, bool stopOnSceneChange = true, float startAtTime = 0f)
    {
        Assert.NotNull(clip, "clip");
        var music = BackgroundMusic;
        if (AppPaused || music is null) return;
        var resume = resumeIfPaused && music.AudioClip?.Name == clip.Name;
        if (!resume)
        {
            music.AudioClip = clip;
            music.PauseTime = 0f;
        }
        music.AudioSource.Loop = loop;
        music.AudioSource.Mute = _muteMusic;
        music.Play(resume, stopOnSceneChange, startAtTime);
    }

    public void PlayBackgroundMusic(string clipName, bool loop, bool resumeIfPaused = false, bool stopOnSceneChange = true, float startAtTime = 0f)
    {
        if (LoadAudioClip(clipName) is { } clip) PlayBackgroundMusic(clip, loop, resumeIfPaused, stopOnSceneChange, startAtTime);
    }

    /// <summary>Plays one of the named clips, chosen at random.</summary>
    public void PlayBackgroundMusic(IList<string> clipNames, bool loop, bool resumeIfPaused = false, bool stopOnSceneChange = true, float startAtTime = 0f)
    {
        Assert.NotNull(clipNames, "clipNames");
        if (clipNames.Count == 0) return;
        PlayBackgroundMusic(clipNames[StaticRandom.Next() % clipNames.Count], loop, resumeIfPaused, stopOnSceneChange, startAtTime);
    }

    /// <summary>Plays one of the clips, chosen at random.</summary>
    public void PlayBackgroundMusic(IList<AudioClip> clips, bool loop, bool resumeIfPaused = false, bool stopOnSceneChange = true, float startAtTime = 0f)
    {
        Assert.NotNull(clips, "clips");
        if (clips.Count == 0) return;
        PlayBackgroundMusic(clips[StaticRandom.Next() % clips.Count], loop, resumeIfPaused, stopOnSceneChange, startAtTime);
    }

    public void PauseBackgroudMusic() => BackgroundMusic?.Pause();

    public void StopBackgroundMusic() => StopBackgroundMusic(true, true);

    /// <summary>Cancels the delayed plays, then stops the music when forced or when its scene-change flag is <paramref name="sceneChanged"/>.</summary>
    public void StopBackgroundMusic(bool force, bool sceneChanged)
    {
        if (SceneObject.ActiveInHierarchy) CancelDelayedPlays();
        if (BackgroundMusic is not { } music) return;
        if (!force && music.StopOnSceneChange != sceneChanged) return;
        music.Stop();
        music.AudioSource.Clip = null;
    }
}
