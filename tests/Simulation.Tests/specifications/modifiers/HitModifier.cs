using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

/// <summary>A test-only damage kind: on each update, hits the receiving champion through the damage pipeline.</summary>
public sealed class HitModifier : ModifierSpecificationBase, IModifierUpdate
{
    public Fix Amount { get; init; }

    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory) =>
        systemData.DamageSystem.ApplyDamage(
            new Damage(modifierComponent.Instigator, (ChampionComponent)modifierComponent.Receiver, Amount), null, Fix.Zero);
}
