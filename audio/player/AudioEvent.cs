using Engine.Audio;
using Engine.Loop;
using Engine.Scene;

namespace Quenlark.Audio;

/// <summary>
/// Plays one sound event at a time on two sources of its scene object: the main source plays the current clip, the
/// auxiliary one is used by the loop cycle to start the next clip on the audio clock while the current one ends.
/// It chooses clips by the event's play mode, schedules starts and ends on the audio clock, runs three fade
/// envelopes and sets both sources' volume and pitch on every update. Players are pooled and ticked by the
/// <see cref="AudioEventManager"/>.
/// </summary>
public sealed partial class AudioEvent : Component
{
    /// <summary>A scheduled end this far ahead (30 days) is in effect no end.</summary>
    private const double NoEndSeconds = 2_592_000.0;

    private const string ZeroPitchMessage = "Unable to play audio with pitch set to 0! SourceMain: {0}, SourceAux: {1}";

    private float _volume = 1f;
    private float _pitch = 1f;
    private EAudioEventState _eventState;

    public AudioSource SourceMain { get; internal set; } = null!;

    public AudioSource SourceAux { get; internal set; } = null!;

    public EAudioEventAttributes EventAttributes { get; set; }

    public AudioEventData? EventDataInternal { get; private set; }

    /// <summary>Raised by the manager when the player goes back to the pool or is destroyed; every subscriber unsubscribes in its handler.</summary>
    public event EventDestroy? OnEventDestroy;

    public float VolumeInitial { get; private set; } = 1f;

    public float PitchInitial { get; private set; } = 1f;

    /// <summary>The caller's volume factor, clamped to 0..1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The caller's pitch factor, clamped to at most 5. A pitch at or below 0 cannot play and is refused here, where it is set.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), value, ZeroPitchText());
            _pitch = Math.Min(value, 5f);
        }
    }

    public AudioEventDataClip? ClipDataMain { get; private set; }

    public AudioEventDataClip? ClipDataAux { get; private set; }

    public float StartPoint { get; private set; }

    public AudioEventFade FadeMain { get; } = new();

    public AudioEventFade CrossFadeMain { get; } = new();

    public AudioEventFade CrossFadeAux { get; } = new();

    public double StartDelayDspTime { get; private set; }

    public double StopDelayDspTime { get; private set; }

    public double StartAuxDelayDspTime { get; private set; }

    public AudioEventInfo? OutInfo { get; private set; }

    public EAudioEventState EventState => _eventState;

    public bool IsPlaying => Has(EAudioEventState.Playing);

    public EFadeDirection EventFadeStatus => FadeMain.FadeDirection;

    public bool IsStopping => Has(EAudioEventState.Stopping);

    public bool IsStoppingOrStopped => _eventState == EAudioEventState.Stopped || IsStopping;

    public bool IsAutoDelete => (EventAttributes & EAudioEventAttributes.AutoDelete) != 0;

    /// <summary>The audio clock now, in seconds.</summary>
    public static double DspTime => EngineLoop.Current.Audio.DspTime;

    /// <summary>Mutes or unmutes both sources.</summary>
    public bool Mute
    {
        set
        {
            SourceMain.Mute = value;
            SourceAux.Mute = value;
        }
    }

    /// <summary>Takes <paramref name="eventData"/> and readies both sources and envelopes for its first play.</summary>
    public void Initialize(AudioEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        EventDataInternal = eventData;
        if ((eventData.Attributes & EAudioEventDataAttributes.StopOnSceneChange) != 0) EventAttributes |= EAudioEventAttributes.StopOnSceneChange;
        VolumeInitial = eventData.Volume.Value;
        PitchInitial = eventData.Pitch.Value;
        eventData.SourceData.ApplyTo(SourceMain);
        eventData.SourceData.ApplyTo(SourceAux);
        FadeMain.Initialize(eventData.FadeInOut);
        CrossFadeMain.Initialize(eventData.CrossFade);
        CrossFadeAux.Initialize(eventData.CrossFade);
        ResetPlaybackMode();
    }

    /// <summary>
    /// Returns the player to its pooled state. The chosen clip records are cleared too, so that a record left from an
    /// earlier loop cycle cannot start a cross-fade before the first stitch of the next use.
    /// </summary>
    public void ResetForPool()
    {
        _eventState = EAudioEventState.Stopped;
        OutInfo = null;
        EventAttributes = EAudioEventAttributes.None;
        EventDataInternal = null;
        StartPoint = 0f;
        VolumeInitial = 1f;
        _volume = 1f;
        PitchInitial = 1f;
        _pitch = 1f;
        ClipDataMain = null;
        ClipDataAux = null;
        ResetPlaybackMode();
        foreach (var source in (ReadOnlySpan<AudioSource>)[SourceMain, SourceAux])
        {
            source.Stop();
            source.Clip = null;
            source.Mute = false;
        }
        StartDelayDspTime = 0;
        StopDelayDspTime = 0;
        StartAuxDelayDspTime = 0;
        FadeMain.Reset();
        CrossFadeMain.Reset();
        CrossFadeAux.Reset();
    }

    /// <summary>The main source's play position less the main clip's lead-in; 0 without a main source.</summary>
    public float GetSourceTime()
    {
        if (SourceMain is null) return 0f;
        return SourceMain.Position - (ClipDataMain?.LeadInLength ?? 0f);
    }

    /// <summary>The length of the main source's clip; 0 without a main source or clip.</summary>
    public float GetSourceLength() => SourceMain?.Clip?.Length ?? 0f;

    protected override void OnEnable()
    {
        if (SourceMain is not null && IsPlaying && !SourceMain.IsPlaying) Play();
    }

    protected override void OnDestroy() => AudioEventManager.DestroyAudioEvent(this);

    internal void RaiseEventDestroy() => OnEventDestroy?.Invoke(this);

    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture,
        "[AudioEvent: {0}\nVolume={1:F2}, Pitch={2:F2}, IsPlaying={3}\nAttr={4}\nState={5}\n{6}\nTime={7:F2} / {8:F2}]",
        EventDataInternal?.Name ?? "none", Volume, Pitch, IsPlaying, EventAttributes, _eventState, FadeMain,
        SourceMain?.Position ?? 0f, GetSourceLength());

    private bool Has(EAudioEventState flag) => (_eventState & flag) != 0;

    private void Set(EAudioEventState flag) => _eventState |= flag;

    private void Clear(EAudioEventState flag) => _eventState &= ~flag;

    private string ZeroPitchText() => string.Format(System.Globalization.CultureInfo.InvariantCulture, ZeroPitchMessage,
        SourceMain?.SceneObject.Name ?? "none", SourceAux?.SceneObject.Name ?? "none");
}
