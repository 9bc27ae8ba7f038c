using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Hides the receiving champion: whoever targets it has no valid enemy and is given another.</summary>
public sealed class StealthModifierSpecification : ModifierSpecificationBase, IModifierUpdate
{
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory) =>
        ((ChampionComponent)modifierComponent.Receiver).Status.IsStealth = true;
}
