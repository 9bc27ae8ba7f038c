using Engine.Loop;
using Quenlark.Util;

namespace Quenlark.Threading;

/// <summary>
/// A per-thread queue of timed callbacks, pumped by its owner with <see cref="LoopOnce"/>. The queue keeps
/// scheduling order (front or back), not time order: due time decides only whether a task runs in a pass, and the
/// due tasks of a pass run in queue order. <see cref="Schedule"/> and <see cref="RemoveAllSchedules"/> are safe from
/// any thread; the queue lock is never held while a task runs.
/// </summary>
public sealed class Looper
{
    public const string Tag = "Looper";

    private static readonly Lock Guard = new();

    [ThreadStatic]
    private static Looper? t_looper;

    private readonly Lock _locker = new();
    private readonly LinkedList<LooperTask> _taskQueue = new();
    private readonly List<LooperTask> _readyTasks = [];

    private Looper(TimeProvider clock) => Clock = clock;

    /// <summary>The calling thread's looper, made at first use; it reads time from the clock of the engine running on the thread then, else the system clock.</summary>
    public static Looper ThreadInstance
    {
        get
        {
            lock (Guard)
            {
                return t_looper ??= new Looper(EngineLoop.HasCurrent ? EngineLoop.Current.Clock : TimeProvider.System);
            }
        }
    }

    public static bool DoesLooperExistForCurrentThread => t_looper is not null;

    /// <summary>The source of "now" for due times.</summary>
    public TimeProvider Clock { get; }

    public DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>Queues <paramref name="action"/> to run in the first pass at or after <paramref name="when"/>, at the front or the back of the queue.</summary>
    public void Schedule(Action action, DateTime when, bool atFrontQueue)
    {
        Assert.NotNull(action, "action");
        var task = new LooperTask(action, when);
        lock (_locker)
        {
            if (atFrontQueue) _taskQueue.AddFirst(task);
            else _taskQueue.AddLast(task);
        }
    }

    /// <summary>
    /// Runs every task due now, once, in queue order, and returns how many were taken. A task scheduled during the
    /// pass waits for a later one. When a task raises an error, the error propagates and the tasks of the pass not
    /// yet run go back to the front of the queue, in order, for the next pass.
    /// </summary>
    public int LoopOnce()
    {
        if (_taskQueue.Count == 0) return 0;
        Assert.State(_readyTasks.Count == 0, "Concurrent call is not allowed");

        lock (_locker)
        {
            var now = UtcNow;
            for (var node = _taskQueue.First; node is not null;)
            {
                var next = node.Next;
                if (node.Value.When <= now)
                {
                    _readyTasks.Add(node.Value);
                    _taskQueue.Remove(node);
                }
                node = next;
            }
        }

        var count = _readyTasks.Count;
        var ran = 0;
        try
        {
            while (ran < count)
            {
                var action = _readyTasks[ran].Action;
                ran++;
                action();
            }
        }
        finally
        {
            if (ran < count) Requeue(ran);
            _readyTasks.Clear();
        }
        return count;
    }

    /// <summary>Removes every queued task of <paramref name="action"/> (same target and method); tasks already taken by a pass stay.</summary>
    public int RemoveAllSchedules(Action action)
    {
        Assert.NotNull(action, "action");
        var removed = 0;
        lock (_locker)
        {
            for (var node = _taskQueue.First; node is not null;)
            {
                var next = node.Next;
                if (node.Value.Action.Equals(action))
                {
                    _taskQueue.Remove(node);
                    removed++;
                }
                node = next;
            }
        }
        return removed;
    }

    private void Requeue(int firstNotRun)
    {
        lock (_locker)
        {
            for (var i = _readyTasks.Count - 1; i >= firstNotRun; i--) _taskQueue.AddFirst(_readyTasks[i]);
        }
    }

    /// <summary>One queued callback; <see cref="When"/> is kept in UTC.</summary>
    public readonly record struct LooperTask
    {
        public LooperTask(Action action, DateTime when)
        {
            Action = action;
            When = when.ToUniversalTime();
        }

        public Action Action { get; }

        public DateTime When { get; }
    }
}
