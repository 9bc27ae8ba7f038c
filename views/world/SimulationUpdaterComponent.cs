using Engine.Assets;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.World;

/// <summary>The frame clock of the battle: hands every frame's delta time to whoever ticks the simulation.</summary>
public sealed class SimulationUpdaterComponent : Component
{
    public int TicksPerSecond { get; set; } = 60;

    public AssetReference EntityTemplate { get; set; } = AssetReference.Unset;

    public Action<float>? OnUpdate { get; set; }

    protected override void Update() => OnUpdate?.Invoke(Time.DeltaTime);
}
