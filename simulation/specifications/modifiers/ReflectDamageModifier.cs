using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Sends a share of every hit on the receiving champion back to the champion that dealt it.</summary>
public sealed class ReflectDamageModifier : ModifierSpecificationBase, IModifierBeforeDamage
{
    /// <summary>Percent of each hit sent back.</summary>
    public Fix PercentageToReflect { get; init; }

    /// <summary>
    /// r = (amount × 0.01) × percentage. The hit continues with amount - r; r is dealt at once through
    /// the damage system to the hit's instigator, with the receiver as its instigator, no hit modifiers
    /// and no delay, when that instigator is a champion other than the receiver (heroes, artifacts and
    /// synergies take no damage). The reflected share is marked, and a reflected share is not reflected
    /// again, by this modifier or by one on the attacker: two champions that both reflect do not send a
    /// hit back and forth.
    /// </summary>
    public Damage OnBeforeDamage(ref Damage damage, IDamageSystem damageSystem)
    {
        if (damage.IsReflected)
            return damage;

        Fix reflected = (damage.Amount * Fix._0_01) * PercentageToReflect;
        if (damage.Instigator is ChampionComponent attacker && !ReferenceEquals(attacker, damage.Target))
            damageSystem.ApplyDamage(new Damage(damage.Target, attacker, reflected) { IsReflected = true }, null, Fix.Zero);
        return damage with { Amount = damage.Amount - reflected };
    }
}
