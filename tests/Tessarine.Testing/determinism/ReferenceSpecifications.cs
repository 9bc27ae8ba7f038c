/*
 * Supplies the building blocks of the reference battles: a fixed set of classes, origins,
 * projectiles, champions and one hero in static fields, and builder methods that assemble further
 * specifications. The fields are created once, through the same builders that battle code such as
 * ReferenceModifierBattles calls, and are then shared by every battle that names them, so they
 * must be treated as read-only. Each builder call returns a new object. The caller chooses the
 * guids, and some builders derive more from them, which must stay free as well.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Tessarine.Testing.Determinism;

/// <summary>
/// The specifications the reference battles are made of, built once and shared as the game data
/// are, and small builders for the rest. Guids are unique across the reference battles.
/// </summary>
public static class ReferenceSpecifications
{
    /// <summary>
    /// Static fields are initialised in the order they are written. The classes, origins and
    /// projectiles must stay above the champions that use them; moved below, they would still be
    /// null when Champion runs, and the champion would keep that null without an error.
    /// </summary>
    public static readonly ClassSpecification Guard = new() { Guid = 1001 };
    public static readonly ClassSpecification Ranger = new() { Guid = 1002 };
    public static readonly OriginSpecification North = new() { Guid = 1011 };
    public static readonly OriginSpecification South = new() { Guid = 1012 };

    public static readonly ProjectileSpecification Arrow = new() { Guid = 1091, Speed = 6, FollowTarget = true, DestroyOnHit = true };
    /// <summary>
    /// Differs from Arrow in its lower speed and in RicochetAmount, which Arrow leaves unset.
    /// </summary>
    public static readonly ProjectileSpecification Bolt = new() { Guid = 1092, Speed = 5, FollowTarget = true, DestroyOnHit = true, RicochetAmount = 2 };

    /// <summary>
    /// Passes no ability, so its SpecialAbilitySpecification is null, as with the three champions
    /// below. They are plain opponents beside the ones that carry modifiers.
    /// </summary>
    public static readonly ChampionSpecification Knight = Champion(
        1101, Guard, North, attack: 12, health: 170, defense: 20, rate: Fix.One, range: 1,
        new MeleeAttackSpecification { Guid = 1151, Delay = Fix.FromRaw(19661) });

    /// <summary>
    /// The one champion here with a critical chance and an area attack. Its outer damage share is
    /// 40 percent: of attack 16 that is 6.4, a fractional amount.
    /// </summary>
    public static readonly ChampionSpecification Brute = Champion(
        1102, Guard, South, attack: 16, health: 150, defense: 5, rate: Fix.FromRaw(45875), range: 1,
        new AreaAttackSpecification { Guid = 1152, Delay = Fix.FromRaw(19661), AroundDistance = 1, CenterDamagePercentage = 100, AroundDamagePercentage = 40 },
        critical: 20);

    public static readonly ChampionSpecification Archer = Champion(
        1103, Ranger, North, attack: 11, health: 95, defense: 0, rate: Fix.FromRaw(72090), range: 3,
        new RangeAttackSpecification { Guid = 1153, Delay = Fix.FromRaw(26214), ProjectileSpecification = Arrow });

    /// <summary>
    /// The only one of the four to override the movement speed.
    /// </summary>
    public static readonly ChampionSpecification Scout = Champion(
        1104, Ranger, South, attack: 9, health: 80, defense: 0, rate: Fix.FromRaw(58982), range: 4,
        new RangeAttackSpecification { Guid = 1154, Delay = Fix.FromRaw(26214), ProjectileSpecification = Bolt },
        speed: Fix.FromRaw(98304));

    /// <summary>
    /// Also occupies guids 1202 and 1203, which HeroOf gives to its passive and triggered
    /// abilities. Both hold empty lists.
    /// </summary>
    public static readonly HeroSpecification Hero = HeroOf(1201);

    /// <summary>
    /// Speed is nullable because Fix.One is no compile-time constant and cannot be a default
    /// argument; null becomes Fix.One. Mana and the level multipliers are the same for every
    /// champion built here. The multipliers have two entries, the first being one, so check them
    /// before placing a champion above level 2.
    /// </summary>
    public static ChampionSpecification Champion(
        int guid, ClassSpecification @class, OriginSpecification origin, int attack, int health, int defense, Fix rate, int range,
        AttackSpecification attackSpecification, int critical = 0, Fix? speed = null, AbilitySpecification? ability = null) => new()
    {
        Guid = guid,
        Speed = speed ?? Fix.One,
        MaxMana = 50,
        Attack = attack,
        AttackRange = range,
        MaxHealth = health,
        Defense = defense,
        AttackRatePerSecond = rate,
        CriticalHitChancePercentage = critical,
        LevelMultipliers = new ChampionLevelMultipliersSpecification
        {
            AttackMultiplier = [Fix.One, Fix.FromRaw(98304)],
            HealthMultiplier = [Fix.One, Fix.FromRaw(98304)],
        },
        AttackSpecification = attackSpecification,
        SpecialAbilitySpecification = ability,
        ClassSpecification = @class,
        OriginSpecification = origin,
    };

    /// <summary>A hero whose abilities hold the given logical modifiers, nothing when none are given.</summary>
    public static HeroSpecification HeroOf(
        int guid, List<LogicalModifierSpecification>? passive = null, List<LogicalModifierSpecification>? triggered = null) => new()
    {
        Guid = guid,
        InitialAttack = 20,
        InitialMaxHealth = 100,
        LevelMultipliers = new HeroLevelMultipliersSpecification { AttackPercentageGain = 10, HealthMultiplier = [Fix.One, Fix.FromRaw(98304)] },
        PassiveAbilitySpecification = new PassiveAbilitySpecification { Guid = guid + 1, AbilityModifiers = passive ?? [] },
        TriggeredAbilitySpecification = new TriggeredAbilitySpecification { Guid = guid + 2, AbilityModifiers = triggered ?? [] },
    };

    /// <summary>
    /// Omitted arguments are not treated alike: modifiers become an empty list, while trigger and
    /// conditions stay null. A null trigger is used for modifiers inside an active ability.
    /// </summary>
    public static LogicalModifierSpecification Logical(
        int guid, ReceiverSpecification receiver, ModifierTriggerSpecification? trigger = null,
        List<ModifierSpecificationBase>? modifiers = null, List<ConditionSpecification>? conditions = null) => new()
    {
        Guid = guid,
        Receiver = receiver,
        StartTrigger = trigger,
        Modifiers = modifiers ?? [],
        Conditions = conditions,
    };

    public static BattleStartTriggerSpecification OnBattleStart(int guid) => new() { Guid = guid };

    /// <summary>
    /// Takes no guid, unlike OnBattleStart. Without repeat it is a one-time timer.
    /// </summary>
    public static TimerTriggerSpecification Timer(int seconds, bool repeat = false) => new() { TimerInSeconds = seconds, ShouldRepeat = repeat };

    /// <summary>
    /// Tier guids are ten times the synergy's guid plus the position, so guid 31 gives 310, 311 and
    /// so on. An eleventh tier would get 320, the first tier guid of synergy 32. Tiers keep the
    /// order of the arguments and are not sorted by requirement.
    /// </summary>
    public static SynergySpecification Synergy(int guid, SynergyBase type, params (int Requirement, List<LogicalModifierSpecification> Modifiers)[] tiers) => new()
    {
        Guid = guid,
        Type = type,
        Tiers = tiers.Select((tier, i) => new SynergyTier { Guid = guid * 10 + i, Requirement = tier.Requirement, SynergyModifiers = tier.Modifiers }).ToList(),
    };

    /// <summary>
    /// Uses the same numbering as Synergy, so an artifact and a synergy with equal guids would also
    /// share tier guids. Copies becomes the tier's CountRequirement.
    /// </summary>
    public static ArtifactSpecification Artifact(int guid, ArtifactType type, params (int Copies, List<LogicalModifierSpecification> Modifiers)[] tiers) => new()
    {
        Guid = guid,
        ArtifactType = type,
        Tiers = tiers.Select((tier, i) => new ArtifactTier { Guid = guid * 10 + i, CountRequirement = tier.Copies, LogicalModifier = tier.Modifiers }).ToList(),
    };
}
