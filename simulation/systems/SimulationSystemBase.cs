using Engine.Ecs;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>
/// Base of every simulation system. A system adds the library's pre-initialise, initialise, run
/// and destroy operations it needs; its filter fields are filled when its group injects.
/// </summary>
public abstract class SimulationSystemBase : IEcsSystem
{
    protected SimulationSystemBase(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
    {
        ArgumentNullException.ThrowIfNull(simulationData);
        ArgumentNullException.ThrowIfNull(signals);
        ArgumentNullException.ThrowIfNull(entityFactory);
        SimulationData = simulationData;
        Signals = signals;
        EntityFactory = entityFactory;
    }

    public SimulationSystemData SimulationData { get; }

    public SimulationSignals Signals { get; }

    public EntityFactory EntityFactory { get; }
}
