using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>A modifier kind that acts once, when its live modifier has just been filled in.</summary>
public interface IModifierCreated
{
    void OnCreate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory);
}
