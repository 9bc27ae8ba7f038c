using Engine.Audio;

namespace Quenlark.Audio;

public sealed partial class AudioEvent
{
    public void Play() => PlayFullArg(true, 0, null, 0f, false, false);

    /// <summary>
    /// Plays the event: resumes it when it plays, fades out or waits for a scheduled stop; otherwise starts it fresh
    /// with a chosen clip (unless <paramref name="clipalreadyset"/>), after the clip's delay plus <paramref name="delay"/>.
    /// </summary>
    public void PlayFullArg(bool withfade, int playmodeindex, AudioEventInfo? outinfo, float delay, bool resetplaymode, bool clipalreadyset)
    {
        var data = EventDataInternal ?? throw new InvalidOperationException("EventDataInternal is null");
        OutInfo = outinfo;
        var now = Engine.Audio.DspTime;
        if (IsPlaying) Resume(data, now);
        if (SourceMain.IsPlaying) return;

        if (!clipalreadyset) PrepareMainClip(playmodeindex, resetplaymode);
        VolumeInitial = data.Volume.Value;
        PitchInitial = data.Pitch.Value;
        CrossFadeMain.StartFadeIn(true, 0f);
        SourceMain.Position = 0f;
        SourceMain.Loop = data.LoopMode == ELoopMode.LoopSingle;
        _eventState = EAudioEventState.Playing;
        SourceMain.SetScheduledEndTime(now + NoEndSeconds);
        var startDelay = Math.Max((ClipDataMain?.Delay ?? 0f) + delay, 0f);
        if (startDelay <= 0f) SourcePlay(withfade);
        else SourcePlayDelayed(startDelay, withfade, now);

        AudioEventManager.RegisterActiveAudioEvent(this);
        OnUpdate(0f, false);
        if (data.Intro is { } intro) AudioEventManager.PlayOneShot(intro, SceneObject);
    }

    /// <summary>Stops at once, or (not <paramref name="immediate"/>) fades out as the description says and plays its outro.</summary>
    public void Stop(bool immediate)
    {
        if (EventDataInternal is not { } data || SourceMain is null || SourceAux is null) return;
        if (!immediate)
        {
            if (IsPlaying) FadeMain.StartFadeOut(false, -1f);
            if (FadeMain.IsActive)
            {
                Set(EAudioEventState.Stopping);
                if (data.Outro is { } outro) AudioEventManager.PlayOneShot(outro, SceneObject);
                return;
            }
        }
        _eventState = EAudioEventState.Stopped;
        FadeMain.Reset();
        SourceMain.Stop();
        SourceAux.Stop();
        SourceMain.Clip = null;
        SourceAux.Clip = null;
        AudioEventManager.UnregisterActiveAudioEvent(this);
    }

    /// <summary>Ends the event <paramref name="delay"/> seconds from now on the audio clock; without <paramref name="immediate"/> its fade-out ends then.</summary>
    public void StopDelayed(float delay, bool immediate)
    {
        StopDelayDspTime = Engine.Audio.DspTime + delay;
        SourceMain.SetScheduledEndTime(StopDelayDspTime);
        if (SourceAux.Clip is not null) SourceAux.SetScheduledEndTime(StopDelayDspTime);
        Clear(EAudioEventState.DelayedPlay | EAudioEventState.DelayedStop | EAudioEventState.DelayedFade);
        Set(EAudioEventState.DelayedStop);
        if (!immediate) Set(EAudioEventState.DelayedFade);
    }

    public void Pause(bool pause)
    {
        if (pause)
        {
            Set(EAudioEventState.Paused);
            SourceMain.Pause();
            SourceAux.Pause();
            return;
        }
        Clear(EAudioEventState.Paused);
        SourceMain.UnPause();
        SourceAux.UnPause();
    }

    /// <summary>Lets the manager take the player back once it stops.</summary>
    public void Release() => EventAttributes |= EAudioEventAttributes.AutoDelete;

    /// <summary>A play of an event that still plays: a scheduled stop is called off and the fade-out turns back into a fade-in.</summary>
    private void Resume(AudioEventData data, double now)
    {
        if (Has(EAudioEventState.DelayedStop))
        {
            if (SourceAux.Clip is not null)
            {
                SourceMain.SetScheduledEndTime(StopDelayDspTime);
                SourceAux.PlayScheduled(StartAuxDelayDspTime);
            }
            else
            {
                var remaining = data.LoopMode == ELoopMode.LoopSingle
                    ? NoEndSeconds
                    : (SourceMain.Clip?.Length ?? 0f) - SourceMain.Position;
                SourceMain.SetScheduledEndTime(now + remaining);
            }
            Clear(EAudioEventState.DelayedStop | EAudioEventState.DelayedFade);
        }
        FadeMain.StartFadeIn(false, -1f);
        Clear(EAudioEventState.Stopping);
    }

    private void SourcePlay(bool withfade)
    {
        if (SourceMain.Clip is not null)
        {
            SourceMain.Play();
            SourceMain.Position = StartPoint;
        }
        FadeMain.StartFadeIn(!withfade, withfade ? -1f : 0f);
    }

    private void SourcePlayDelayed(float delay, bool withfade, double now)
    {
        Set(EAudioEventState.DelayedPlay);
        if (SourceMain.Clip is not null)
        {
            StartDelayDspTime = now + delay;
            SourceMain.PlayScheduled(StartDelayDspTime);
            SourceMain.Position = StartPoint;
        }
        if (withfade)
        {
            Set(EAudioEventState.DelayedFade);
            FadeMain.Reset();
        }
        else
        {
            FadeMain.StartFadeIn(true, 0f);
        }
    }

    private static float ClipLength(AudioSource source) => source.Clip?.Length ?? 0f;
}
