using Engine.Scene;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>
/// Tells single taps from double taps by game time: a second tap strictly inside the open window
/// (<see cref="MinimumDoubleClickTime"/>, <see cref="MaximumDoubleClickTime"/>) after a first one is one double tap;
/// otherwise a tap is reported as single once the window has passed with no second tap.
/// </summary>
public sealed class DoubleClickDetectorComponent : Component
{
    private Timer? _singleClickTimer;
    private double? _lastSingleClickTime;

    public enum ClickType
    {
        Single = 0,
        Double = 1,
    }

    public event Action? OnSingleClick;

    public event Action? OnDoubleClick;

    /// <summary>Seconds.</summary>
    public float MinimumDoubleClickTime { get; set; }

    /// <summary>Seconds; also how long a single tap waits to be reported.</summary>
    public float MaximumDoubleClickTime { get; set; } = 0.4f;

    public void HandleClick()
    {
        if (GetClickType() == ClickType.Double)
        {
            CancelSingleClickTimer();
            FireDoubleClickEvent();
            _lastSingleClickTime = null;
            return;
        }
        SetSingleClickTimer();
        _lastSingleClickTime = Time.ScaledTime;
    }

    /// <summary>Seconds of game time since the last first tap; the largest float when there is none.</summary>
    public float GetDurationSinceLastClick() =>
        _lastSingleClickTime is { } last ? (float)(Time.ScaledTime - last) : float.MaxValue;

    public ClickType GetClickType()
    {
        var duration = GetDurationSinceLastClick();
        return MinimumDoubleClickTime < duration && duration < MaximumDoubleClickTime ? ClickType.Double : ClickType.Single;
    }

    public void SetSingleClickTimer()
    {
        CancelSingleClickTimer();
        var timer = Timer.Create(MaximumDoubleClickTime);
        timer.AddListener(_ =>
        {
            if (_singleClickTimer == timer) _singleClickTimer = null;
            FireSingleClickEvent();
        });
        _singleClickTimer = timer;
        timer.Start();
    }

    public void CancelSingleClickTimer()
    {
        _singleClickTimer?.Stop();
        _singleClickTimer = null;
    }

    public void FireSingleClickEvent() => OnSingleClick?.Invoke();

    public void FireDoubleClickEvent() => OnDoubleClick?.Invoke();

    protected override void OnDisable() => CancelSingleClickTimer();

    protected override void OnDestroy()
    {
        _singleClickTimer?.Destroy();
        _singleClickTimer = null;
    }
}
