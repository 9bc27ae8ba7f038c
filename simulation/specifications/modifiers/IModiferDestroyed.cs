using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>A modifier kind that acts right before its live modifier's entity is destroyed.</summary>
public interface IModiferDestroyed
{
    void OnDestroy(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory);
}
