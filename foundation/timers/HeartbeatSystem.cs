namespace Quenlark.Timers;

/// <summary>
/// Ticks the started tickables once per frame, in the order they joined. A tickable added during a tick joins at the
/// start of the next one; a removed one is skipped from then on and leaves the list at the end of the tick.
/// </summary>
public sealed class HeartbeatSystem
{
    private readonly List<ITickable> _tickables = new(30);
    private readonly List<ITickable> _tickablesToAdd = new(30);

    [ThreadStatic]
    private static HeartbeatSystem? t_instance;

    /// <summary>
    /// The heartbeat of the engine running on the calling thread, set by <see cref="HeartbeatSystemComponent"/>. The game
    /// has one engine, so this is its one heartbeat; engines of parallel tests, each on its own thread, never tick each
    /// other's timers.
    /// </summary>
    public static HeartbeatSystem? Instance
    {
        get => t_instance;
        set => t_instance = value;
    }

    /// <summary>
    /// Queues <paramref name="tickable"/> to join at the next tick and clears its mark. A tickable still in the active
    /// list (removed and added again before its removal happened) just has its mark cleared and keeps its place, and
    /// one already waiting is not queued twice.
    /// </summary>
    public void AddTickable(ITickable tickable)
    {
        ArgumentNullException.ThrowIfNull(tickable);
        tickable.MarkedForDestroy = false;
        if (_tickables.Contains(tickable) || _tickablesToAdd.Contains(tickable)) return;
        _tickablesToAdd.Add(tickable);
    }

    /// <summary>Marks <paramref name="tickable"/>; it stops being ticked and leaves at the end of the next tick.</summary>
    public void RemoveTickable(ITickable tickable)
    {
        ArgumentNullException.ThrowIfNull(tickable);
        tickable.MarkedForDestroy = true;
    }

    /// <summary>Moves the unmarked waiting tickables in, ticks every unmarked one in list order, then drops the marked ones.</summary>
    public void Tick(float deltaTime)
    {
        foreach (var waiting in _tickablesToAdd)
        {
            if (!waiting.MarkedForDestroy) _tickables.Add(waiting);
        }
        _tickablesToAdd.Clear();

        for (var i = 0; i < _tickables.Count; i++)
        {
            var tickable = _tickables[i];
            if (!tickable.MarkedForDestroy) tickable.Tick(deltaTime);
        }

        for (var i = _tickables.Count - 1; i >= 0; i--)
        {
            if (_tickables[i].MarkedForDestroy) _tickables.RemoveAt(i);
        }
    }
}
