using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

/// <summary>A test-only status kind: adds a fixed amount to the receiving champion's working attack on each update.</summary>
public sealed class AttackGainModifier : ModifierSpecificationBase, IModifierUpdate
{
    public Fix Gain { get; init; }

    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory) =>
        ((ChampionComponent)modifierComponent.Receiver).Status.Attack += Gain;
}
