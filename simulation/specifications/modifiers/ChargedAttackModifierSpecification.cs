using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>
/// Holds the receiving champion's attacks while it runs and releases one attack of its own when it
/// ends with its destroy hook: at the end of its lifetime, or when the champion dies (then by a dead
/// attacker). Not at battle end, where modifiers go without their hooks.
/// </summary>
public sealed class ChargedAttackModifierSpecification : ModifierSpecificationBase, IModifierUpdate, IModiferDestroyed
{
    /// <summary>The attack released at the end.</summary>
    public AttackSpecification AttackSpecification { get; init; } = null!;

    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory) =>
        HoldAttackModifier.HoldAttack((ChampionComponent)modifierComponent.Receiver);

    /// <summary>Runs the attack with the receiver as attacker, then sets its wait for the next attack to a full cooldown.</summary>
    public void OnDestroy(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        AttackSpecification.RunAttack(champion, entityFactory, systemData);
        HoldAttackModifier.HoldAttack(champion);
    }
}
