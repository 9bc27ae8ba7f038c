using Quenlark.Util;

namespace Quenlark.Threading;

/// <summary>
/// A queue of step-wise tasks kept sorted by due time (equal times in scheduling order), advanced one step per
/// <see cref="LoopOnce"/>. The task being stepped stays current, whatever is scheduled meanwhile, until it finishes.
/// Main thread only.
/// </summary>
public sealed class EnumeratorLooper(TimeProvider? clock = null)
{
    private readonly TimeProvider _clock = clock ?? TimeProvider.System;
    private readonly LinkedList<LooperTask> _taskQueue = new();

    public LooperTask? CurrentTask { get; private set; }

    public DateTime UtcNow => _clock.GetUtcNow().UtcDateTime;

    public void Schedule(IEnumerator<Null> enumerator, DateTime when)
    {
        Assert.NotNull(enumerator, "enumerator");
        var task = new LooperTask(enumerator, when);
        for (var node = _taskQueue.First; node is not null; node = node.Next)
        {
            if (node.Value.When <= task.When) continue;
            _taskQueue.AddBefore(node, task);
            return;
        }
        _taskQueue.AddLast(task);
    }

    /// <summary>
    /// Advances the current task, or the first queued one when it is due, by one step and tells whether work
    /// remains. A task that raises an error is dropped from the queue and the error propagates.
    /// </summary>
    public bool LoopOnce()
    {
        LooperTask task;
        if (CurrentTask is { } current)
        {
            task = current;
        }
        else
        {
            if (_taskQueue.First is not { } first) return false;
            if (first.Value.When > UtcNow) return true;
            task = first.Value;
        }

        CurrentTask = task;
        bool more;
        try
        {
            more = task.Enumerator.MoveNext();
        }
        catch
        {
            Finish(task);
            throw;
        }
        if (more) return true;
        Finish(task);
        return _taskQueue.Count > 0;
    }

    private void Finish(LooperTask task)
    {
        CurrentTask = null;
        _taskQueue.Remove(task);
    }

    /// <summary>One queued routine; equal when both fields are. <see cref="When"/> is kept in UTC.</summary>
    public readonly record struct LooperTask
    {
        public LooperTask(IEnumerator<Null> enumerator, DateTime when)
        {
            Enumerator = enumerator;
            When = when.ToUniversalTime();
        }

        public IEnumerator<Null> Enumerator { get; }

        public DateTime When { get; }
    }
}
