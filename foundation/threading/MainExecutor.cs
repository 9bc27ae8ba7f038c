using Engine.Scene;

namespace Quenlark.Threading;

/// <summary>Owns the main thread's looper and pumps it once per frame, in the update step.</summary>
public sealed class MainExecutor : Component
{
    private readonly Looper _looper = Looper.ThreadInstance;
    private readonly int _mainThreadId = QkThread.CurrentThreadId;

    public bool IsMainThread => QkThread.CurrentThreadId == _mainThreadId;

    /// <summary>Calls <paramref name="action"/> at once on the main thread, else posts it.</summary>
    public void RunOnMainThread(Action action)
    {
        if (IsMainThread) action();
        else Post(action);
    }

    public void Post(Action action) => PostAtTime(action, _looper.UtcNow);

    public void PostAtTime(Action action, DateTime time) => _looper.Schedule(action, time, false);

    public void PostDelayed(Action action, double delaySecs) => PostAtTime(action, _looper.UtcNow.AddSeconds(delaySecs));

    public int RemoveAllSchedules(Action action) => _looper.RemoveAllSchedules(action);

    protected override void Update() => _looper.LoopOnce();
}
