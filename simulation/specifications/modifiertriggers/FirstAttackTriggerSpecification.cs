using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

/// <summary>Activates when the instigator starts its first attack on a target (again after each change of target).</summary>
public sealed class FirstAttackTriggerSpecification : ModifierTriggerSpecification
{
    public static bool EvaluateTrigger(LogicalModifierComponent logicalModifier, ChampionComponent champion) =>
        logicalModifier.Specification.StartTrigger is FirstAttackTriggerSpecification
        && ReferenceEquals(champion, logicalModifier.Instigator);
}
