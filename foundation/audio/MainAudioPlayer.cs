using Engine.Audio;
using Engine.Loop;
using Engine.Scene;

namespace Quenlark.Audio;

/// <summary>
/// The company's older sound player: background music, short effects from a pool of up to eight sources, and two
/// animation layers that cross-fade between two sources each. It plays through engine audio sources on its own
/// object and finds clips by name among the engine's registered clips. The game plays its sounds through the sound
/// event system instead; nothing of the game creates this player.
/// </summary>
public sealed partial class MainAudioPlayer : Component
{
    public const string Tag = "MainAudioPlayer";

    /// <summary>The pool's size step; the pool grows to one more than this (see <see cref="PlayOneShotSoundSFX(AudioClip, float, bool, float)"/>).</summary>
    public const int MaxSfxSounds = 7;

    private bool _muteSfx;
    private bool _muteMusic;

    /// <summary>Set while the application is paused; every play request is ignored then.</summary>
    public static bool AppPaused { get; set; }

    /// <summary>The effect sources, the most recently used first.</summary>
    public List<QkAudioSource> SfxSounds { get; } = new(MaxSfxSounds);

    public AudioLayer[] AnimationAudioLayers { get; } = new AudioLayer[2];

    public QkAudioSource? BackgroundMusic { get; private set; }

    /// <summary>The clip registered under <paramref name="name"/> in the engine running on this thread, or none.</summary>
    public static AudioClip? LoadAudioClip(string name) =>
        EngineLoop.Current.Audio.Clips.TryGet(name, out var clip) ? clip : null;

    public bool MuteMusic
    {
        get => _muteMusic;
        set
        {
            if (value == _muteMusic) return;
            _muteMusic = value;
            if (BackgroundMusic is not null) BackgroundMusic.AudioSource.Mute = value;
        }
    }

    public bool MuteSfx
    {
        get => _muteSfx;
        set
        {
            if (value == _muteSfx) return;
            _muteSfx = value;
            foreach (var sfx in SfxSounds)
            {
                if (sfx.AudioSource.IsPlaying) sfx.AudioSource.Mute = value;
            }
            foreach (var layer in AnimationAudioLayers)
            {
                foreach (var source in layer.AudioSources) source.Mute = value;
            }
        }
    }

    /// <summary>Any effect playing, any layer sounding above silence, or the music playing.</summary>
    public bool IsPlaying =>
        IsPlayingSfx
        || AnimationAudioLayers.Any(layer => layer.AudioSources.Any(source => source.IsPlaying && source.Volume > 0f))
        || IsPlayingBackgroundMusic;

    /// <summary>Stops the music, every effect and every layer.</summary>
    public void StopAllSounds()
    {
        StopBackgroundMusic(true, true);
        StopAllSfx(true, true);
        AnimationSoundStopAllLayers();
    }

    /// <summary>Stops what was asked to stop on a scene change: the effects, then the music.</summary>
    public void StopSfxAndBackgroundSoundsOnSceneChange()
    {
        StopAllSfx(false, true);
        StopBackgroundMusic(false, true);
    }

    protected override void Awake()
    {
        if (SceneObject.Parent is null) SceneObject.DontDestroyOnLoad();
        BackgroundMusic = new QkAudioSource(SceneObject.AddComponent<AudioSource>());
        for (var i = 0; i < AnimationAudioLayers.Length; i++)
            AnimationAudioLayers[i] = new AudioLayer(SceneObject.AddComponent<AudioSource>(), SceneObject.AddComponent<AudioSource>());
    }

    protected override void LateUpdate()
    {
        foreach (var layer in AnimationAudioLayers) layer.Update(Time.DeltaTime);
    }

    protected override void OnApplicationPause(bool paused) => AppPaused = paused;
}
