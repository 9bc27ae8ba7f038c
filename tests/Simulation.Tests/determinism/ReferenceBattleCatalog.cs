/*
 * Builds the armies, synergies, artifacts and tutorial adjustments that the determinism tests
 * replay. Static fields hold the shared champions, hero and projectiles; the battle methods
 * arrange them into ReferenceBattleSpec objects, and All gathers these once for Get and the
 * coverage test to read. Small factory helpers at the end fill in the specifications and derive
 * the ids of their nested parts. Since the frame hashes are pinned, a changed number, position or
 * order here can change the expected results.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Simulation.Tests.Determinism;

/// <summary>
/// The reference battles whose frame hashes are pinned. Together they field every attack kind,
/// homing and ricocheting projectiles, every receiver kind, artifact type, synergy and tutorial
/// adjustment of the battle; skirmishes of 2, 4, 6 and 8 a side
/// show how a battle's cost grows with the armies. Specifications are built once and shared, as the
/// game data are.
/// </summary>
public static class ReferenceBattleCatalog
{
    /// <summary>
    /// Static initializers run in textual order, so these fields must stay above All. If All came
    /// first, Skirmish would run while Knight, Hero and the others were still null.
    /// </summary>
    private static readonly ClassSpecification Guard = new() { Guid = 1001 };
    private static readonly ClassSpecification Ranger = new() { Guid = 1002 };
    private static readonly OriginSpecification North = new() { Guid = 1011 };
    private static readonly OriginSpecification South = new() { Guid = 1012 };

    private static readonly ProjectileSpecification Arrow = new() { Guid = 1091, Speed = 6, FollowTarget = true, DestroyOnHit = true };
    /// <summary>
    /// Differs from Arrow in its ricochets as well as its speed, and is carried only by Scout, so
    /// Scout is what puts a ricocheting projectile into a battle.
    /// </summary>
    private static readonly ProjectileSpecification Bolt = new() { Guid = 1092, Speed = 5, FollowTarget = true, DestroyOnHit = true, RicochetAmount = 2 };

    private static readonly ChampionSpecification Knight = Champion(
        1101, Guard, North, attack: 12, health: 170, defense: 20, rate: Fix.One, range: 1,
        new MeleeAttackSpecification { Guid = 1151, Delay = Fix.FromRaw(19661) });

    /// <summary>
    /// The only champion with an area attack and the only one given a critical chance. The coverage
    /// test looks for each attack kind in the battles, so replacing this attack would leave the
    /// area kind unfielded.
    /// </summary>
    private static readonly ChampionSpecification Brute = Champion(
        1102, Guard, South, attack: 16, health: 150, defense: 5, rate: Fix.FromRaw(45875), range: 1,
        new AreaAttackSpecification { Guid = 1152, Delay = Fix.FromRaw(19661), AroundDistance = 1, CenterDamagePercentage = 100, AroundDamagePercentage = 40 },
        critical: 20);

    private static readonly ChampionSpecification Archer = Champion(
        1103, Ranger, North, attack: 11, health: 95, defense: 0, rate: Fix.FromRaw(72090), range: 3,
        new RangeAttackSpecification { Guid = 1153, Delay = Fix.FromRaw(26214), ProjectileSpecification = Arrow });

    /// <summary>
    /// The only champion that overrides the default speed of one.
    /// </summary>
    private static readonly ChampionSpecification Scout = Champion(
        1104, Ranger, South, attack: 9, health: 80, defense: 0, rate: Fix.FromRaw(58982), range: 4,
        new RangeAttackSpecification { Guid = 1154, Delay = Fix.FromRaw(26214), ProjectileSpecification = Bolt },
        speed: Fix.FromRaw(98304));

    /// <summary>
    /// One object serves both sides of the skirmishes and of the synergy battle, so a change made
    /// to it for one battle would show in the others.
    /// </summary>
    private static readonly HeroSpecification Hero = HeroOf(1201);

    /// <summary>Every battle, in a fixed order.</summary>
    public static IReadOnlyList<ReferenceBattleSpec> All { get; } =
    [
        Skirmish(2),
        Skirmish(4),
        Skirmish(6),
        Skirmish(8),
        SynergiesAndArtifacts(),
        Tutorial(),
        Seeded(),
    ];

    /// <summary>
    /// The name must match exactly, including case, as in skirmish-4v4-seed-7. An unknown name
    /// throws instead of returning null, so a mistyped test case fails at the lookup.
    /// </summary>
    public static ReferenceBattleSpec Get(string name) =>
        All.FirstOrDefault(battle => battle.Name == name) ?? throw new ArgumentException($"No reference battle named {name}", nameof(name));

    /// <summary>N champions a side of the four kinds in turn, front rows first, with a hero each.</summary>
    public static ReferenceBattleSpec Skirmish(int perSide)
    {
        ChampionSpecification[] kinds = [Knight, Brute, Archer, Scout];
        var player = new ReferenceArmySpec();
        var enemy = new ReferenceArmySpec();
        for (int i = 0; i < perSide; i++)
        {
            // Steps of 3 modulo 8 give the columns 0, 3, 6, 1, 4, 7, 2, 5, so eight champions
            // never share one. With i = 8 both column and row repeat those of i = 0, so 8 a side
            // is the most this layout can place without overlap.
            int x = (i * 3) % 8;
            int row = i / 4 % 2;
            // Champion p5 gets x = 7, row 1, so it stands at (7,1) as a level 2 Brute.
            player.Champion("p" + i, x, 2 - row, kinds[i % 4], level: 1 + i % 2);
            // Mirrors the column, and shifts kind and level together by one: e5 stands at (0,6) as
            // a level 1 Archer. Because both shift alike, Knight and Archer are level 1 and Brute
            // and Scout level 2 on either side.
            enemy.Champion("e" + i, 7 - x, 5 + row, kinds[(i + 1) % 4], level: 1 + (i + 1) % 2);
        }
        player.Hero("warden", Hero);
        enemy.Hero("warlord", Hero);
        return new ReferenceBattleSpec { Name = $"skirmish-{perSide}v{perSide}", Player = player, Enemy = enemy };
    }

    /// <summary>
    /// Class and origin synergies reached on both sides, and artifacts of every type whose tiers
    /// reach the battle through logical modifiers of every receiver kind, some on timers.
    /// </summary>
    private static ReferenceBattleSpec SynergiesAndArtifacts()
    {
        // Requirements are chosen against the rosters below. The player fields four Guards and
        // three North champions, the enemy three Rangers and three North champions, and each side
        // has at least one South champion. Removing a champion can therefore drop a tier out of
        // the battle.
        var synergies = new OrderedDictionary<string, SynergySpecification>
        {
            ["guards"] = Synergy(1301, Guard, (2, [Logical(1401, new AllAlliesReceiver())]), (4, [Logical(1402, new AllAlliesReceiver()), Logical(1403, new HeroReceiver())])),
            ["rangers"] = Synergy(1302, Ranger, (2, [Logical(1404, new ClassReceiver { ClassSpecification = Ranger })])),
            ["north"] = Synergy(1303, North, (2, [Logical(1405, new OriginReceiver { OriginSpecification = North }, Timer(2))]), (3, [Logical(1406, new EnemyReceiver())])),
            ["south"] = Synergy(1304, South, (1, [Logical(1407, new RandomReceiver { Amount = 2, ShouldBeEnemy = true }, Timer(1, repeat: true))])),
        };

        // Has tiers at 1 and 3 copies; the player is given 3 and the enemy 1, so the two sides
        // differ in which requirements they meet.
        var universal = Artifact(1501, new UniversalArtifactType(), (1, [Logical(1601, new AllAlliesReceiver(), Timer(1))]), (3, [Logical(1602, new AllEnemiesReceiver(), Timer(1, repeat: true))]));
        var guardian = Artifact(1502, new ClassOriginArtifactType { ClassOriginType = Guard }, (2, [Logical(1603, new ClassReceiver { ClassSpecification = Guard, ShouldBeEnemy = true })]));
        var crown = Artifact(1503, new HeroArtifactType(), (1, [Logical(1604, new HeroReceiver(), Timer(3))]));
        var banner = Artifact(1504, new ChampionArtifactType(), (1, [Logical(1605, new InstigatorReceiver())]));
        var curse = Artifact(1505, new CurseArtifactType(), (1, [Logical(1606, new AroundReceiver { Distance = 2, ShouldBeEnemy = true, Exclude = [South] }, Timer(2))]));

        var player = new ReferenceArmySpec()
            .Champion("knight", 1, 2, Knight, level: 2)
            .Champion("brute", 4, 2, Brute)
            .Champion("brute-2", 6, 2, Brute)
            .Champion("knight-2", 3, 1, Knight)
            .Champion("archer", 2, 0, Archer, level: 2)
            .Hero("warden", Hero)
            .Artifact("universal", universal, 3)
            .Artifact("crown", crown, 1)
            .Artifact("banner", banner, 0);
        // Names such as knight, archer and universal also occur in the player's army, so a name
        // identifies an entry only within its own side.
        var enemy = new ReferenceArmySpec()
            .Champion("archer", 1, 5, Archer)
            .Champion("scout", 4, 6, Scout, level: 2)
            .Champion("archer-2", 6, 5, Archer)
            .Champion("knight", 3, 5, Knight)
            .Hero("warlord", Hero)
            .Artifact("guardian", guardian, 2)
            .Artifact("universal", universal, 1)
            .Artifact("curse", curse, 1);
        return new ReferenceBattleSpec { Name = "synergies-and-artifacts", Synergies = synergies, Player = player, Enemy = enemy };
    }

    /// <summary>The tutorial's third battle: the player's champions boosted, the enemy's mana bars widened and its hero silenced, the player's hero ability on a timer.</summary>
    private static ReferenceBattleSpec Tutorial()
    {
        // A hero of its own, because the next lines write modifiers into its abilities. Doing that
        // to the shared Hero would alter every battle that fields it.
        var tutorialHero = HeroOf(1211);
        tutorialHero.TriggeredAbilitySpecification.AbilityModifiers = [Logical(1701, new AllAlliesReceiver(), new BattleStartTrigger { Guid = 1702 })];
        tutorialHero.PassiveAbilitySpecification.AbilityModifiers = [Logical(1703, new HeroReceiver())];
        return new ReferenceBattleSpec
        {
            Name = "tutorial",
            Player = new ReferenceArmySpec()
                .Champion("knight", 2, 2, Knight)
                .Champion("archer", 4, 1, Archer)
                .Hero("warden", tutorialHero),
            Enemy = new ReferenceArmySpec()
                .Champion("brute", 2, 5, Brute, level: 2)
                .Champion("scout", 5, 6, Scout, level: 2)
                .Hero("warlord", tutorialHero),
            Tutorial = (tutorial, player, enemy) =>
            {
                // Nothing runs while the catalog is built: the lambda is only stored, and it acts
                // on the two teams passed in when it is invoked.
                tutorial.DepleteTeamStatus(enemy, 50);
                tutorial.DisableHeroAbilities(enemy);
                tutorial.BoostTeamStatus(player, 100);
                tutorial.AddTimerTriggerToHeroAbility(player, 2);
            },
        };
    }

    /// <summary>The 4-against-4 skirmish under another seed: the heroes' draws land elsewhere.</summary>
    private static ReferenceBattleSpec Seeded()
    {
        // Skirmish creates new army objects on each call, so this battle shares no army with the
        // 4-against-4 entry in All, only the champion and hero specifications. The separate name
        // keeps Get from finding the wrong one.
        var skirmish = Skirmish(4);
        return new ReferenceBattleSpec { Name = "skirmish-4v4-seed-7", Seed = 7, Player = skirmish.Player, Enemy = skirmish.Enemy };
    }

    /// <summary>
    /// The speed parameter is nullable because Fix.One is not a compile-time constant and cannot be
    /// a default value. Both multiplier lists hold two entries, matching the levels 1 and 2 used by
    /// the battles; extend them before fielding a higher level.
    /// </summary>
    private static ChampionSpecification Champion(
        int guid, ClassSpecification @class, OriginSpecification origin, int attack, int health, int defense, Fix rate, int range,
        AttackSpecification attackSpecification, int critical = 0, Fix? speed = null) => new()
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
        ClassSpecification = @class,
        OriginSpecification = origin,
    };

    /// <summary>
    /// Takes three consecutive ids: 1201 for the hero gives 1202 to the passive ability and 1203 to
    /// the triggered one, so callers must leave that gap. Each call creates new ability objects,
    /// which lets Tutorial change its own hero alone.
    /// </summary>
    private static HeroSpecification HeroOf(int guid) => new()
    {
        Guid = guid,
        InitialAttack = 20,
        InitialMaxHealth = 100,
        LevelMultipliers = new HeroLevelMultipliersSpecification { AttackPercentageGain = 10, HealthMultiplier = [Fix.One, Fix.FromRaw(98304)] },
        PassiveAbilitySpecification = new PassiveAbilitySpecification { Guid = guid + 1 },
        TriggeredAbilitySpecification = new TriggeredAbilitySpecification { Guid = guid + 2 },
    };

    /// <summary>
    /// Without a trigger StartTrigger stays null, a case that readers of the specification have to
    /// handle, as the coverage test does.
    /// </summary>
    private static LogicalModifierSpecification Logical(int guid, ReceiverSpecification receiver, ModifierTriggerSpecification? trigger = null) => new()
    {
        Guid = guid,
        Receiver = receiver,
        StartTrigger = trigger,
    };

    private static TimerTriggerSpecification Timer(int seconds, bool repeat = false) => new() { TimerInSeconds = seconds, ShouldRepeat = repeat };

    /// <summary>
    /// Tier ids are the synergy's id times ten plus the tier's position: 1301 gives 13010 and
    /// 13011. They stay unique up to ten tiers, and reordering the arguments moves ids between
    /// tiers.
    /// </summary>
    private static SynergySpecification Synergy(int guid, SynergyBase type, params (int Requirement, List<LogicalModifierSpecification> Modifiers)[] tiers) => new()
    {
        Guid = guid,
        Type = type,
        Tiers = tiers.Select((tier, i) => new SynergyTier { Guid = guid * 10 + i, Requirement = tier.Requirement, SynergyModifiers = tier.Modifiers }).ToList(),
    };

    /// <summary>
    /// Numbers tiers as Synergy does, so 1501 gives 15010 and 15011. Keep artifact and synergy ids
    /// apart, or their tier ids would collide as well.
    /// </summary>
    private static ArtifactSpecification Artifact(int guid, ArtifactType type, params (int Copies, List<LogicalModifierSpecification> Modifiers)[] tiers) => new()
    {
        Guid = guid,
        ArtifactType = type,
        Tiers = tiers.Select((tier, i) => new ArtifactTier { Guid = guid * 10 + i, CountRequirement = tier.Copies, LogicalModifier = tier.Modifiers }).ToList(),
    };

    /// <summary>A start trigger the battle has no system to fire yet.</summary>
    private sealed class BattleStartTrigger : ModifierTriggerSpecification;
}
