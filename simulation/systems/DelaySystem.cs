using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>Applies hits that were scheduled for later, in the delayed-damage filter's order.</summary>
public sealed class DelaySystem : SimulationSystemBase, IEcsRunSystem
{
    private EcsFilter<DelayedDamageComponent> _delayedDamages = null!;

    public DelaySystem(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
        : base(simulationData, signals, entityFactory)
    {
    }

    /// <summary>Counts each delay down by one step; a hit whose target died is dropped, a due hit is applied now. Either way its entity goes.</summary>
    public void Run()
    {
        foreach (int i in _delayedDamages)
        {
            var delayed = _delayedDamages.Get1(i);
            delayed.DelayInSeconds -= SimulationData.FixedDeltaTime;
            if (delayed.DamageData.Target.IsDead())
            {
                _delayedDamages.GetEntity(i).Destroy();
            }
            else if (delayed.DelayInSeconds <= Fix.Zero)
            {
                SimulationData.DamageSystem.ApplyDamage(delayed.DamageData, delayed.DamageHitModifiers, Fix.Zero);
                _delayedDamages.GetEntity(i).Destroy();
            }
        }
    }
}
