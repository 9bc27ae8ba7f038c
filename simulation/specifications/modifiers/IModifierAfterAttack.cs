using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>A modifier kind that acts after each attack of its receiver has had its effect.</summary>
public interface IModifierAfterAttack
{
    void OnAfterAttack(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory);
}
