namespace Engine.Audio;

public sealed partial class AudioSource
{
    private enum VoiceState
    {
        Stopped,
        Scheduled,
        Playing,
    }

    private VoiceState _state;
    private bool _paused;
    private double _positionFrames;
    private long _startFrame;
    private long _endFrame = long.MaxValue;
    private float _rampLeft;
    private float _rampRight;

    /// <summary>Set by a play: the first block starts at full gain, since the clip's own attack must not be softened.</summary>
    private bool _fresh;

    /// <summary>True from a play until the clip ends, the scheduled end passes or the source is stopped; also while it waits for a scheduled start and while it is paused.</summary>
    public bool IsPlaying => _state != VoiceState.Stopped;

    public bool IsPaused => _paused;

    /// <summary>The play position in seconds of the clip; set it before or during a play to start or jump there.</summary>
    public float Position
    {
        get
        {
            lock (Mixer.Gate) return (float)(_positionFrames / AudioClip.SampleRate);
        }
        set
        {
            if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "A play position must be a finite number of seconds");
            lock (Mixer.Gate)
            {
                var frames = _clip?.Frames ?? 0;
                _positionFrames = Math.Clamp((double)value * AudioClip.SampleRate, 0, frames);
            }
        }
    }

    /// <summary>Starts the clip from the beginning at once; a source without a clip does nothing.</summary>
    public void Play() => Start(Mixer.RenderedFrames, scheduled: false);

    /// <summary>Starts the clip from the beginning at <paramref name="dspTime"/> seconds of the audio clock (at once when that has passed).</summary>
    public void PlayScheduled(double dspTime)
    {
        if (!double.IsFinite(dspTime)) throw new ArgumentOutOfRangeException(nameof(dspTime), dspTime, "A scheduled time must be a finite number of seconds");
        Start(ToFrame(dspTime), scheduled: true);
    }

    /// <summary>Ends the play at <paramref name="dspTime"/> seconds of the audio clock; a later play clears it.</summary>
    public void SetScheduledEndTime(double dspTime)
    {
        if (!double.IsFinite(dspTime)) throw new ArgumentOutOfRangeException(nameof(dspTime), dspTime, "A scheduled time must be a finite number of seconds");
        lock (Mixer.Gate)
        {
            if (_state != VoiceState.Stopped) _endFrame = ToFrame(dspTime);
        }
    }

    public void Stop()
    {
        lock (Mixer.Gate) StopLocked();
    }

    /// <summary>Holds the play where it is; the scheduled start and end wait with it.</summary>
    public void Pause()
    {
        lock (Mixer.Gate) _paused = _state != VoiceState.Stopped;
    }

    public void UnPause()
    {
        lock (Mixer.Gate) _paused = false;
    }

    private void Start(long startFrame, bool scheduled)
    {
        // Enabled on an active object is enough: a component enabled before this one may play it from its own OnEnable.
        if (_clip is null || IsDestroyed || !Enabled || !SceneObject.ActiveInHierarchy) return;
        lock (Mixer.Gate)
        {
            var wasStopped = _state == VoiceState.Stopped;
            _state = scheduled ? VoiceState.Scheduled : VoiceState.Playing;
            _startFrame = startFrame;
            _endFrame = long.MaxValue;
            _positionFrames = 0;
            _paused = false;
            _fresh = true;
            if (wasStopped) Mixer.AddVoice(this);
        }
    }

    private void StopLocked()
    {
        if (_state == VoiceState.Stopped) return;
        _state = VoiceState.Stopped;
        _paused = false;
        _endFrame = long.MaxValue;
        _positionFrames = 0;
        Mixer.RemoveVoice(this);
    }

    private static long ToFrame(double dspTime) => (long)Math.Round(dspTime * AudioClip.SampleRate);
}
