/*
 * Supplies champion, hero and attack specifications with small default numbers, so a test names
 * just the values it depends on. BattleBuilder's armies fall back to Champion and Hero when they
 * are given no specification. Guids of the default parts count up from the owner's: champion 100
 * gets attack 101, class 102 and origin 103. Champions built with guids less than four apart can
 * therefore share numbers, as guid 101 would give its attack 102. Parts passed in keep their own
 * guids.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Tessarine.Testing.Battles;

/// <summary>Small specifications for headless battles.</summary>
public static class TestSpecifications
{
    /// <summary>A champion of one tile's reach that attacks once a second with an attack of no effect, unless told otherwise.</summary>
    public static ChampionSpecification Champion(
        int attack = 10, int maxHealth = 100, int guid = 100, int maxMana = 50, int attackRange = 1, int defense = 0,
        Fix? attackRatePerSecond = null, Fix? speed = null, Fix? criticalHitChance = null, Fix? dropEnemyDefense = null,
        AttackSpecification? attackSpecification = null, AbilitySpecification? specialAbility = null,
        ClassSpecification? classSpecification = null, OriginSpecification? originSpecification = null) => new()
    {
        Guid = guid,
        Speed = speed ?? Fix.One,
        MaxMana = maxMana,
        Attack = attack,
        AttackRange = attackRange,
        MaxHealth = maxHealth,
        Defense = defense,
        AttackRatePerSecond = attackRatePerSecond ?? Fix.One,
        CriticalHitChancePercentage = criticalHitChance ?? Fix.Zero,
        DropEnemyDefensePercentage = dropEnemyDefense ?? Fix.Zero,
        LevelMultipliers = new ChampionLevelMultipliersSpecification
        {
            AttackMultiplier = [Fix.One, Fix.FromRaw(98304), 2],
            HealthMultiplier = [Fix.One, Fix.FromRaw(98304), 2],
        },
        AttackSpecification = attackSpecification ?? new TestAttackSpecification { Guid = guid + 1, Delay = Fix._0_25 },
        SpecialAbilitySpecification = specialAbility,
        ClassSpecification = classSpecification ?? new ClassSpecification { Guid = guid + 2 },
        OriginSpecification = originSpecification ?? new OriginSpecification { Guid = guid + 3 },
    };

    /// <summary>A melee attack with a quarter-second wind-up.</summary>
    public static MeleeAttackSpecification Melee(int guid) => new() { Guid = guid, Delay = Fix._0_25 };

    /// <summary>
    /// With guid 200 the default passive ability gets 201 and the triggered one 202. Both abilities
    /// are filled in when omitted, whereas a champion's special ability stays null. The health
    /// multipliers have two entries against three for a champion, so check them before spawning a
    /// hero at a higher level.
    /// </summary>
    public static HeroSpecification Hero(
        int guid = 200, PassiveAbilitySpecification? passiveAbility = null, TriggeredAbilitySpecification? triggeredAbility = null) => new()
    {
        Guid = guid,
        InitialMaxHealth = 100,
        InitialAttack = 20,
        LevelMultipliers = new HeroLevelMultipliersSpecification { AttackPercentageGain = 10, HealthMultiplier = [1, 2] },
        PassiveAbilitySpecification = passiveAbility ?? new PassiveAbilitySpecification { Guid = guid + 1 },
        TriggeredAbilitySpecification = triggeredAbility ?? new TriggeredAbilitySpecification { Guid = guid + 2 },
    };

    /// <summary>An attack without behaviour of its own, for champions that never strike.</summary>
    public sealed class TestAttackSpecification : AttackSpecification
    {
        /// <summary>
        /// Empty on purpose of the type: the strike itself changes nothing. A test that needs an
        /// effect passes another attackSpecification to Champion, for instance one from Melee.
        /// </summary>
        public override void OnAttack(ModifierActorDataComponent instigator, EntityFactory entityFactory, SimulationSystemData systemsData)
        {
        }
    }
}
