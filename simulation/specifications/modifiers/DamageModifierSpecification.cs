using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Reduces every hit on the receiving champion by a percentage, before defense.</summary>
public sealed class DamageModifierSpecification : ModifierSpecificationBase, IModifierBeforeDamage
{
    private static readonly Fix Hundred = 100;

    /// <summary>Percent of each hit taken away; negative values make hits harder.</summary>
    public Fix DamageReductionPercentage { get; init; }

    /// <summary>The hit continues with amount × ((100 - reduction) × 0.01); instigator and target are unchanged.</summary>
    public Damage OnBeforeDamage(ref Damage damage, IDamageSystem damageSystem) =>
        damage with { Amount = damage.Amount * ((Hundred - DamageReductionPercentage) * Fix._0_01) };
}
