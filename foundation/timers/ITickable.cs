namespace Quenlark.Timers;

public interface ITickable
{
    /// <summary>Set when the heartbeat should drop this tickable at the end of its next tick.</summary>
    bool MarkedForDestroy { get; set; }

    /// <summary>Advances by <paramref name="deltaTime"/> seconds.</summary>
    void Tick(float deltaTime);
}
