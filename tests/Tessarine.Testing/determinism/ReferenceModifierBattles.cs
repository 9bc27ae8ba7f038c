/*
 * Builds four scripted battles that between them put the modifier specifications to work in a
 * fight. All hands them out one by one; each private method makes its own champions and heroes,
 * fills gaps with the shared ones from ReferenceSpecifications, places both armies and returns a
 * ReferenceBattle with only Name, Player and Enemy set. Board size, seed, synergies and frame
 * limit are left to that type's defaults. ReferenceBattleRun can then spawn and fight such a
 * battle and collect its frame hashes, so guids, numbers, placements and the order of the calls
 * are all part of what is being tested.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using static Tessarine.Testing.Determinism.ReferenceSpecifications;

namespace Tessarine.Testing.Determinism;

/// <summary>
/// Reference battles that field every modifier kind: status kinds, attack-flow kinds, damage and
/// health kinds, position and targeting kinds, attack hit modifiers and projectile collision
/// modifiers. Each kind rides on the abilities of champions or heroes, on triggers that make it act
/// during the fight.
/// </summary>
public static class ReferenceModifierBattles
{
    /// <summary>
    /// An iterator, so a battle is built only when the caller steps to it, and a second enumeration
    /// builds new battles with new specification objects. The champions, projectiles and default
    /// hero taken from ReferenceSpecifications are the exception: they are the same static
    /// instances each time, so nothing should write to them.
    /// </summary>
    public static IEnumerable<ReferenceBattle> All()
    {
        // The four methods draw on common guid blocks, which continue from one battle to the next:
        // champions 2101 to 2108, attacks 2151 to 2160, abilities 2171 to 2178, the projectile
        // 2191, logical modifiers 2201 to 2218, triggers 2301 to 2309 and modifiers 2401 to 2432.
        // Heroes take three guids each, starting at 2221 and 2231. Give a new entry the next free
        // number of its block; logical modifiers have only 2219 and 2220 left before the heroes
        // begin.
        yield return StatusModifiers();
        yield return AttackFlowModifiers();
        yield return DamageModifiers();
        yield return PositionModifiers();
    }

    /// <summary>
    /// One value serves as a duration, a cooldown and a damage delay in the attack-flow, damage and
    /// position battles, so changing it shifts the timing of all three at once.
    /// </summary>
    private static readonly Fix Half = Fix._0_5;

    /// <summary>
    /// Copies the arguments into a new list in the order given; with no modifiers the ability gets
    /// an empty list, not null.
    /// </summary>
    private static PassiveAbilitySpecification Passive(int guid, params LogicalModifierSpecification[] modifiers) =>
        new() { Guid = guid, AbilityModifiers = [.. modifiers] };

    /// <summary>Every status kind: gains on the champions' own statuses from the battle start, stealth and stun on timers, hero power on the hero.</summary>
    private static ReferenceBattle StatusModifiers()
    {
        // Two logical modifiers split the work: 2201 gives the warrior its own endless gains once
        // at the start, while 2202 comes back every 3 seconds for the allies with Duration 1, so
        // gains are also added and removed in mid-fight. The defense kind appears in both on
        // purpose of coverage: 2404 sets UseAbsoluteValue with 5, 2406 leaves it unset with 30.
        // Dropping either loses one of the two forms.
        var warrior = Champion(
            2101, Guard, North, attack: 13, health: 150, defense: 10, rate: Fix.One, range: 1,
            new MeleeAttackSpecification { Guid = 2151, Delay = Fix.FromRaw(19661) },
            ability: Passive(2171,
                Logical(2201, new InstigatorReceiver(), new BattleStartTriggerSpecification { Guid = 2301 }, modifiers:
                [
                    new AttackModifierSpecification { Guid = 2401, AttackPercentageGain = 20, Lifetime = ModifierLifetime.Endless },
                    new AttackSpeedModifierSpecification { Guid = 2402, AttackSpeedPercentageGain = 10, LevelPercentageGain = 5, Lifetime = ModifierLifetime.Endless },
                    new MaxHealthModifierSpecification { Guid = 2403, MaxHealthPercentageGain = 15, LevelPercentageGain = 5, Lifetime = ModifierLifetime.Endless },
                    new DefenseModifierSpecification { Guid = 2404, ArmorPercentageGain = 5, UseAbsoluteValue = true, Lifetime = ModifierLifetime.Endless },
                ]),
                Logical(2202, new AllAlliesReceiver(), Timer(3, repeat: true), modifiers:
                [
                    new SpeedModifierSpecification { Guid = 2405, SpeedGainPercentage = 25, Lifetime = ModifierLifetime.OverTime, Duration = 1 },
                    new DefenseModifierSpecification { Guid = 2406, ArmorPercentageGain = 30, Lifetime = ModifierLifetime.OverTime, Duration = 1 },
                ])));
        // The endless defense drop of 2408 needs targets that have defense: the warrior has 10,
        // the knight 20 and the brute 5, while a rogue has 0 and leaves nothing to take a
        // percentage of. Timer(2) does not repeat, so stealth is granted by a single firing,
        // whereas the stun timer fires every 4 seconds and goes to one enemy picked by
        // RandomReceiver.
        var rogue = Champion(
            2102, Ranger, South, attack: 11, health: 100, defense: 0, rate: Fix.FromRaw(72090), range: 3,
            new RangeAttackSpecification { Guid = 2152, Delay = Fix.FromRaw(26214), ProjectileSpecification = Arrow },
            ability: Passive(2172,
                Logical(2203, new InstigatorReceiver(), new BattleStartTriggerSpecification { Guid = 2302 }, modifiers:
                [
                    new CriticalHitModifierSpecification { Guid = 2407, ChancePercentageGain = 15, Cooldown = 1, Lifetime = ModifierLifetime.Endless },
                    new DropEnemyDefenseModifierSpecification { Guid = 2408, DropEnemyDefenseGainPercentage = 30, Lifetime = ModifierLifetime.Endless },
                ]),
                Logical(2204, new InstigatorReceiver(), Timer(2), modifiers: [new StealthModifierSpecification { Guid = 2409, Lifetime = ModifierLifetime.OverTime, Duration = 2 }]),
                Logical(2205, new RandomReceiver { Amount = 1, ShouldBeEnemy = true }, Timer(4, repeat: true), modifiers: [new StunModifierSpecification { Guid = 2410, Lifetime = ModifierLifetime.OverTime, Duration = 1 }])));
        // HeroOf numbers the hero's two abilities itself, here 2222 and 2223, so those guids are
        // taken although they appear nowhere in this method. The triggered ability is present but
        // holds no modifiers.
        var hero = HeroOf(2221, passive: [Logical(2206, new HeroReceiver(), new BattleStartTriggerSpecification { Guid = 2303 }, modifiers: [new HeroPowerModifier { Guid = 2411, LevelBoostPercentage = 50, Lifetime = ModifierLifetime.Endless }])]);

        // Both armies field the same warrior, rogue and hero objects; the level belongs to the
        // placement, not to the specification. The levels are crossed, with the warrior at level 2
        // here and the rogue at level 2 on the enemy side, so each special champion fights with
        // and without a raised level. The other three battles follow the same pattern.
        var player = new ReferenceArmy()
            .Champion("warrior", 2, 2, warrior, level: 2)
            .Champion("rogue", 4, 1, rogue)
            .Champion("knight", 5, 2, Knight)
            .Hero("warden", hero, level: 2);
        // The third argument is 5 to 7 for enemies and 0 to 2 for the player's champions in all
        // four battles. That agrees with ReferenceBattleRun.Spawn, which passes UnitY for the
        // player's army and (0, -1) for the enemy's. Keep new champions within their side's rows
        // and on a tile of their own.
        var enemy = new ReferenceArmy()
            .Champion("warrior", 3, 5, warrior)
            .Champion("rogue", 5, 6, rogue, level: 2)
            .Champion("brute", 2, 5, Brute)
            .Hero("warlord", hero);
        return new ReferenceBattle { Name = "status-modifiers", Player = player, Enemy = enemy };
    }

    /// <summary>Every attack-flow kind, on the champions' first attacks and an active ability.</summary>
    private static ReferenceBattle AttackFlowModifiers()
    {
        // Neither of these two attacks is a champion's regular attack. They reach the fight only
        // through the warlock's modifiers, cleave by the instant attack 2418 and slam by the
        // charged attack 2417.
        var cleave = new AreaAttackSpecification { Guid = 2153, Delay = Fix.FromRaw(13107), AroundDistance = 1, CenterDamagePercentage = 60, AroundDamagePercentage = 30 };
        var slam = new MeleeAttackSpecification { Guid = 2154, Delay = Fix.FromRaw(19661) };
        // The three modifiers hang on the first attack instead of the battle start, so a berserker
        // that dies before attacking never brings them into play. The cooldown gain is negative,
        // -30, unlike the other gains here. The stacking modifier wraps a complete modifier with
        // its own guid, 2415, and MaxStackLimit 2 bounds how many of its 5 percent gains can build
        // up.
        var berserker = Champion(
            2103, Guard, South, attack: 14, health: 160, defense: 5, rate: Fix.FromRaw(58982), range: 1,
            new MeleeAttackSpecification { Guid = 2155, Delay = Fix.FromRaw(19661) },
            ability: new TriggeredAbilitySpecification
            {
                Guid = 2173,
                AbilityModifiers =
                [
                    Logical(2207, new InstigatorReceiver(), new FirstAttackTriggerSpecification { Guid = 2304 }, modifiers:
                    [
                        new AttackCooldownModifierSpecification { Guid = 2412, CooldownGainPercentage = -30, Lifetime = ModifierLifetime.Endless },
                        new CriticalAttackModifierSpecification { Guid = 2413, ProbabilityPercentage = 40, AttackPercentageGain = 50, Lifetime = ModifierLifetime.Endless },
                        new StackOnAttackModifierSpecification
                        {
                            Guid = 2414,
                            MaxStackLimit = 2,
                            ModifierToStack = new AttackModifierSpecification { Guid = 2415, AttackPercentageGain = 5, Lifetime = ModifierLifetime.Endless },
                            Lifetime = ModifierLifetime.Endless,
},
                    ]),
                ],
            });
        // The only active ability among these battles. Its logical modifiers pass no trigger, so
        // StartTrigger stays null and the ability's own Duration and Cooldown are what is given
        // for timing. Hold and charge sit in one logical modifier, with the hold set to half the
        // charge's Duration of 1. The charge gives a melee attack to a champion whose regular
        // attack is ranged. The instant attack goes to all allies, so champions without any
        // ability perform the cleave too; its Cooldown 2 is longer than its Duration 1.
        var warlock = Champion(
            2104, Ranger, North, attack: 10, health: 110, defense: 0, rate: Fix.FromRaw(52429), range: 3,
            new RangeAttackSpecification { Guid = 2156, Delay = Fix.FromRaw(26214), ProjectileSpecification = Bolt },
            ability: new ActiveAbilitySpecification
            {
                Guid = 2174,
                Duration = 2,
                Cooldown = 2,
                AbilityModifiers =
                [
                    Logical(2208, new InstigatorReceiver(), modifiers:
                    [
                        new HoldAttackModifier { Guid = 2416, Lifetime = ModifierLifetime.OverTime, Duration = Half },
                        new ChargedAttackModifierSpecification { Guid = 2417, AttackSpecification = slam, Lifetime = ModifierLifetime.OverTime, Duration = 1 },
                    ]),
                    Logical(2209, new AllAlliesReceiver(), modifiers: [new InstantAttackModifierSpecification { Guid = 2418, AttackSpecification = cleave, Cooldown = 2, Lifetime = ModifierLifetime.OverTime, Duration = 1 }]),
                ],
            });

        // The warlock stands in the back row, 0, behind the melee champions in row 2, which fits
        // its range of 3 and gives its ability time to come up.
        var player = new ReferenceArmy()
            .Champion("berserker", 2, 2, berserker)
            .Champion("warlock", 3, 0, warlock, level: 2)
            .Champion("knight", 5, 2, Knight)
            .Hero("warden", Hero);
        // The archer replaces the knight of the player's side, so the two armies are not mirror
        // images and the allies receiving the warlock's cleave include a ranged champion.
        var enemy = new ReferenceArmy()
            .Champion("berserker", 4, 5, berserker, level: 2)
            .Champion("warlock", 2, 7, warlock)
            .Champion("archer", 6, 6, Archer)
            .Hero("warlord", Hero);
        return new ReferenceBattle { Name = "attack-flow-modifiers", Player = player, Enemy = enemy };
    }

    /// <summary>Every damage and health kind, on hits, deaths and timers; attack hit modifiers and projectile collision modifiers.</summary>
    private static ReferenceBattle DamageModifiers()
    {
        // Unlike Arrow and Bolt, this projectile does not follow its target and leaves
        // DestroyOnHit unset. Its damage modifier is carried by the projectile's collision, not by
        // the attack, and is a share of maximum health: 5 percent of a knight's 170 is 8.5, before
        // any level multiplier.
        var venom = new ProjectileSpecification
        {
            Guid = 2191,
            Speed = 4,
            FollowTarget = false,
            CollisionModifiers = [new InstantDamageModifier { Guid = 2419, DamagePercentageOfMaxHealth = 5 }],
        };
        // Hit modifiers sit on the attack specification, outside the ability, so the short stun
        // depends on the guardian landing hits and not on a trigger. The healing of 2211 depends
        // on a champion's death instead. Its Cooldown of one half fits four times into its
        // Duration of 2, which leaves room for repeated refills of 10 percent.
        var guardian = Champion(
            2105, Guard, North, attack: 12, health: 180, defense: 15, rate: Fix.One, range: 1,
            new MeleeAttackSpecification { Guid = 2157, Delay = Fix.FromRaw(19661), HitModifiers = [new StunModifierSpecification { Guid = 2420, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(13107) }] },
            ability: Passive(2175,
                Logical(2210, new InstigatorReceiver(), new BattleStartTriggerSpecification { Guid = 2305 }, modifiers:
                [
                    new DamageModifierSpecification { Guid = 2421, DamageReductionPercentage = 25, Lifetime = ModifierLifetime.Endless },
                    new ReflectDamageModifier { Guid = 2422, PercentageToReflect = 20, Lifetime = ModifierLifetime.Endless },
                ]),
                Logical(2211, new AllAlliesReceiver(), new ChampionDiedTriggerSpecification { Guid = 2306 }, modifiers:
                    [new RefillHealthModifier { Guid = 2423, RefillPercentage = 10, Cooldown = Half, Lifetime = ModifierLifetime.OverTime, Duration = 2 }])));
        // The two instant attack damage modifiers cover different paths: 2424 names its own
        // Receiver, all enemies, although the logical modifier around it is aimed at the hunter,
        // while 2425 names none and delays its damage. Both have Cooldown 2 against Duration 1, so
        // the 2-second timer has to grant them anew. The last modifier waits for half of the enemy
        // team to have died.
        var hunter = Champion(
            2106, Ranger, South, attack: 10, health: 100, defense: 0, rate: Fix.FromRaw(58982), range: 4,
            new RangeAttackSpecification { Guid = 2158, Delay = Fix.FromRaw(26214), ProjectileSpecification = venom },
            ability: new TriggeredAbilitySpecification
            {
                Guid = 2176,
                AbilityModifiers =
                [
                    Logical(2212, new InstigatorReceiver(), Timer(2, repeat: true), modifiers:
                    [
                        new InstantAttackDamageModifier { Guid = 2424, AttackDamagePercentage = 50, Receiver = new AllEnemiesReceiver(), Cooldown = 2, Lifetime = ModifierLifetime.OverTime, Duration = 1 },
                        new InstantAttackDamageModifier { Guid = 2425, AttackDamagePercentage = 30, DamageDelay = Half, Cooldown = 2, Lifetime = ModifierLifetime.OverTime, Duration = 1 },
                    ]),
                    Logical(2213, new AllEnemiesReceiver(), new HalfTeamDiedTriggerSpecification { Guid = 2307, ShouldBeEnemy = true }, modifiers:
                        [new InstantDamageModifier { Guid = 2426, DamagePercentageOfMaxHealth = 10, DamageDelay = Half }]),
                ],
            });

        // Four champions a side, where the two battles above have three. Half of four is two, so
        // when the half-team trigger of 2213 is met there are still enemies left to take its
        // delayed damage.
        var player = new ReferenceArmy()
            .Champion("guardian", 2, 2, guardian)
            .Champion("hunter", 4, 0, hunter, level: 2)
            .Champion("brute", 5, 2, Brute)
            .Champion("scout", 1, 1, Scout)
            .Hero("warden", Hero);
        // The brute and scout give way to the knight and archer here, so the percentages of
        // maximum health act on different totals on each side: 150 and 80 against 170 and 95.
        var enemy = new ReferenceArmy()
            .Champion("guardian", 4, 5, guardian, level: 2)
            .Champion("hunter", 2, 7, hunter)
            .Champion("knight", 6, 5, Knight)
            .Champion("archer", 1, 6, Archer)
            .Hero("warlord", Hero);
        // The name is the battle's label, so keep it distinct from the other three.
        return new ReferenceBattle { Name = "damage-modifiers", Player = player, Enemy = enemy };
    }

    /// <summary>Every position and targeting kind: switches, taunts, jumps and teleports of champions, the heroes' aimed tile strikes.</summary>
    private static ReferenceBattle PositionModifiers()
    {
        // Three triggers move the assassin in turn: a switch at the start, a jump on the first
        // attack and a teleport every 3 seconds. The switch asks for an empty tile around the
        // farthest enemy, so crowding a back row can change or prevent it.
        var assassin = Champion(
            2107, Ranger, South, attack: 13, health: 100, defense: 0, rate: Fix.FromRaw(72090), range: 1,
            new MeleeAttackSpecification { Guid = 2159, Delay = Fix.FromRaw(13107) },
            ability: Passive(2177,
                Logical(2214, new InstigatorReceiver(), new BattleStartTriggerSpecification { Guid = 2308 }, modifiers:
                    [new FarthestEnemySwitchModifierSpecification { Guid = 2427, ShouldHaveEmptyTileAround = true }]),
                Logical(2215, new InstigatorReceiver(), new FirstAttackTriggerSpecification { Guid = 2309 }, modifiers:
                    [new JumpToEnemyModifierSpecification { Guid = 2428, Lifetime = ModifierLifetime.OverTime, Duration = Half }]),
                Logical(2216, new InstigatorReceiver(), Timer(3, repeat: true), modifiers:
                    [new TeleportModifierSpecification { Guid = 2429, Cooldown = 2, Lifetime = ModifierLifetime.OverTime, Duration = 1 }])));
        // The taunt's Duration of 1 equals the 1-second repeat, so each grant follows directly on
        // the last. Its Distance is 2, but the armies start at least three rows apart, so it has
        // nobody in reach until champions have moved.
        var warden = Champion(
            2108, Guard, North, attack: 11, health: 190, defense: 20, rate: Fix.FromRaw(45875), range: 1,
            new MeleeAttackSpecification { Guid = 2160, Delay = Fix.FromRaw(19661) },
            ability: Passive(2178,
                Logical(2217, new InstigatorReceiver(), Timer(1, repeat: true), modifiers:
                    [new TauntEnemyModifierSpecification { Guid = 2430, Distance = 2, Lifetime = ModifierLifetime.OverTime, Duration = 1 }])));
        // The heroes' part runs through the triggered list, leaving the passive ability empty;
        // HeroOf uses up guids 2232 and 2233 for the two. The stun is nested as a hit modifier of
        // the tile strike, so it comes only with a strike that hits.
        var hero = HeroOf(2231, triggered: [
            Logical(2218, new HeroReceiver(), Timer(2, repeat: true), modifiers:
                [new HeroTileAttackModifierSpecification { Guid = 2431, Range = 1, HitModifiers = [new StunModifierSpecification { Guid = 2432, Lifetime = ModifierLifetime.OverTime, Duration = Half }], Lifetime = ModifierLifetime.OverTime, Duration = 1 }]),
        ]);

        // Placement decides what the farthest-enemy switch finds. From (1, 2) the enemy assassin
        // at (6, 5) is 5 across and 3 up, the scout at (4, 7) 3 across and 5 up: the same
        // straight-line distance. Moving one champion by a tile breaks that tie and can change the
        // whole battle.
        var player = new ReferenceArmy()
            .Champion("assassin", 1, 2, assassin)
            .Champion("warden", 4, 2, warden, level: 2)
            .Champion("archer", 3, 0, Archer)
            .Champion("knight", 6, 1, Knight)
            .Hero("captain", hero);
        // The same tie exists from this side: from (6, 5), the player's assassin at (1, 2) and
        // archer at (3, 0) are equally far in a straight line.
        var enemy = new ReferenceArmy()
            .Champion("assassin", 6, 5, assassin, level: 2)
            .Champion("warden", 3, 5, warden)
            .Champion("scout", 4, 7, Scout)
            .Champion("brute", 1, 6, Brute)
            .Hero("marshal", hero);
        // Here "warden" is a champion's name, which is why the heroes are not called warden and
        // warlord as in the other battles.
        return new ReferenceBattle { Name = "position-modifiers", Player = player, Enemy = enemy };
    }
}
