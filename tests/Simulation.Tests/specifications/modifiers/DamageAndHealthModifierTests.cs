/*
 * Checks modifiers that deal, reduce, reflect or refill health by applying them to a small battle,
 * stepping it and comparing health as exact fixed-point raws. Kinds that act by themselves run on
 * the far-apart army, where no ordinary attack lands to blur the numbers; kinds that react to hits
 * run in the duel, where the first attacks land in tick 16. Modifiers are applied before the ticks
 * that are measured, and the expected raws include the rounding of the fixed-point arithmetic.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.LogicalModifiers;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

/// <summary>
/// Test classes that share an xUnit collection do not run in parallel with one another.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class DamageAndHealthModifierTests
{
    /// <summary>
    /// Values are raws with 16 fractional bits, so 100 is 6553600.
    /// </summary>
    private const int FullHealth = 100 << 16;
    /// <summary>
    /// An ordinary hit of 10 is exactly raw 655360. A hit worked out as 10 % of 100 is raw 655000
    /// instead, because 0.01 is cut to raw 655 and the percentage multiplies that loss.
    /// </summary>
    private const int Hit = 10 << 16;

    /// <summary>
    /// Update kinds on the far-apart army of strikers (defense 0, so a hit lands whole), each running
    /// on three ticks: what one update changes, as raw amounts added per update, and how many updates
    /// have taken effect after each of four ticks. A hit of 10 % of 100 is raw 655000; the target
    /// gains a ninth of it as mana, a dealing champion a seventh. p2 is level 2: base attack 15.
    /// </summary>
    public static TheoryData<string, ModifierSpecificationBase, string, string, string, int[]> UpdateKinds => new()
    {
        { "instant damage 10 %", new InstantDamageModifier { DamagePercentageOfMaxHealth = 10, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p1", "e1", "e1.Health -655000, e1.Mana 72778, p1.Mana 93571", [1, 2, 3, 3] },
        { "instant damage 10 % by a hero", new InstantDamageModifier { DamagePercentageOfMaxHealth = 10, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "ph", "e1", "e1.Health -655000, e1.Mana 72778", [1, 2, 3, 3] },
        { "instant damage 10 % two steps late", new InstantDamageModifier { DamagePercentageOfMaxHealth = 10, DamageDelay = Fix.FromRaw(2 * KindArmies.Step), Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p1", "e1", "e1.Health -655000, e1.Mana 72778, p1.Mana 93571", [0, 1, 2, 3] },
        { "instant attack damage 50 % on the receiver", new InstantAttackDamageModifier { AttackDamagePercentage = 50, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p2", "e1", "e1.Health -491250, e1.Mana 54583, p2.Mana 70179", [1, 2, 3, 3] },
        { "instant attack damage 50 % on all enemies", new InstantAttackDamageModifier { AttackDamagePercentage = 50, Receiver = new AllEnemiesReceiver(), Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p2", "p1", "e1.Health -491250, e1.Mana 54583, e2.Health -491250, e2.Mana 54583, p2.Mana 140358", [1, 2, 3, 3] },
        { "refill 10 % from half health", new RefillHealthModifier { RefillPercentage = 10, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p1", "p1", "p1.Health 655000", [1, 2, 3, 3] },
    };

    /// <summary>
    /// Compares the whole set of changed values after each tick, so a change to a value the row
    /// does not name fails the test too. A count that stays at 3 in the fourth tick shows that the
    /// modifier has stopped. In the delayed row the counts are 0, 1, 2, 3: the third hit still
    /// lands in tick 4, after the last update.
    /// </summary>
    [Theory]
    [MemberData(nameof(UpdateKinds))]
    public void An_update_kind_changes_only_its_values_once_per_update(
        string kind, ModifierSpecificationBase specification, string instigator, string receiver, string perUpdate, int[] updatesAfterTick)
    {
        _ = kind;
        var battle = KindArmies.FarApart(KindArmies.Striker());
        // At full health a refill would be capped and change nothing; from 50, three refills of
        // about 10 stay below 100. The health must be set before the snapshot, as the expected
        // values are counted from there.
        if (specification is RefillHealthModifier)
            battle.Champion(receiver).Health = 50;
        var changes = new ValueChanges(battle);
        var start = Snapshot(battle);
        battle.Apply(instigator, receiver, specification);

        foreach (int updates in updatesAfterTick)
        {
            battle.Step();
            var expected = new SortedDictionary<string, long>(StringComparer.Ordinal);
            // Before the first effect no value may differ, so the expected set stays empty instead
            // of holding unchanged entries.
            if (updates > 0)
            {
                // For the plain 10 % hit after tick 2, e1.Health is expected at 6553600 + 2 ×
                // -655000 = 5243600. The key must be one that Snapshot records, or the lookup
                // throws.
                foreach (var (key, delta) in Parse(perUpdate))
                    expected[key] = start[key] + updates * delta;
            }
            Assert.Equal(expected, changes.Now());
        }
    }

    /// <summary>
    /// From 95, a refill of about 10 would reach 105; the result must be exactly the maximum in the
    /// champion's current status.
    /// </summary>
    [Fact]
    public void Refill_never_raises_health_above_the_current_maximum()
    {
        var battle = KindArmies.FarApart(KindArmies.Striker());
        var p1 = battle.Champion("p1");
        p1.Health = 95;
        battle.Apply("p1", "p1", new RefillHealthModifier { RefillPercentage = 10, Lifetime = ModifierLifetime.Endless });

        battle.Step();

        Assert.Equal(p1.Status.MaxHealth, p1.Health);
    }

    /// <summary>
    /// A negative percentage drains: 5 less about 10 would be -5, and must stop at exactly 0.
    /// </summary>
    [Fact]
    public void Refill_never_lowers_health_below_0()
    {
        var battle = KindArmies.FarApart(KindArmies.Striker());
        var p1 = battle.Champion("p1");
        p1.Health = 5;
        battle.Apply("p1", "p1", new RefillHealthModifier { RefillPercentage = -10, Lifetime = ModifierLifetime.Endless });

        battle.Step();

        Assert.Equal(Fix.Zero, p1.Health);
    }

    /// <summary>
    /// The modifier system still updates a modifier in the tick after its receiver died, before it
    /// removes it. A refill then must not lift the dead champion back above 0 health.
    /// </summary>
    [Fact]
    public void Refill_leaves_a_dead_champion_dead()
    {
        var battle = KindArmies.FarApart(KindArmies.Striker());
        var p1 = battle.Champion("p1");
        battle.Apply("p1", "p1", new RefillHealthModifier { RefillPercentage = 50, Lifetime = ModifierLifetime.Endless });
        // The first step gets the refill running while p1 is alive, so the second one meets a live
        // modifier on a dead receiver.
        battle.Step();

        battle.Kill(p1);
        battle.Step();

        Assert.True(p1.IsDead());
        // The same step that updates the modifier must also have removed it.
        Assert.Empty(battle.LiveModifiers());
    }

    [Fact]
    public void Refill_on_the_last_enemy_does_not_undo_the_end_of_the_battle()
    {
        var battle = KindArmies.FarApart(KindArmies.Striker());
        battle.Apply("e2", "e2", new RefillHealthModifier { RefillPercentage = 50, Lifetime = ModifierLifetime.Endless });
        battle.Step();

        // e1 dies first, so that the death which decides the battle is that of e2, the champion
        // carrying the endless refill.
        battle.Kill(battle.Champion("e1"));
        battle.Kill(battle.Champion("e2"));
        battle.RunUntilEnd(120);

        Assert.Same(battle.Player, battle.Data.GameModeStatus.WinningTeam);
        Assert.Equal(Fix.Zero, battle.Enemy.CurrentHealth);
    }

    /// <summary>
    /// Kinds that see the hits on e1 in the duel, with both champions' health after their first
    /// attacks landed in tick 16 (p1's first, then e1's on p1). 10 × ((100 - 25) × 0.01) is raw
    /// 491250; 30 % of 10 reflected is raw 196500.
    /// </summary>
    public static TheoryData<string, ModifierSpecificationBase?, long, long> BeforeDamageKinds => new()
    {
        { "none", null, FullHealth - Hit, FullHealth - Hit },
        { "damage reduction 25 %", new DamageModifierSpecification { DamageReductionPercentage = 25, Lifetime = ModifierLifetime.Endless }, FullHealth - 491250, FullHealth - Hit },
        { "damage increase 50 %", new DamageModifierSpecification { DamageReductionPercentage = -50, Lifetime = ModifierLifetime.Endless }, FullHealth - 982500, FullHealth - Hit },
        { "reflect 30 %", new ReflectDamageModifier { PercentageToReflect = 30, Lifetime = ModifierLifetime.Endless }, FullHealth - (Hit - 196500), FullHealth - 196500 - Hit },
    };

    /// <summary>
    /// The null row gives the plain duel to compare with. A reduction of -50 is an increase: 10 ×
    /// ((100 + 50) × 0.01) is raw 982500, slightly under an exact 15 because of the cut 0.01.
    /// </summary>
    [Theory]
    [MemberData(nameof(BeforeDamageKinds))]
    public void A_before_damage_kind_changes_the_hits_on_its_receiver(string kind, ModifierSpecificationBase? specification, long e1Health, long p1Health)
    {
        _ = kind;
        var battle = KindArmies.Duel();
        if (specification is not null)
            battle.Apply("e1", "e1", specification);

        // Full health after 15 ticks pins the hit to tick 16, so the next step holds one hit from
        // either side and nothing else.
        battle.Run(15);
        Assert.Equal(FullHealth, battle.Champion("e1").Health.Raw);
        battle.Step();

        Assert.Equal(e1Health, battle.Champion("e1").Health.Raw);
        Assert.Equal(p1Health, battle.Champion("p1").Health.Raw);
    }

    /// <summary>
    /// Both champions reflect everything (raw 655000 of a 10 hit): each hit bounces back to its
    /// attacker once and the bounce is not reflected again, so neither hit runs back and forth.
    /// </summary>
    [Fact]
    public void A_reflected_share_is_dealt_to_the_attacker_once_and_not_reflected_again()
    {
        var battle = KindArmies.Duel();
        // One specification serves both champions; each Apply creates a live modifier of its own
        // from it.
        var reflect = new ReflectDamageModifier { PercentageToReflect = 100, Lifetime = ModifierLifetime.Endless };
        battle.Apply("p1", "p1", reflect);
        battle.Apply("e1", "e1", reflect);

        battle.Run(16);

        // Each took the 360 left of the other's hit and the 655000 reflected from its own.
        Assert.Equal(FullHealth - 360 - 655000, battle.Champion("e1").Health.Raw);
        // p1's hit lands first, so p1 takes the bounce before the 360 left of e1's hit. The 360 is
        // 655360 - 655000.
        Assert.Equal(FullHealth - 655000 - 360, battle.Champion("p1").Health.Raw);
    }

    /// <summary>
    /// The instigator is a hero, not a champion, so the reflected share has no taker, yet it is
    /// still subtracted from the hit. The damage modifier lasts one step, which gives a single hit.
    /// </summary>
    [Fact]
    public void A_hit_by_a_hero_is_reduced_by_the_reflected_share_with_nobody_to_take_it()
    {
        var battle = KindArmies.FarApart(KindArmies.Striker());
        battle.Apply("e1", "e1", new ReflectDamageModifier { PercentageToReflect = 30, Lifetime = ModifierLifetime.Endless });
        battle.Apply("ph", "e1", new InstantDamageModifier { DamagePercentageOfMaxHealth = 10, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(1 * KindArmies.Step) });
        var changes = new ValueChanges(battle);

        battle.Step();

        // (655000 × 0.01) × 30 of the raw 655000 hit is reflected: raw 196380 of it stays away from e1.
        var changed = changes.Now();
        // The arithmetic in raws: 655000 × 655 / 65536 gives 6546, and 6546 × 30 gives 196380.
        Assert.Equal(FullHealth - (655000 - 196380), changed["e1.Health"]);
        // Mana may change along with the hit; health may change on e1 alone.
        Assert.DoesNotContain(changed.Keys, key => key.EndsWith(".Health", StringComparison.Ordinal) && key != "e1.Health");
    }

    public static TheoryData<string, ModifierSpecificationBase, string, string> WrongActors => new()
    {
        { "instant damage on a hero", new InstantDamageModifier { DamagePercentageOfMaxHealth = 10, Lifetime = ModifierLifetime.Endless }, "p1", "eh" },
        { "instant attack damage by a hero", new InstantAttackDamageModifier { AttackDamagePercentage = 10, Lifetime = ModifierLifetime.Endless }, "ph", "e1" },
        { "instant attack damage on a hero", new InstantAttackDamageModifier { AttackDamagePercentage = 10, Lifetime = ModifierLifetime.Endless }, "p1", "eh" },
        { "refill on a hero", new RefillHealthModifier { RefillPercentage = 10, Lifetime = ModifierLifetime.Endless }, "ph", "ph" },
    };

    /// <summary>
    /// Apply stands outside the assertion, so creating the modifier with the wrong actor must
    /// succeed and the cast must fail in the tick. Assert.Throws accepts exactly this exception
    /// type, not a derived one.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrongActors))]
    public void An_actor_of_the_wrong_kind_fails_the_tick_with_an_invalid_cast(string kind, ModifierSpecificationBase specification, string instigator, string receiver)
    {
        _ = kind;
        var battle = KindArmies.FarApart(KindArmies.Striker());
        battle.Apply(instigator, receiver, specification);

        Assert.Throws<InvalidCastException>(() => battle.Step());
    }

    /// <summary>
    /// Records the champions' health and mana as raws under the same "id.Field" keys that the rows
    /// of UpdateKinds use; heroes have no entries.
    /// </summary>
    private static Dictionary<string, long> Snapshot(TestBattle battle)
    {
        var values = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (var champion in battle.Champions)
        {
            values[champion.Id + ".Health"] = champion.Health.Raw;
            values[champion.Id + ".Mana"] = champion.Mana.Raw;
        }
        return values;
    }

    /// <summary>
    /// Splits "e1.Health -655000, e1.Mana 72778" into ("e1.Health", -655000) and ("e1.Mana",
    /// 72778). The separators must be exactly a comma with one space between parts and one space
    /// before the number; a malformed number throws.
    /// </summary>
    private static IEnumerable<(string Key, long Delta)> Parse(string perUpdate) =>
        perUpdate.Split(", ").Select(part => part.Split(' ')).Select(pair => (pair[0], long.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture)));
}
