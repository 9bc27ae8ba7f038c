/*
 * Checks the modifiers that alter a status value, such as attack, speed or stun, mostly on armies
 * placed far apart so that fighting does not disturb the numbers. A modifier is applied, the
 * battle steps, and the changed values are compared as exact fixed-point raws. The tests rest on
 * one rule: a change holds only for the ticks in which its modifier runs, and the value then
 * returns to its base without any undo step. The last tests cover receivers of the wrong actor
 * kind.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Tessarine.Testing;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

[Collection(SerialCollections.SimulationCounters)]
public sealed class StatusModifierTests
{
    /// <summary>
    /// Each status kind on the far-apart army (p1: attack 10, maximum health 100, rate 1, defense 20,
    /// chance 5, drop 10, speed 2; p2 is level 2; the heroes have attack 20 at level 1), and the one
    /// value it changes, as a raw. Percentages go through 0.01 = raw 655, so +20 % of 10 is raw 131000.
    /// </summary>
    public static TheoryData<string, ModifierSpecificationBase, string, string, string, long> StatusKinds => new()
    {
        { "attack +20 %", new AttackModifierSpecification { AttackPercentageGain = 20, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p1", "p1", "p1.Attack", 786360 },
        { "attack speed +20 %, +10 % a level, from level 2", new AttackSpeedModifierSpecification { AttackSpeedPercentageGain = 20, LevelPercentageGain = 10, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p2", "p1", "p1.AttackRatePerSecond", 85186 },
        { "attack speed from level 1", new AttackSpeedModifierSpecification { AttackSpeedPercentageGain = 20, LevelPercentageGain = 10, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p1", "p1", "p1.AttackRatePerSecond", 78636 },
        { "maximum health +10 %, +5 % a level, from level 2", new MaxHealthModifierSpecification { MaxHealthPercentageGain = 10, LevelPercentageGain = 5, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p2", "p1", "p1.MaxHealth", 7536100 },
        { "defense +50 %", new DefenseModifierSpecification { ArmorPercentageGain = 50, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p1", "p1", "p1.Defense", 1965720 },
        { "defense +7.5 points", new DefenseModifierSpecification { ArmorPercentageGain = Fix.FromRaw(491520), UseAbsoluteValue = true, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p1", "p1", "p1.Defense", 1802240 },
        { "speed +50 %", new SpeedModifierSpecification { SpeedGainPercentage = 50, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p1", "p1", "p1.Speed", 196572 },
        { "critical-hit chance +15 points", new CriticalHitModifierSpecification { ChancePercentageGain = 15, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p1", "p1", "p1.CriticalHitChancePercentage", 20 << 16 },
        { "defense drop +25 points", new DropEnemyDefenseModifierSpecification { DropEnemyDefenseGainPercentage = 25, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p1", "p1", "p1.DropEnemyDefensePercentage", 35 << 16 },
        { "stealth", new StealthModifierSpecification() { Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "p1", "p1", "p1.IsStealth", 1 },
        { "stun", new StunModifierSpecification() { Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) }, "e1", "p1", "p1.IsStunned", 1 },
    };

    [Theory]
    [MemberData(nameof(StatusKinds))]
    public void A_status_kind_changes_only_its_value_and_only_on_the_ticks_it_runs(
        string kind, ModifierSpecificationBase specification, string instigator, string receiver, string changedValue, long expected)
    {
        _ = kind;
        var battle = KindArmies.FarApart();
        var changes = new ValueChanges(battle);
        // The gain per level counts the instigator's levels above the first. From p2 at level 2,
        // attack speed gains 20 + 10 × 1 = 30 %, so the rate is 65536 + 30 × 655 = 85186; from p1
        // at level 1 it gains 20 %, giving 78636. The receiver is p1 both times.
        battle.Apply(instigator, receiver, specification);

        // A duration of three steps covers ticks 1 to 3. Ticks 4 and 5 must show no change at all,
        // which proves that the value falls back and stays there.
        for (int tick = 1; tick <= 5; tick++)
        {
            battle.Step();
            var expectedChanges = tick <= 3 ? new SortedDictionary<string, long> { [changedValue] = expected } : [];
            // Compares the whole set of changes, so a kind that also touches a second value, or
            // another actor, fails even when its own value is right.
            Assert.Equal(expectedChanges, changes.Now());
        }
    }

    /// <summary>
    /// The level is a fixed-point number and may lie between whole levels: 65536 + 50 × 655 =
    /// 98286, just under 1.5. The attack gain is derived from that fraction and comes to raw 65464,
    /// so a boost of half a level adds about one point to an attack of 20.
    /// </summary>
    [Fact]
    public void Hero_power_raises_the_hero_level_by_a_fraction_and_its_attack_with_it()
    {
        var battle = KindArmies.FarApart();
        var changes = new ValueChanges(battle);
        battle.Apply("ph", "ph", new HeroPowerModifier { LevelBoostPercentage = 50, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(2 * KindArmies.Step) });

        battle.Step();
        // Level 1 + 50 × 0.01 (raw 98286); attack 20 + (((20 × 0.4998) × 10) × 0.01).
        Assert.Equal(new SortedDictionary<string, long> { ["ph.Attack"] = 1376184, ["ph.Level"] = 98286 }, changes.Now());
        // Covers the second and last boosted tick and the one after it, in which level and attack
        // are both back at their base.
        battle.Run(2);
        Assert.Empty(changes.Now());
    }

    [Fact]
    public void Two_attack_modifiers_add_the_same_share_of_the_base_attack_without_compounding()
    {
        var battle = KindArmies.FarApart();
        // One specification object serves both modifiers. Each Apply still has to count
        // separately, so the number of modifiers decides the total, not the number of
        // specifications.
        var boost = new AttackModifierSpecification { AttackPercentageGain = 20, Lifetime = ModifierLifetime.Endless };
        battle.Apply("p1", "p1", boost);
        battle.Apply("p1", "p1", boost);

        battle.Step();

        // 10 + 2 × (10 × raw 13100): about 14.0, not the 14.4 that compounding would give.
        Assert.Equal(655360 + 2 * 131000, battle.Champion("p1").Status.Attack.Raw);
    }

    [Fact]
    public void A_status_kind_with_a_cooldown_changes_its_value_only_on_the_ticks_it_runs()
    {
        var battle = KindArmies.FarApart();
        var p1 = battle.Champion("p1");
        battle.Apply("p1", "p1", new AttackModifierSpecification { AttackPercentageGain = 20, Lifetime = ModifierLifetime.Endless, Cooldown = 1 });

        var boostedTicks = new List<int>();
        // Sixty passes take off only 60 × 1092 = 65520 of the 65536, and the remaining 16 cost one
        // more. Updates are therefore 62 ticks apart, and 130 ticks are enough to see the third
        // one but not a fourth at 187.
        for (int tick = 1; tick <= 130; tick++)
        {
            battle.Step();
            // Status holds the value in force on this tick and BaseStatus the unmodified one, so
            // any difference marks a tick on which the modifier ran.
            if (p1.Status.Attack != p1.BaseStatus.Attack)
                boostedTicks.Add(tick);
        }

        // A cooldown of one second (raw 65536) takes the 61 passes after an update to run out at
        // raw 1092 each; the update runs on the pass after that.
        Assert.Equal([1, 63, 125], boostedTicks);
    }

    [Fact]
    public void Maximum_health_rises_while_health_stays()
    {
        var battle = KindArmies.FarApart();
        var p1 = battle.Champion("p1");
        battle.Apply("p1", "p1", new MaxHealthModifierSpecification { MaxHealthPercentageGain = 50, Lifetime = ModifierLifetime.Endless });

        battle.Step();

        // Without this check the next one would also pass for a modifier that did nothing.
        // Together they show that a higher maximum does not heal: health stays at 100 while the
        // maximum goes to nearly 150.
        Assert.True(p1.Status.MaxHealth > p1.BaseStatus.MaxHealth);
        Assert.Equal(p1.BaseStatus.MaxHealth, p1.Health);
    }

    /// <summary>
    /// Most rows leave the gain unset, because the failure comes from the type of the receiver and
    /// not from the amount. The last row turns the mismatch around, with a champion receiving a
    /// kind meant for heroes.
    /// </summary>
    public static TheoryData<string, ModifierSpecificationBase, string> WrongReceivers => new()
    {
        { "attack on a hero", new AttackModifierSpecification { AttackPercentageGain = 20, Lifetime = ModifierLifetime.Endless }, "ph" },
        { "attack speed on a hero", new AttackSpeedModifierSpecification() { Lifetime = ModifierLifetime.Endless }, "ph" },
        { "maximum health on a hero", new MaxHealthModifierSpecification() { Lifetime = ModifierLifetime.Endless }, "ph" },
        { "defense on a hero", new DefenseModifierSpecification() { Lifetime = ModifierLifetime.Endless }, "ph" },
        { "speed on a hero", new SpeedModifierSpecification() { Lifetime = ModifierLifetime.Endless }, "ph" },
        { "critical hit on a hero", new CriticalHitModifierSpecification() { Lifetime = ModifierLifetime.Endless }, "ph" },
        { "defense drop on a hero", new DropEnemyDefenseModifierSpecification() { Lifetime = ModifierLifetime.Endless }, "ph" },
        { "stealth on a hero", new StealthModifierSpecification() { Lifetime = ModifierLifetime.Endless }, "ph" },
        { "stun on a hero", new StunModifierSpecification() { Lifetime = ModifierLifetime.Endless }, "ph" },
        { "hero power on a champion", new HeroPowerModifier() { Lifetime = ModifierLifetime.Endless }, "p1" },
    };

    [Theory]
    [MemberData(nameof(WrongReceivers))]
    public void A_receiver_of_the_wrong_actor_kind_fails_the_tick_with_an_invalid_cast(string kind, ModifierSpecificationBase specification, string receiver)
    {
        _ = kind;
        var battle = KindArmies.FarApart();
        // Stands outside the assertion on purpose: Apply must accept the mismatched pair, and only
        // the tick that runs the modifier may throw. This holds even for stealth on a hero, for
        // which AreActorsValid answers false.
        battle.Apply("p1", receiver, specification);

        Assert.Throws<InvalidCastException>(() => battle.Step());
    }

    /// <summary>
    /// In these four calls the second actor decides the answer: a champion there suits stun, a hero
    /// there suits hero power. Swapping the arguments turns the result around, so callers must keep
    /// their order.
    /// </summary>
    [Fact]
    public void Stealth_and_stun_accept_only_champions_and_hero_power_only_heroes()
    {
        var battle = KindArmies.FarApart();
        var champion = battle.Champion("p1");
        var hero = battle.HeroOf(battle.Player);

        Assert.True(new StunModifierSpecification().AreActorsValid(hero, champion));
        Assert.False(new StealthModifierSpecification().AreActorsValid(champion, hero));
        Assert.True(new HeroPowerModifier().AreActorsValid(champion, hero));
        Assert.False(new HeroPowerModifier().AreActorsValid(hero, champion));
    }
}
