using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>What a champion is; shared by every champion of its kind and never changed in a battle.</summary>
public sealed class ChampionSpecification : IConfigurableAsset
{
    public int Guid { get; init; }

    /// <summary>Walking speed in world units per second.</summary>
    public Fix Speed { get; init; }

    /// <summary>Mana needed for the active ability.</summary>
    public int MaxMana { get; init; }

    /// <summary>Attack at level 1 before multipliers.</summary>
    public int Attack { get; init; }

    /// <summary>Reach in tiles (Chebyshev distance).</summary>
    public int AttackRange { get; init; }

    /// <summary>Health at level 1 before multipliers.</summary>
    public int MaxHealth { get; init; }

    public int Defense { get; init; }

    /// <summary>Percent chance of a critical hit.</summary>
    public Fix CriticalHitChancePercentage { get; init; }

    /// <summary>Attacks per second.</summary>
    public Fix AttackRatePerSecond { get; init; }

    /// <summary>Percent of the target's defense ignored.</summary>
    public Fix DropEnemyDefensePercentage { get; init; }

    public ChampionLevelMultipliersSpecification LevelMultipliers { get; init; } = new();

    public AttackSpecification AttackSpecification { get; init; } = null!;

    /// <summary>Active, passive or triggered; absent for a champion without one.</summary>
    public AbilitySpecification? SpecialAbilitySpecification { get; init; }

    public ClassSpecification ClassSpecification { get; init; } = null!;

    public OriginSpecification OriginSpecification { get; init; } = null!;

    /// <summary>Attack times the multiplier of the level; a level outside the table raises the index error.</summary>
    public Fix GetLeveledAttack(int level) => (Fix)Attack * LevelMultipliers.AttackMultiplier[level - 1];

    /// <summary>Health times the multiplier of the level; a level outside the table raises the index error.</summary>
    public Fix GetLeveledHealth(int level) => (Fix)MaxHealth * LevelMultipliers.HealthMultiplier[level - 1];
}
