using Engine.Loop;
using Quenlark.ScreenStack;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// Sends screen/screen-enter when a screen's in-transition starts: p1 and p2 the class names of the screen left and
/// the screen entered, p3 the frames and res the milliseconds of game time since the previous screen-enter, p4 the
/// milliseconds since the previous screen's out-transition ended (the new screen's loading time).
/// </summary>
public sealed class ScreenTransitionTracker : AnalyticsTracker, IScreenMachineTransitionDelegate, IDisposable
{
    private readonly IScreenMachine _screenMachine;
    private float _currentScreenEnterTime;
    private int _currentStateEnterFrameCount;
    private DateTime? _currentStateTransitionEndTime;

    public ScreenTransitionTracker(IScreenMachine screenMachine, IEventFactory eventFactory)
        : base(eventFactory)
    {
        ArgumentNullException.ThrowIfNull(screenMachine);
        _screenMachine = screenMachine;
        screenMachine.TransitionDelegates.Add(this);
    }

    public void OnStartTransitionStarted(IStateBase? fromState, IStateBase toState)
    {
    }

    public void OnStartTransitionEnded(IStateBase? fromState, IStateBase toState) =>
        Guarded(() => _currentStateTransitionEndTime = UtcNow);

    public void OnEndTransitionStarted(IStateBase? fromState, IStateBase toState) =>
        Guarded(() => AddScreenEnterEvent(fromState, toState));

    public void OnEndTransitionEnded(IStateBase toState)
    {
    }

    public void Dispose() => _screenMachine.TransitionDelegates.Remove(this);

    private static DateTime UtcNow => EngineLoop.Current.Clock.GetUtcNow().UtcDateTime;

    private void AddScreenEnterEvent(IStateBase? fromState, IStateBase toState)
    {
        var time = EngineLoop.Current.Time;
        var frameCount = time.FrameCount;
        var frameClock = (float)time.ScaledTime;
        // The end time belongs to this transition alone: one whose out-phase never ended (interrupted) reports no
        // loading time rather than the previous screen's.
        var loadingTime = _currentStateTransitionEndTime is { } endTime ? (long)(UtcNow - endTime).TotalMilliseconds : 0L;
        _currentStateTransitionEndTime = null;
        EventFactory.CreateEvent("screen", "screen-enter", false)
            .SetP1(ScreenId(fromState))
            .SetP2(ScreenId(toState))
            .SetP3(frameCount - _currentStateEnterFrameCount)
            .SetP4(loadingTime)
            .SetElapsedTime((long)((frameClock - _currentScreenEnterTime) * 1000f))
            .Add();
        _currentScreenEnterTime = frameClock;
        _currentStateEnterFrameCount = frameCount;
    }

    /// <summary>The simple name of the state's runtime class, as "TournamentStateController"; null for no state.</summary>
    private static string? ScreenId(IStateBase? state) => state?.GetType().Name;
}
