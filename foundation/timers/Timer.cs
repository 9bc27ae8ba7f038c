using Quenlark.Util;

namespace Quenlark.Timers;

/// <summary>
/// A one-shot countdown in frame time. When its time runs out it fires its listeners, last added first, then
/// resets: remaining time back to <see cref="Duration"/>, state <see cref="TimerState.Stopped"/>, listeners dropped.
/// The reset happens even when a listener raises an error, so a failing timer never fires again. Starting or
/// stopping needs <see cref="HeartbeatSystem.Instance"/>.
/// </summary>
public sealed class Timer : ITickable
{
    private readonly List<Action<Timer>> _listeners = new(2);
    private float _timer;
    private TimerState _state;

    private Timer(float duration)
    {
        Duration = duration;
        _timer = duration;
    }

    public bool MarkedForDestroy { get; set; }

    public TimerState State
    {
        get => _state;
        private set
        {
            _state = value;
            var heartbeat = HeartbeatSystem.Instance
                ?? throw new InvalidOperationException("No heartbeat exists; add a HeartbeatSystemComponent before using timers");
            if (value == TimerState.Ticking) heartbeat.AddTickable(this);
            else heartbeat.RemoveTickable(this);
        }
    }

    /// <summary>Length in seconds.</summary>
    public float Duration { get; }

    /// <summary>Free for the owner; the timer never reads it.</summary>
    public object? Data { get; set; }

    public static Timer Create(float duration) => new(duration);

    public void Start() => State = TimerState.Ticking;

    /// <summary>Rewinds to the full duration and stops; the listeners stay.</summary>
    public void Stop()
    {
        _timer = Duration;
        State = TimerState.Stopped;
    }

    /// <summary>Rewinds, stops and drops the listeners.</summary>
    public void Destroy()
    {
        _timer = Duration;
        State = TimerState.Stopped;
        _listeners.Clear();
    }

    public void AddListener(Action<Timer> action)
    {
        Assert.NotNull(action, "action");
        Assert.IsTrue(!_listeners.Contains(action), "Listener with given action already exists");
        _listeners.Add(action);
    }

    public void Tick(float deltaTime)
    {
        Assert.State(_state == TimerState.Ticking, "Timer is not in Ticking state");
        _timer -= deltaTime;
        if (_timer > 0f) return;
        try
        {
            Fire();
        }
        finally
        {
            _timer = Duration;
            State = TimerState.Stopped;
            _listeners.Clear();
        }
    }

    private void Fire()
    {
        var listeners = _listeners.ToArray();
        for (var i = listeners.Length - 1; i >= 0; i--)
        {
            var listener = listeners[i];
            if (!listener.HasSingleTarget) throw new NotSupportedException("Subscription of more than 1 actions is not supported");
            listener(this);
        }
    }
}
