/*
 * Builds logical modifier specifications for tests and lists the modifiers alive in a battle's
 * world. The Create overloads just fill in an object. LiveModifiersOf filters the list that
 * LiveModifiers gathers from the world, so both return a snapshot that later ticks neither
 * lengthen nor shorten.
 */
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Quenlark.Tessarine.Simulation.Utils;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.LogicalModifiers;

/// <summary>Logical modifiers and live-modifier lookups for tests.</summary>
public static class TestLogicalModifiers
{
    /// <summary>
    /// A null trigger is passed on as it is, and Conditions is left at its default. The spread
    /// copies the modifiers into a new collection, so changing the caller's array later has no
    /// effect.
    /// </summary>
    public static LogicalModifierSpecification Create(
        ModifierTriggerSpecification? trigger, ReceiverSpecification receiver, params ModifierSpecificationBase[] modifiers) =>
        new() { StartTrigger = trigger, Receiver = receiver, Modifiers = [.. modifiers] };

    /// <summary>As <see cref="Create(ModifierTriggerSpecification?, ReceiverSpecification, ModifierSpecificationBase[])"/>, asking <paramref name="conditions"/> first.</summary>
    public static LogicalModifierSpecification Create(
        ModifierTriggerSpecification? trigger, ReceiverSpecification receiver, ModifierSpecificationBase first, ModifierSpecificationBase second,
        List<ConditionSpecification> conditions) =>
        new() { StartTrigger = trigger, Receiver = receiver, Modifiers = [first, second], Conditions = conditions };

    /// <summary>The live modifiers of the world, in filter order.</summary>
    public static List<ModifierComponent> LiveModifiers(this TestBattle battle)
    {
        var filter = battle.Data.EcsWorld.GetAllModifiers();
        var modifiers = new List<ModifierComponent>();
        foreach (int i in filter)
            modifiers.Add(filter.Get1(i));
        return modifiers;
    }

    /// <summary>
    /// Matches by reference: pass the very instance that was applied, since another specification
    /// with equal values finds nothing.
    /// </summary>
    public static List<ModifierComponent> LiveModifiersOf(this TestBattle battle, ModifierSpecificationBase specification) =>
        battle.LiveModifiers().Where(modifier => ReferenceEquals(modifier.ModifierSpecification, specification)).ToList();
}
