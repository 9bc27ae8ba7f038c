using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>Before the battle, pins every champion to its tile's centre with its transform disabled; movement re-enables it when the battle starts.</summary>
public sealed class FixedPositionSystem : SimulationSystemBase, IEcsRunSystem
{
    private EcsFilter<TransformComponent, ChampionComponent> _champions = null!;

    public FixedPositionSystem(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
        : base(simulationData, signals, entityFactory)
    {
    }

    public void Run()
    {
        foreach (int i in _champions)
        {
            var transform = _champions.Get1(i);
            transform.IsEnabled = false;
            transform.Position = _champions.Get2(i).Tile.WorldPosition;
        }
    }
}
