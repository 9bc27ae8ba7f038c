using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>A modifier kind that acts when its receiver attacks, before the critical-hit roll.</summary>
public interface IModifierBeforeAttack
{
    void OnBeforeAttack(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory);
}
