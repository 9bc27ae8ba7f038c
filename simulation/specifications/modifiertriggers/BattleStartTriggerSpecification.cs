using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

/// <summary>Activates when the world switches to the battle state.</summary>
public sealed class BattleStartTriggerSpecification : ModifierTriggerSpecification
{
    public static bool EvaluateTrigger(LogicalModifierComponent logicalModifier) =>
        logicalModifier.Specification.StartTrigger is BattleStartTriggerSpecification;
}
