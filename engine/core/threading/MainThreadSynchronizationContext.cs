namespace Engine.Threading;

/// <summary>
/// The synchronization context of the engine's main thread. Callbacks posted from any thread wait
/// in one queue and run, in posting order, when the frame loop pumps the context. A pump runs only
/// what was queued when it began: a callback posted while a pump runs waits for the next frame, so
/// awaiting on the main thread never continues inline and a pump always ends.
/// </summary>
public sealed class MainThreadSynchronizationContext : SynchronizationContext
{
    private readonly object _lock = new();
    private readonly int _mainThreadId;
    private readonly Action<Exception> _reportError;
    private Queue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private Queue<(SendOrPostCallback Callback, object? State)> _running = new();
    private bool _pumping;

    /// <param name="mainThreadId">The managed id of the thread that pumps the context.</param>
    /// <param name="reportError">Receives an error a callback raised; the pump goes on with the next callback.</param>
    public MainThreadSynchronizationContext(int mainThreadId, Action<Exception> reportError)
    {
        _mainThreadId = mainThreadId;
        _reportError = reportError;
    }

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Callbacks waiting for a pump.</summary>
    public int PendingCount
    {
        get { lock (_lock) return _queue.Count; }
    }

    public override void Post(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        lock (_lock) _queue.Enqueue((d, state));
    }

    /// <summary>Runs the callback at once on the main thread; from another thread, posts it and waits for the pump to run it.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        if (IsMainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? error = null;
        Post(_ =>
        {
            try { d(state); }
            catch (Exception e) { error = e; }
            finally { done.Set(); }
        }, null);
        done.Wait();
        if (error is not null) throw new InvalidOperationException("A callback sent to the main thread failed", error);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs the callbacks queued before this call, in posting order; returns how many ran.</summary>
    public int Pump()
    {
        if (!IsMainThread) throw new InvalidOperationException("The main-thread context can only be pumped on the main thread");
        if (_pumping) throw new InvalidOperationException("The main-thread context is already being pumped");
        _pumping = true;
        try
        {
            lock (_lock) (_queue, _running) = (_running, _queue);
            var count = 0;
            while (_running.Count > 0)
            {
                var (callback, state) = _running.Dequeue();
                count++;
                try { callback(state); }
                catch (Exception e) { _reportError(e); }
            }
            return count;
        }
        finally
        {
            _pumping = false;
        }
    }
}
