/*
 * Describes battles in code: each builder fills two ReferenceArmy chains with specifications and
 * wraps them in a named ReferenceBattle. The builders run once for the stored list, when it is
 * initialised, so looking a battle up by name returns the same object each time, while calling
 * Skirmish makes a new one. Nothing is fought here; ReferenceArmy.Spawn later turns each
 * description into entities. Positions, levels, numbers and the order of champions all feed the
 * fight, so changing any of them can change the pinned hashes.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using static Tessarine.Testing.Determinism.ReferenceSpecifications;

namespace Tessarine.Testing.Determinism;

/// <summary>
/// The reference battles whose frame hashes are pinned. Together they field every attack kind,
/// homing, straight and ricocheting projectiles, every modifier, receiver, trigger and condition
/// kind, active, passive and triggered abilities, every artifact type, synergies and the tutorial
/// adjustments (the coverage test checks the kinds); skirmishes of 2, 4, 6
/// and 8 a side show how a battle's cost grows with the armies.
/// </summary>
public static class ReferenceBattleCatalog
{
    /// <summary>Every battle, in a fixed order.</summary>
    public static IReadOnlyList<ReferenceBattle> All { get; } =
    [
        Skirmish(2),
        Skirmish(4),
        Skirmish(6),
        Skirmish(8),
        SynergiesAndArtifacts(),
        TriggersAndAbilities(),
        Tutorial(),
        Seeded(),
        .. ReferenceModifierBattles.All(),
    ];

    /// <summary>
    /// Names are compared exactly, case included, and the first match in list order wins, so two
    /// battles must not share a name: the later one could not be reached.
    /// </summary>
    public static ReferenceBattle Get(string name) =>
        All.FirstOrDefault(battle => battle.Name == name) ?? throw new ArgumentException($"No reference battle named {name}", nameof(name));

    /// <summary>N champions a side of the four kinds in turn, front rows first, with a hero each.</summary>
    public static ReferenceBattle Skirmish(int perSide)
    {
        // The order matters: the player takes kind i and the enemy kind i + 1, while levels
        // alternate in step with the same indexes. Knight and Archer therefore come out at level 1
        // and Brute and Scout at level 2 on both sides.
        ChampionSpecification[] kinds = [Knight, Brute, Archer, Scout];
        var player = new ReferenceArmy();
        var enemy = new ReferenceArmy();
        for (int i = 0; i < perSide; i++)
        {
            // Steps of 3 modulo 8 visit all eight columns before repeating: 0, 3, 6, 1, 4, 7, 2,
            // 5. A ninth champion would get column 0 and row 0 again, the cell of the first, so
            // perSide should stay at 8 or below.
            int x = (i * 3) % 8;
            // The first four champions get 0 and the next four 1, which puts the player on y 2
            // then 1, and the enemy on y 5 then 6.
            int row = i / 4 % 2;
            player.Champion("p" + i, x, 2 - row, kinds[i % 4], level: 1 + i % 2);
            // Mirrors the column as 7 - x, which relies on the default board width of 8. For i =
            // 1, x is 3: the player's Brute stands at (3, 2) at level 2, the enemy's Archer at (4,
            // 5) at level 1.
            enemy.Champion("e" + i, 7 - x, 5 + row, kinds[(i + 1) % 4], level: 1 + (i + 1) % 2);
        }
        player.Hero("warden", Hero);
        enemy.Hero("warlord", Hero);
        // Seed, board size and synergies keep their defaults. The name also names the golden file,
        // so changing its pattern leaves the comparison looking for a file that does not exist
        // yet.
        return new ReferenceBattle { Name = $"skirmish-{perSide}v{perSide}", Player = player, Enemy = enemy };
    }

    /// <summary>
    /// Class and origin synergies reached on both sides, and artifacts of every type whose tiers
    /// reach the battle through logical modifiers of every receiver kind, some on timers.
    /// </summary>
    private static ReferenceBattle SynergiesAndArtifacts()
    {
        // Each pair opens with the count its tier asks for, followed by the modifiers that tier
        // brings. The battle has one such dictionary for both armies, and it keeps its insertion
        // order, so move an entry with care.
        var synergies = new OrderedDictionary<string, SynergySpecification>
        {
            ["guards"] = Synergy(1301, Guard, (2, [Logical(1401, new AllAlliesReceiver(), OnBattleStart(1411), [new DefenseModifierSpecification { Guid = 1421, ArmorPercentageGain = 10, Lifetime = ModifierLifetime.Endless }])]), (4, [Logical(1402, new AllAlliesReceiver(), OnBattleStart(1412), [new DefenseModifierSpecification { Guid = 1422, ArmorPercentageGain = 20, Lifetime = ModifierLifetime.Endless }]), Logical(1403, new HeroReceiver(), OnBattleStart(1413), [new HeroPowerModifier { Guid = 1423, LevelBoostPercentage = 20, Lifetime = ModifierLifetime.Endless }])])),
            ["rangers"] = Synergy(1302, Ranger, (2, [Logical(1404, new ClassReceiver { ClassSpecification = Ranger }, OnBattleStart(1414), [new AttackSpeedModifierSpecification { Guid = 1424, AttackSpeedPercentageGain = 10, LevelPercentageGain = 10, Lifetime = ModifierLifetime.Endless }])])),
            ["north"] = Synergy(1303, North, (2, [Logical(1405, new OriginReceiver { OriginSpecification = North }, Timer(2), [new MaxHealthModifierSpecification { Guid = 1425, MaxHealthPercentageGain = 10, LevelPercentageGain = 5, Lifetime = ModifierLifetime.OverTime, Duration = 3 }])]), (4, [Logical(1406, new EnemyReceiver(), OnBattleStart(1416), [new StunModifierSpecification { Guid = 1426, Lifetime = ModifierLifetime.OverTime, Duration = Fix._0_5 }])])),
            ["south"] = Synergy(1304, South, (1, [Logical(1407, new RandomReceiver { Amount = 2, ShouldBeEnemy = true }, Timer(1, repeat: true), [new InstantDamageModifier { Guid = 1427, DamagePercentageOfMaxHealth = 3 }])])),
        };

        // Both sides own this one specification in different amounts: the enemy's 1 copy meets
        // only the first count, the player's 3 copies meet both. Spawn still creates a single
        // artifact per entry, with the one tier GetTierSpecification returns.
        var universal = Artifact(1501, new UniversalArtifactType(), (1, [Logical(1601, new AllAlliesReceiver(), Timer(1), [new AttackModifierSpecification { Guid = 1611, AttackPercentageGain = 10, Lifetime = ModifierLifetime.Endless }])]), (3, [Logical(1602, new AllEnemiesReceiver(), Timer(1, repeat: true), [new SpeedModifierSpecification { Guid = 1612, SpeedGainPercentage = -10, Lifetime = ModifierLifetime.OverTime, Duration = Fix._0_5 }])]));
        var guardian = Artifact(1502, new ClassOriginArtifactType { ClassOriginType = Guard }, (2, [Logical(1603, new ClassReceiver { ClassSpecification = Guard, ShouldBeEnemy = true }, OnBattleStart(1613), [new DefenseModifierSpecification { Guid = 1623, ArmorPercentageGain = -10, Lifetime = ModifierLifetime.Endless }])]));
        var crown = Artifact(1503, new HeroArtifactType(), (1, [Logical(1604, new HeroReceiver(), Timer(3), [new HeroPowerModifier { Guid = 1614, LevelBoostPercentage = 30, Lifetime = ModifierLifetime.OverTime, Duration = 2 }])]));
        // Names only a receiver, so its trigger and modifiers are whatever the Logical helper
        // supplies by default; changing those defaults changes this battle too.
        var banner = Artifact(1504, new ChampionArtifactType(), (1, [Logical(1605, new InstigatorReceiver())]));
        // The player lists it with 0 copies while its only tier asks for 1. It covers the branch
        // of Spawn where no tier is reached and no artifact is created, so its large attack gain
        // should leave no mark on the fight.
        var trinket = Artifact(1506, new ArtifactType(), (1, [Logical(1607, new AllAlliesReceiver(), OnBattleStart(1617), [new AttackModifierSpecification { Guid = 1627, AttackPercentageGain = 50, Lifetime = ModifierLifetime.Endless }])]));
        // The counterpart of the trinket: the same plain artifact type, owned in exactly the 2
        // copies its tier asks for, so the boundary itself is covered.
        var relic = Artifact(1507, new ArtifactType(), (2, [Logical(1608, new AllAlliesReceiver(), OnBattleStart(1618), [new CriticalHitModifierSpecification { Guid = 1628, ChancePercentageGain = 5, Lifetime = ModifierLifetime.Endless }])]));
        // Gives a trigger but no modifiers, so those come from the Logical helper's default.
        var curse = Artifact(1505, new CurseArtifactType(), (1, [Logical(1606, new AroundReceiver { Distance = 2, ShouldBeEnemy = true, Exclude = [South] }, Timer(2))]));

        // Champions spawn in the order of these calls. The hero and then the artifacts follow them
        // wherever they stand in the chain, because ReferenceArmy keeps the three apart.
        var player = new ReferenceArmy()
            .Champion("knight", 1, 2, Knight, level: 2)
            .Champion("brute", 4, 2, Brute)
            .Champion("brute-2", 6, 2, Brute)
            .Champion("knight-2", 3, 1, Knight)
            .Champion("archer", 2, 0, Archer, level: 2)
            .Hero("warden", Hero)
            .Artifact("universal", universal, 3)
            .Artifact("crown", crown, 1)
            .Artifact("banner", banner, 1)
            .Artifact("trinket", trinket, 0)
            .Artifact("relic", relic, 2);
        // Ids such as "archer" and "knight" appear in the player's army as well; within one army
        // each champion's id is different.
        var enemy = new ReferenceArmy()
            .Champion("archer", 1, 5, Archer)
            .Champion("scout", 4, 6, Scout, level: 2)
            .Champion("archer-2", 6, 5, Archer)
            .Champion("knight", 3, 5, Knight)
            .Hero("warlord", Hero)
            .Artifact("guardian", guardian, 2)
            .Artifact("universal", universal, 1)
            .Artifact("curse", curse, 1);
        return new ReferenceBattle { Name = "synergies-and-artifacts", Synergies = synergies, Player = player, Enemy = enemy };
    }

    /// <summary>
    /// Champions with an active ability and with passive and triggered abilities whose logical
    /// modifiers wait for every trigger kind and carry both condition kinds; the heroes' abilities
    /// fire before and at the battle start.
    /// </summary>
    private static ReferenceBattle TriggersAndAbilities()
    {
        // An active ability runs on its own Duration and Cooldown, so its modifiers are passed by
        // name and skip the trigger argument, unlike those of the two champions below. FromRaw
        // takes the stored integer of the fixed-point number, so no floating-point rounding enters
        // the battle.
        var mystic = Champion(
            1111, Ranger, South, attack: 10, health: 110, defense: 0, rate: Fix.FromRaw(52429), range: 3,
            new RangeAttackSpecification { Guid = 1161, Delay = Fix.FromRaw(26214), ProjectileSpecification = Arrow },
            ability: new ActiveAbilitySpecification
            {
                Guid = 1171,
                Duration = 2,
                Cooldown = 3,
                AbilityModifiers =
                [
                    Logical(1801, new AllEnemiesReceiver(), modifiers: [new AttackModifierSpecification { Guid = 1891, AttackPercentageGain = -10, Lifetime = ModifierLifetime.OverTime, Duration = 2 }]),
                    Logical(1802, new AroundReceiver { AroundTargetEnemy = true, Distance = 1, ShouldBeEnemy = true }, modifiers: [new StunModifierSpecification { Guid = 1892, Lifetime = ModifierLifetime.OverTime, Duration = Fix._0_5 }]),
                ],
            });
        // Five modifiers wait for deaths, each in its own way. Both armies field four champions,
        // so two deaths are at once half a side and the number that modifier 1813 waits for;
        // adding a champion to an army would pull these moments apart. Modifier 1811 waits for a
        // fallen enemy Ranger, and the mystic on each side is one.
        var sentinel = Champion(
            1112, Guard, North, attack: 13, health: 160, defense: 15, rate: Fix.One, range: 1,
            new MeleeAttackSpecification { Guid = 1162, Delay = Fix.FromRaw(19661) },
            ability: new PassiveAbilitySpecification
            {
                Guid = 1172,
                AbilityModifiers =
                [
                    Logical(1811, new InstigatorReceiver(), new ChampionDiedTriggerSpecification { Guid = 1821, ShouldBeEnemy = true, ChampionType = Ranger },
                        [new AttackModifierSpecification { Guid = 1893, AttackPercentageGain = 15, Lifetime = ModifierLifetime.Endless }], [new ChanceChampionConditionSpecification { Guid = 1831, ChancePercentage = 50 }]),
                    Logical(1812, new AllAlliesReceiver(), new ChampionDiedTriggerSpecification { Guid = 1822 }, [new RefillHealthModifier { Guid = 1894, RefillPercentage = 5 }]),
                    Logical(1813, new AllAlliesReceiver(), new NChampionsDiedTriggerSpecification { Guid = 1823, NumberOfChampions = 2 }, [new DefenseModifierSpecification { Guid = 1895, ArmorPercentageGain = 10, UseAbsoluteValue = true, Lifetime = ModifierLifetime.Endless }]),
                    Logical(1814, new RandomReceiver { Amount = 1 }, new HalfTeamDiedTriggerSpecification { Guid = 1824 }, [new StealthModifierSpecification { Guid = 1896, Lifetime = ModifierLifetime.OverTime, Duration = 1 }]),
                    Logical(1815, new AllEnemiesReceiver(), new HalfTeamDiedTriggerSpecification { Guid = 1825, ShouldBeEnemy = true }, [new SpeedModifierSpecification { Guid = 1897, SpeedGainPercentage = -20, Lifetime = ModifierLifetime.OverTime, Duration = 1 }]),
                ],
            });
        // The first modifier looks for a North ally at distance 2. In both armies the sentinel,
        // which is North, spawns in the duelist's row two columns away, so moving either one
        // changes whether the condition can hold early on. The second modifier is the one in this
        // battle that carries two conditions.
        var duelist = Champion(
            1113, Guard, South, attack: 14, health: 140, defense: 5, rate: Fix.FromRaw(58982), range: 1,
            new MeleeAttackSpecification { Guid = 1163, Delay = Fix.FromRaw(19661) },
            ability: new TriggeredAbilitySpecification
            {
                Guid = 1173,
                AbilityModifiers =
                [
                    Logical(1841, new EnemyReceiver(), new FirstAttackTriggerSpecification { Guid = 1851 },
                        [new InstantDamageModifier { Guid = 1898, DamagePercentageOfMaxHealth = 5 }], [new NearChampionConditionSpecification { Guid = 1861, ChampionType = North, ShouldBeAlly = true, Distance = 2 }]),
                    Logical(1842, new InstigatorReceiver(), Timer(2, repeat: true),
                        [new CriticalHitModifierSpecification { Guid = 1899, ChancePercentageGain = 20, Lifetime = ModifierLifetime.OverTime, Duration = 1 }], [new NearChampionConditionSpecification { Guid = 1862, ChampionType = Guard, Distance = 1 }, new ChanceChampionConditionSpecification { Guid = 1863, ChancePercentage = 30 }]),
                ],
            });
        // Excluding Ranger keeps the attack speed gain from the mystic, while the sentinel and the
        // duelist, both Guard, remain among its receivers.
        var hero = HeroOf(1221, passive: [Logical(1871, new HeroReceiver(), new PreBattleStartTriggerSpecification { Guid = 1881 }, [new HeroPowerModifier { Guid = 1883, LevelBoostPercentage = 10, Lifetime = ModifierLifetime.Endless }])], triggered: [Logical(1872, new AllAlliesReceiver { Exclude = [Ranger] }, new BattleStartTriggerSpecification { Guid = 1882 }, [new AttackSpeedModifierSpecification { Guid = 1884, AttackSpeedPercentageGain = 5, Lifetime = ModifierLifetime.Endless }])]);

        // Both armies use the same three specification objects and the same hero. What sets the
        // sides apart is the levels, the positions and the fourth champion, Archer here and Scout
        // opposite.
        var player = new ReferenceArmy()
            .Champion("sentinel", 2, 2, sentinel)
            .Champion("duelist", 4, 2, duelist, level: 2)
            .Champion("mystic", 3, 0, mystic)
            .Champion("archer", 5, 1, Archer)
            .Hero("warden", hero);
        // The mystic stands at y 7, the last row of the default board of height 8, so a smaller
        // Height would leave it outside.
        var enemy = new ReferenceArmy()
            .Champion("duelist", 3, 5, duelist)
            .Champion("sentinel", 5, 5, sentinel, level: 2)
            .Champion("mystic", 4, 7, mystic, level: 2)
            .Champion("scout", 1, 6, Scout)
            .Hero("warlord", hero);
        return new ReferenceBattle { Name = "triggers-and-abilities", Player = player, Enemy = enemy };
    }

    /// <summary>The tutorial's third battle: the player's champions boosted, the enemy's mana bars widened and its hero silenced, the player's hero ability on a timer.</summary>
    private static ReferenceBattle Tutorial()
    {
        // One hero specification serves both armies, its triggered modifier waiting for the battle
        // start. The heroes come to differ only through the adjustments below, which are aimed at
        // a team and not at this specification.
        var tutorialHero = HeroOf(1211, passive: [Logical(1703, new HeroReceiver())], triggered: [Logical(1701, new AllAlliesReceiver(), new BattleStartTriggerSpecification { Guid = 1702 }, [new AttackModifierSpecification { Guid = 1704, AttackPercentageGain = 20, Lifetime = ModifierLifetime.OverTime, Duration = 3 }])]);
        return new ReferenceBattle
        {
            Name = "tutorial",
            Player = new ReferenceArmy()
                .Champion("knight", 2, 2, Knight)
                .Champion("archer", 4, 1, Archer)
                .Hero("warden", tutorialHero),
            Enemy = new ReferenceArmy()
                .Champion("brute", 2, 5, Brute, level: 2)
                .Champion("scout", 5, 6, Scout, level: 2)
                .Hero("warlord", tutorialHero),
            Tutorial = (tutorial, player, enemy) =>
            {
                // This delegate is only stored here and runs when the battle is fought, since the
                // teams it changes exist only then. Both teams have the same type, so swapping the
                // two parameters would still compile and would hand the help to the wrong side.
                tutorial.DepleteTeamStatus(enemy, 50);
                tutorial.DisableHeroAbilities(enemy);
                tutorial.BoostTeamStatus(player, 100);
                tutorial.AddTimerTriggerToHeroAbility(player, 2);
            },
        };
    }

    /// <summary>The 4-against-4 skirmish under another seed: the heroes' draws land elsewhere.</summary>
    private static ReferenceBattle Seeded()
    {
        // Builds fresh armies, so this battle shares no ReferenceArmy with the stored 4-against-4
        // skirmish.
        var skirmish = Skirmish(4);
        // The properties are init-only, so a new battle is made and the armies carried over by
        // hand. Skirmish sets nothing else but the name; if it ever sets a board size or
        // synergies, they must be copied here too, or the two battles will differ by more than the
        // seed, 7 against the default 0.
        return new ReferenceBattle { Name = "skirmish-4v4-seed-7", Seed = 7, Player = skirmish.Player, Enemy = skirmish.Enemy };
    }
}
