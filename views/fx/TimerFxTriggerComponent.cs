using Engine.Scene;
using Quenlark.Timers;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Views.Components.Fx;

/// <summary>Plays an effect after a random time, and again after each, while enabled (a hero's idle actions).</summary>
public sealed class TimerFxTriggerComponent : Component
{
    private bool _timerEnabled;
    private Timer? _timer;

    public float MinimumDuration { get; set; } = 1f;

    public float MaximumDuration { get; set; } = 1f;

    public FxComponent? FxComponent { get; set; }

    public bool Repeat { get; set; } = true;

    public bool PlayOnAwake { get; set; }

    /// <summary>
    /// Enabling again replaces the running timer rather than adding a second, so repeated enables never multiply
    /// the self-rescheduling timers.
    /// </summary>
    public new bool Enabled
    {
        get => _timerEnabled;
        set
        {
            StopTimer();
            _timerEnabled = value;
            if (value) ScheduleTimer();
        }
    }

    /// <summary>Whether a timer is counting down.</summary>
    public bool IsScheduled => _timer is { State: TimerState.Ticking };

    protected override void Awake() => Enabled = PlayOnAwake;

    protected override void OnDestroy() => StopTimer();

    private void ScheduleTimer()
    {
        var duration = FxRandom.Range(MinimumDuration, MaximumDuration);
        if (!(duration > 0f)) return;
        var timer = Timer.Create(duration);
        timer.AddListener(OnTime);
        _timer = timer;
        timer.Start();
    }

    private void StopTimer()
    {
        _timer?.Destroy();
        _timer = null;
    }

    private void OnTime(Timer timer)
    {
        if (ReferenceEquals(_timer, timer)) _timer = null;
        FxComponent?.Play(null);
        if (Repeat && _timerEnabled) ScheduleTimer();
    }
}
