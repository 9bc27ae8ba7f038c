using Engine.Scene;

namespace Quenlark.Timers;

/// <summary>Creates the engine's heartbeat and ticks it every frame with the scaled frame time, so timers follow the game speed.</summary>
public sealed class HeartbeatSystemComponent : Component
{
    public HeartbeatSystemComponent() => HeartbeatSystem.Instance = new HeartbeatSystem();

    protected override void Update() => HeartbeatSystem.Instance?.Tick(Time.DeltaTime);
}
