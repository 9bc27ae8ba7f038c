using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Keeps the receiving champion from starting attacks while it runs.</summary>
public sealed class HoldAttackModifier : ModifierSpecificationBase, IModifierUpdate
{
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory) =>
        HoldAttack((ChampionComponent)modifierComponent.Receiver);

    /// <summary>
    /// Sets the wait for the next attack back to a full attack cooldown. A champion whose attack rate
    /// is 0 or less starts no attack anyway and has no cooldown to compute, so it is left alone.
    /// </summary>
    internal static void HoldAttack(ChampionComponent champion)
    {
        if (champion.Status.AttackRatePerSecond > Fix.Zero)
            champion.ResetAttackCooldown();
    }
}
