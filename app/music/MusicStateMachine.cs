using Quenlark.Audio;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Views.Components;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// Background music that follows the screens: on every transition it keeps, replaces or stops the music as the
/// screens' <see cref="MusicStateComponent"/> settings say. The screen being left decides when its music stops;
/// the screen coming in decides what plays. A delayed start still waiting when other music takes over or the
/// music stops is cancelled, so no orphaned instance starts later.
/// </summary>
public sealed class MusicStateMachine : IScreenMachineTransitionDelegate, IDisposable
{
    private IStateBase? currentState;
    private AudioEvent? currentMusic;
    private AudioEventData? currentAudioEvent;
    private Timer? delayTimer;

    /// <summary>The playing music instance, if any.</summary>
    public AudioEvent? CurrentMusic => currentMusic;

    public AudioEventData? CurrentAudioEvent => currentAudioEvent;

    /// <summary>Whether a delayed music start is waiting for its timer.</summary>
    public bool IsStartPending => delayTimer is not null;

    public void OnStartTransitionStarted(IStateBase? fromState, IStateBase toState) =>
        StopMusicIfTrigger(StopMusicTransitionTrigger.AtStartOfTransitionOut, toState);

    public void OnStartTransitionEnded(IStateBase? fromState, IStateBase toState) =>
        StopMusicIfTrigger(StopMusicTransitionTrigger.AtEndOfTransitionOut, toState);

    public void OnEndTransitionStarted(IStateBase? fromState, IStateBase toState) => OnTransition(toState);

    public void OnEndTransitionEnded(IStateBase toState)
    {
    }

    public void Dispose() => CancelDelayedStart();

    /// <summary>The music settings on the state's UI view; none for no state, no view or no settings.</summary>
    /// <exception cref="ArgumentException">The UI view is not a screen-stack UI view.</exception>
    public static MusicStateComponent? GetMusicStateView(IStateBase? state)
    {
        var view = state?.BaseUiView;
        if (view is null) return null;
        if (view is not StateUiView uiView) throw new ArgumentException("stateContext should be typeof " + nameof(StateUiView) + ", not " + view.GetType().Name);
        return uiView.GetComponent<MusicStateComponent>();
    }

    /// <summary>Looks at the screen being left, before <see cref="OnTransition"/> moves on.</summary>
    private void StopMusicIfTrigger(StopMusicTransitionTrigger trigger, IStateBase toState)
    {
        if (currentState is null || GetMusicStateView(currentState) is not { } settings) return;
        if (settings.GetStopMusicTransitionTrigger(toState) != trigger) return;
        CancelDelayedStart();
        currentMusic?.Stop(false);
        currentMusic = null;
        currentAudioEvent = null;
    }

    private void OnTransition(IStateBase newState)
    {
        currentState = newState;
        var settings = GetMusicStateView(newState);
        var mode = settings?.PlayMode ?? MusicPlayMode.KeepExisting;
        var delay = settings?.DelayToPlay ?? 0f;
        var music = settings?.MusicEventData;
        switch (mode)
        {
            case MusicPlayMode.KeepExisting:
                return;
            case MusicPlayMode.OverideIfDifferentOrContinueExisting:
                if (ReferenceEquals(currentAudioEvent, music)) return;
                break;
            case MusicPlayMode.Override:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(newState), mode, "Unknown music play mode");
        }

        CancelDelayedStart();
        currentMusic?.Stop(false);
        currentMusic = null;
        currentAudioEvent = music;
        if (music is null) return;
        if (delay > 0f)
        {
            delayTimer = Timer.Create(delay);
            delayTimer.AddListener(PlayAfterDelay);
            delayTimer.Start();
        }
        else
        {
            Play(music);
        }
    }

    private void PlayAfterDelay(Timer sender)
    {
        if (!ReferenceEquals(sender, delayTimer)) return;
        delayTimer = null;
        if (currentAudioEvent is { } music) Play(music);
    }

    private void Play(AudioEventData music)
    {
        currentMusic = AudioEventManager.CreateAudioEvent(music, null, EAudioEventAttributes.AutoDelete);
        currentMusic?.Play();
    }

    private void CancelDelayedStart()
    {
        delayTimer?.Destroy();
        delayTimer = null;
    }
}
