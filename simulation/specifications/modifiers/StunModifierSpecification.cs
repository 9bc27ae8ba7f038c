using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Stuns the receiving champion: it starts no attack and no ability while stunned.</summary>
public sealed class StunModifierSpecification : ModifierSpecificationBase, IModifierUpdate
{
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory) =>
        ((ChampionComponent)modifierComponent.Receiver).Status.IsStunned = true;
}
