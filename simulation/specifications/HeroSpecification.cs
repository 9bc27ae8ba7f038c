using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>What a hero is.</summary>
public sealed class HeroSpecification : IConfigurableAsset
{
    public int Guid { get; init; }

    /// <summary>Maximum health before multipliers.</summary>
    public int InitialMaxHealth { get; init; }

    /// <summary>Attack at level 1.</summary>
    public Fix InitialAttack { get; init; }

    public HeroLevelMultipliersSpecification LevelMultipliers { get; init; } = new();

    public PassiveAbilitySpecification PassiveAbilitySpecification { get; init; } = null!;

    public TriggeredAbilitySpecification TriggeredAbilitySpecification { get; init; } = null!;

    /// <summary>
    /// InitialAttack + (((InitialAttack * (level - 1)) * AttackPercentageGain) * 0.01), each product
    /// rounded in this order. The level is fixed-point because modifiers raise it by fractions; any
    /// level is accepted.
    /// </summary>
    public Fix GetLeveledAttack(Fix level) =>
        InitialAttack + (((InitialAttack * (level - Fix.One)) * LevelMultipliers.AttackPercentageGain) * Fix._0_01);

    /// <summary>Initial health times the multiplier of the level clamped into the table.</summary>
    public Fix GetMaxHealth(int level)
    {
        var multipliers = LevelMultipliers.HealthMultiplier;
        int clamped = MathExtensions.Clamp(level, 1, multipliers.Length);
        return (Fix)InitialMaxHealth * multipliers[clamped - 1];
    }
}
