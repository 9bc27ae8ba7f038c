using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>
/// Adds one more modifier to the receiving champion on each of its attacks on the same enemy. The
/// stacked modifiers are owned by this one and kept in a <see cref="StackModifierComponent"/> on its
/// own entity; a change of target enemy, and the end of this modifier, remove them all without their
/// destroy hooks.
/// </summary>
public sealed class StackOnAttackModifierSpecification : ModifierSpecificationBase, IModifierCreated, IModifierBeforeAttack, IModiferDestroyed
{
    /// <summary>Created on the receiver, by the receiver, once per attack.</summary>
    public ModifierSpecificationBase ModifierToStack { get; init; } = null!;

    /// <summary>
    /// A new modifier is stacked while the stack holds at most this many, so a stack grows to
    /// MaxStackLimit + 1 modifiers.
    /// </summary>
    public int MaxStackLimit { get; init; }

    /// <summary>Starts an empty stack on the receiver's current target enemy.</summary>
    public void OnCreate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        var stack = modifierComponent.Entity.AddOrGetComponent<StackModifierComponent>();
        stack.TargetEnemy = champion.TargetEnemy;
        modifierComponent.CustomData = stack;
    }

    /// <summary>
    /// A stack kept on another enemy is cleared and moves to the current one; then, while it holds at
    /// most <see cref="MaxStackLimit"/> entries, one more modifier is created with this modifier's
    /// conditions and added (none when the receiver is dead, as when a charged attack is released by
    /// a dead champion).
    /// </summary>
    public void OnBeforeAttack(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        var stack = (StackModifierComponent)modifierComponent.CustomData!;
        if (!ReferenceEquals(stack.TargetEnemy, champion.TargetEnemy))
        {
            stack.ClearStack();
            stack.TargetEnemy = champion.TargetEnemy;
        }
        if (stack.StackedModifiers.Count > MaxStackLimit)
            return;

        var stacked = entityFactory.CreateModifier(champion, champion, ModifierToStack, modifierComponent.Conditions);
        if (stacked.IsValidAndAlive())
            stack.Add(stacked.Get<ModifierComponent>());
    }

    public void OnDestroy(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory) =>
        ((StackModifierComponent)modifierComponent.CustomData!).ClearStack();
}
