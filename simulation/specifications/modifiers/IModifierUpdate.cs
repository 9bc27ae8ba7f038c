using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>A modifier kind that acts every tick, while its cooldown allows and its conditions hold.</summary>
public interface IModifierUpdate
{
    void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory);
}
