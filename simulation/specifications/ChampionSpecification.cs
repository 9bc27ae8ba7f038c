using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>What a champion is; shared by every champion of its kind and never changed in a battle.</summary>
public sealed class ChampionSpecification : IConfigurableAsset
{
    public int Guid { get; set; }

    /// <summary>Walking speed in world units per second.</summary>
    public Fix Speed { get; set; }

    /// <summary>Mana needed for the active ability.</summary>
    public int MaxMana { get; set; }

    /// <summary>Attack at level 1 before multipliers.</summary>
    public int Attack { get; set; }

    /// <summary>Reach in tiles (Chebyshev distance).</summary>
    public int AttackRange { get; set; }

    /// <summary>Health at level 1 before multipliers.</summary>
    public int MaxHealth { get; set; }

    public int Defense { get; set; }

    /// <summary>Percent chance of a critical hit.</summary>
    public Fix CriticalHitChancePercentage { get; set; }

    /// <summary>Attacks per second.</summary>
    public Fix AttackRatePerSecond { get; set; }

    /// <summary>Percent of the target's defense ignored.</summary>
    public Fix DropEnemyDefensePercentage { get; set; }

    public ChampionLevelMultipliersSpecification LevelMultipliers { get; set; } = new();

    public AttackSpecification AttackSpecification { get; set; } = null!;

    /// <summary>Active, passive or triggered; absent for a champion without one.</summary>
    public AbilitySpecification? SpecialAbilitySpecification { get; set; }

    public ClassSpecification ClassSpecification { get; set; } = null!;

    public OriginSpecification OriginSpecification { get; set; } = null!;

    /// <summary>Attack times the multiplier of the level; a level outside the table raises the index error.</summary>
    public Fix GetLeveledAttack(int level) => (Fix)Attack * LevelMultipliers.AttackMultiplier[level - 1];

    /// <summary>Health times the multiplier of the level; a level outside the table raises the index error.</summary>
    public Fix GetLeveledHealth(int level) => (Fix)MaxHealth * LevelMultipliers.HealthMultiplier[level - 1];
}
