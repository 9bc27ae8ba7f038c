using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>
/// Makes the modifier's instigator (not its receiver) launch a one-shot attack, which lands when the
/// attack's delay has run out. Any actor may receive it.
/// </summary>
public sealed class InstantAttackModifierSpecification : ModifierSpecificationBase, IModifierUpdate
{
    public AttackSpecification AttackSpecification { get; init; } = null!;

    /// <summary>The hook does not look at the receiver, so any actor is valid.</summary>
    public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent receiver) => true;

    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var instigator = modifierComponent.Instigator;
        entityFactory.CreateInstantAttackEvent(instigator);
        entityFactory.CreateInstantAttack(instigator, AttackSpecification);
    }
}
