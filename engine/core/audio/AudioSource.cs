using Engine.Scene;

namespace Engine.Audio;

/// <summary>
/// Plays a clip into the mixer, now (<see cref="Play"/>) or at a time of the audio clock (<see cref="PlayScheduled"/>),
/// until its end, a scheduled end (<see cref="SetScheduledEndTime"/>) or <see cref="Stop"/>. <see cref="Pitch"/> is
/// the playback rate. The source is heard in 2D: the desktop mixer has no listener, so the spatial settings are kept
/// for the data that sets them and do not change the sound; <see cref="PanStereo"/> does. A source stops when it is
/// disabled or destroyed.
/// </summary>
public sealed partial class AudioSource : Component
{
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _panStereo;
    private bool _loop;
    private bool _mute;
    private AudioMixerGroup? _outputGroup;

    private AudioMixer Mixer => Engine.Audio.Mixer;

    /// <summary>The clip to play; changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            lock (Mixer.Gate)
            {
                StopLocked();
                _clip = value;
                _positionFrames = 0;
            }
        }
    }

    /// <summary>Linear volume, clamped to 0..1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The playback rate: 1 is the clip's own speed and pitch, 2 an octave up and twice as fast.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"The pitch of the audio source on '{SceneObject.Name}' must be a finite number above 0");
            _pitch = value;
        }
    }

    /// <summary>-1 is fully left, 1 fully right; the centre keeps both channels at full level.</summary>
    public float PanStereo
    {
        get => _panStereo;
        set => _panStereo = float.IsNaN(value) ? 0f : Math.Clamp(value, -1f, 1f);
    }

    /// <summary>Whether the clip starts over when it ends.</summary>
    public bool Loop
    {
        get => _loop;
        set => _loop = value;
    }

    /// <summary>A muted source plays on, silently.</summary>
    public bool Mute
    {
        get => _mute;
        set => _mute = value;
    }

    /// <summary>The mixer group the source feeds; null feeds the master group.</summary>
    public AudioMixerGroup? OutputGroup
    {
        get => _outputGroup;
        set
        {
            if (value is not null && value.Mixer != Mixer) throw new ArgumentException("The group belongs to another engine's mixer", nameof(value));
            _outputGroup = value;
        }
    }

    public float DopplerLevel { get; set; } = 1f;

    public float MinDistance { get; set; } = 1f;

    public float MaxDistance { get; set; } = 500f;

    public float SpatialBlend { get; set; }

    public float Spread { get; set; }

    public bool BypassEffects { get; set; }

    public bool BypassListenerEffects { get; set; }

    public bool BypassReverbZones { get; set; }

    public AudioRolloffMode RolloffMode { get; set; } = AudioRolloffMode.Logarithmic;

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();
}
