using Quenlark.Util;

namespace Quenlark.Threading;

/// <summary>Posts callbacks to the looper of the thread that created it.</summary>
public class Executor
{
    private readonly Looper? _looper;

    /// <param name="attachLooper">Without a looper the executor cannot post; posting through it fails.</param>
    public Executor(bool attachLooper = true)
    {
        if (!attachLooper) return;
        Assert.State(Looper.DoesLooperExistForCurrentThread, "Looper does not exist for current thread");
        _looper = Looper.ThreadInstance;
    }

    public virtual void Post(Action action) => PostAtTime(action, AttachedLooper.UtcNow);

    public virtual void PostAtTime(Action action, DateTime time) => AttachedLooper.Schedule(action, time, false);

    private Looper AttachedLooper => _looper ?? throw new InvalidOperationException("This executor has no looper to post to");
}
