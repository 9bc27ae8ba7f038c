namespace Quenlark.Audio;

public sealed partial class AudioEvent
{
    /// <summary>
    /// One step of the player, run by the manager every frame: waits for a delayed start, advances the fades, ends a
    /// fade-out or a scheduled stop, stitches the next clip of a loop cycle, ends a finished one-shot, then sets both
    /// sources' volume and pitch.
    /// </summary>
    public void OnUpdate(float deltaTime, bool updateLoop)
    {
        var data = EventDataInternal;
        var now = Engine.Audio.DspTime;
        RefreshOutInfo();

        if (Has(EAudioEventState.DelayedPlay))
        {
            if (StartDelayDspTime - now > 0) return;
            Clear(EAudioEventState.DelayedPlay);
            if (Has(EAudioEventState.DelayedFade))
            {
                FadeMain.StartFadeIn(false, -1f);
                Clear(EAudioEventState.DelayedFade);
            }
        }

        if (FadeMain.IsActive) FadeMain.OnUpdate(deltaTime);
        if (CrossFadeMain.IsActive) CrossFadeMain.OnUpdate(deltaTime);
        if (CrossFadeAux.IsActive) CrossFadeAux.OnUpdate(deltaTime);

        if (IsStopping && !FadeMain.IsActive) Stop(true);

        if (Has(EAudioEventState.DelayedStop))
        {
            if (Has(EAudioEventState.DelayedFade) && data is not null)
            {
                var fadeOut = data.FadeInOut.FadeOutTime.Value;
                if (fadeOut <= 0f)
                {
                    Clear(EAudioEventState.DelayedFade);
                }
                else if (now >= StopDelayDspTime - (AudioEventConstants.FadeCompensation + fadeOut))
                {
                    FadeMain.StartFadeOut(false, fadeOut);
                    Clear(EAudioEventState.DelayedFade);
                }
            }
            if (now >= StopDelayDspTime) Stop(true);
        }

        if (!IsPlaying || data is null) return;

        if (data.LoopMode == ELoopMode.LoopCycle) UpdateLoopCycle();

        if (updateLoop && !SourceMain.IsPlaying)
        {
            switch (data.LoopMode)
            {
                case ELoopMode.LoopCycle when SourceAux.IsPlaying:
                    SwapSources();
                    break;
                case ELoopMode.OneShot:
                    Stop(true);
                    break;
            }
        }

        var level = VolumeInitial * Volume * (ClipDataMain?.Volume ?? 1f) * FadeMain.FadeVolume;
        SourceMain.Volume = level * CrossFadeMain.FadeVolume;
        SourceAux.Volume = level * CrossFadeAux.FadeVolume;

        var pitch = PitchInitial * Pitch * (ClipDataMain?.Pitch ?? 1f);
        if (!(pitch > 0f)) throw new InvalidOperationException(ZeroPitchText());
        SourceAux.Pitch = pitch;
        SourceMain.Pitch = pitch;

        RefreshOutInfo();
    }

    /// <summary>Schedules the next clip on the auxiliary source before the main one ends, and starts the cross-fade of clips that overlap.</summary>
    private void UpdateLoopCycle()
    {
        var mainLength = ClipLength(SourceMain);
        var remaining = mainLength - SourceMain.Position;
        if (SourceAux.Clip is null && remaining < Math.Min(2f, mainLength / 2f))
        {
            InitClipFromPlayMode(PlayModeIndex, ClipSlot.Aux);
            SourceAux.Loop = false;
            var end = Engine.Audio.DspTime + remaining;
            SourceMain.SetScheduledEndTime(end);
            StopDelayDspTime = end;
            var overlap = Overlap();
            var start = end - overlap;
            if (overlap <= 0f) start -= AudioEventConstants.StichingOverlappingOffset;
            SourceAux.PlayScheduled(start);
            StartAuxDelayDspTime = start;
        }

        if (!Has(EAudioEventState.CrossFade) && ClipDataAux is not null)
        {
            var overlap = Overlap();
            if (overlap > 0f && SourceMain.Position >= mainLength - overlap)
            {
                Set(EAudioEventState.CrossFade);
                CrossFadeMain.StartFadeOut(false, ClipDataMain?.LeadOutLength ?? 0f);
                CrossFadeAux.StartFadeIn(false, ClipDataAux.LeadInLength);
            }
        }
    }

    /// <summary>
    /// The auxiliary source has taken over: the two exchange roles. The clip records stay: the main record keeps the
    /// one chosen when the event started, the auxiliary one names the clip now on the main source.
    /// </summary>
    private void SwapSources()
    {
        (SourceMain, SourceAux) = (SourceAux, SourceMain);
        SourceAux.Clip = null;
        Clear(EAudioEventState.CrossFade);
        CrossFadeMain.StartFadeIn(true, 0f);
        CrossFadeAux.StartFadeOut(true, 0f);
    }

    private float Overlap() => (ClipDataMain?.LeadOutLength ?? 0f) + (ClipDataAux?.LeadInLength ?? 0f);

    private void RefreshOutInfo()
    {
        if (OutInfo is null) return;
        OutInfo.EventState = _eventState;
        OutInfo.CurrentClip = SourceMain.Clip;
    }
}
