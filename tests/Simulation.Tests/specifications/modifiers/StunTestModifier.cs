using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

/// <summary>A test-only status kind: stuns the receiving champion on each update.</summary>
public sealed class StunTestModifier : ModifierSpecificationBase, IModifierUpdate
{
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory) =>
        ((ChampionComponent)modifierComponent.Receiver).Status.IsStunned = true;
}
