using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

/// <summary>Activates on the game's pre-battle signal, while the world is still in its pre-battle state.</summary>
public sealed class PreBattleStartTriggerSpecification : ModifierTriggerSpecification
{
    public static bool EvaluateTrigger(LogicalModifierComponent logicalModifier) =>
        logicalModifier.Specification.StartTrigger is PreBattleStartTriggerSpecification;
}
