using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Tests.Systems;
using Tessarine.Testing;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

[Collection(SerialCollections.SimulationCounters)]
public sealed class AttackFlowModifierTests
{
    private const int FullHealth = 100 << 16;
    private const int Hit = 10 << 16;

    /// <summary>
    /// Kinds that act on each attack of p1 in the duel, with e1's health and p1's wait for its next
    /// attack right after p1's first attack landed (tick 16; 15 steps of its one-second cooldown have
    /// run, leaving raw 49156).
    /// </summary>
    public static TheoryData<string, ModifierSpecificationBase?, long, long> AttackHookKinds => new()
    {
        { "none", null, FullHealth - Hit, 49156 },
        { "critical attack, certain, +50 %", new CriticalAttackModifierSpecification { ProbabilityPercentage = 100, AttackPercentageGain = 50, Lifetime = ModifierLifetime.Endless }, 5570740, 49156 },
        { "critical attack, never", new CriticalAttackModifierSpecification { ProbabilityPercentage = 0, AttackPercentageGain = 50, Lifetime = ModifierLifetime.Endless }, FullHealth - Hit, 49156 },
        { "attack cooldown +50 %", new AttackCooldownModifierSpecification { CooldownGainPercentage = 50, Lifetime = ModifierLifetime.Endless }, FullHealth - Hit, 73720 },
        { "attack cooldown -50 %", new AttackCooldownModifierSpecification { CooldownGainPercentage = -50, Lifetime = ModifierLifetime.Endless }, FullHealth - Hit, 24592 },
    };

    [Theory]
    [MemberData(nameof(AttackHookKinds))]
    public void An_attack_hook_kind_changes_only_the_attack_it_sees(string kind, ModifierSpecificationBase? specification, long e1Health, long p1Cooldown)
    {
        _ = kind;
        var battle = KindArmies.Duel();
        if (specification is not null)
            battle.Apply("p1", "p1", specification);
        var p1 = battle.Champion("p1");
        var e1 = battle.Champion("e1");

        battle.Run(15);
        Assert.Equal(FullHealth, e1.Health.Raw);
        battle.Step();

        Assert.Equal(e1Health, e1.Health.Raw);
        Assert.Equal(p1Cooldown, p1.RemainingAttackCooldownInSeconds.Raw);
        Assert.Equal(FullHealth - Hit, p1.Health.Raw);
    }

    [Fact]
    public void A_critical_attack_draws_once_per_attack_whether_it_succeeds_or_not()
    {
        var plain = KindArmies.Duel();
        var rolled = KindArmies.Duel();
        rolled.Apply("p1", "p1", new CriticalAttackModifierSpecification { ProbabilityPercentage = 0, Lifetime = ModifierLifetime.Endless });

        plain.Run(16);
        rolled.Run(16);

        // One landed attack of p1: the rolled battle's generator is one draw ahead.
        plain.Data.Random.GetValue();
        Assert.Equal(plain.Data.Random.GetValue(), rolled.Data.Random.GetValue());
    }

    public static TheoryData<string, ModifierSpecificationBase, long> HoldingKinds => new()
    {
        { "hold", new HoldAttackModifier() { Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(30 * KindArmies.Step) }, FullHealth },
        { "charged", new ChargedAttackModifierSpecification { AttackSpecification = new MeleeAttackSpecification { Guid = 900 }, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(30 * KindArmies.Step) }, FullHealth - Hit },
    };

    /// <summary>
    /// Held for 30 ticks, p1 starts no attack while e1 strikes on; each tick the hold sets p1's wait
    /// back to a full cooldown, which the attack system then lowers by a step. When it ends in tick 30
    /// a charged attack lands on e1 at once. p1's next attack starts 60 steps later, in tick 90, and
    /// lands after the test.
    /// </summary>
    [Theory]
    [MemberData(nameof(HoldingKinds))]
    public void A_holding_kind_stops_attacks_while_it_runs_and_a_charged_one_strikes_when_it_ends(string kind, ModifierSpecificationBase specification, long e1HealthAfter)
    {
        _ = kind;
        var battle = KindArmies.Duel();
        var attacks = new EventLog<ChampionAttackEventComponent>(battle);
        var p1 = battle.Champion("p1");
        var e1 = battle.Champion("e1");
        battle.Apply("p1", "p1", specification);
        var attackTicks = new List<int>();

        for (int tick = 1; tick <= 90; tick++)
        {
            battle.Simulation.Tick();
            if (attacks.All().Any(attack => attack.Instigator == p1))
                attackTicks.Add(tick);
            if (tick <= 30)
                Assert.Equal(65536 - KindArmies.Step, p1.RemainingAttackCooldownInSeconds.Raw);
            if (tick == 29)
                Assert.Equal(FullHealth, e1.Health.Raw);
            battle.Simulation.EndFrame();
        }

        Assert.Equal(e1HealthAfter, e1.Health.Raw);
        Assert.Equal([90], attackTicks);
    }

    [Fact]
    public void A_charged_attack_is_released_by_its_dying_champion()
    {
        var battle = KindArmies.Duel();
        var e1 = battle.Champion("e1");
        battle.Apply("p1", "p1", new ChargedAttackModifierSpecification { AttackSpecification = new MeleeAttackSpecification { Guid = 900 }, Lifetime = ModifierLifetime.Endless });
        battle.Step();

        battle.Kill(battle.Champion("p1"));
        battle.Step();

        Assert.Equal(FullHealth - Hit, e1.Health.Raw);
        Assert.Empty(battle.LiveModifiers());
    }

    [Fact]
    public void A_charged_attack_is_not_released_when_the_battle_ends()
    {
        var battle = KindArmies.Duel();
        var e1 = battle.Champion("e1");
        battle.Apply("p1", "p1", new ChargedAttackModifierSpecification { AttackSpecification = new MeleeAttackSpecification { Guid = 900 }, Lifetime = ModifierLifetime.Endless });
        battle.Step();

        battle.Data.SetSimulationState(SimulationState.EndBattle);

        Assert.Equal(FullHealth, e1.Health.Raw);
        Assert.Empty(battle.LiveModifiers());
    }

    /// <summary>
    /// Received by the bystander p2 but instigated by p1: each of its two updates makes p1 launch a
    /// one-shot melee attack with a 0.1 s wind-up (7 steps), which lands on p1's enemy e1 in ticks 7
    /// and 8, before p1's own first attack lands in tick 16.
    /// </summary>
    [Fact]
    public void An_instant_attack_is_launched_by_the_instigator_on_each_update()
    {
        var battle = KindArmies.Duel();
        var instantEvents = new EventLog<InstantAttackEventComponent>(battle);
        var p1 = battle.Champion("p1");
        var e1 = battle.Champion("e1");
        battle.Apply("p1", "p2", new InstantAttackModifierSpecification
        {
            AttackSpecification = new MeleeAttackSpecification { Guid = 900, Delay = Fix.FromRaw(6554) },
            Lifetime = ModifierLifetime.OverTime,
            Duration = Fix.FromRaw(2 * KindArmies.Step),
        });

        var events = new List<int>();
        var health = new List<long>();
        for (int tick = 1; tick <= 16; tick++)
        {
            battle.Simulation.Tick();
            events.Add(instantEvents.All().Count(instant => instant.Instigator == p1));
            health.Add(e1.Health.Raw);
            battle.Simulation.EndFrame();
        }

        Assert.Equal([1, 1, .. Enumerable.Repeat(0, 14)], events);
        Assert.Equal(
            [.. Enumerable.Repeat((long)FullHealth, 6), FullHealth - Hit, .. Enumerable.Repeat((long)FullHealth - 2 * Hit, 8), FullHealth - 3 * Hit],
            health);
    }

    [Fact]
    public void An_instant_attack_accepts_any_receiver()
    {
        var battle = KindArmies.FarApart();

        Assert.True(new InstantAttackModifierSpecification().AreActorsValid(battle.Champion("p1"), battle.HeroOf(battle.Player)));
    }

    public static TheoryData<string, ModifierSpecificationBase> ChampionOnlyKinds => new()
    {
        { "hold", new HoldAttackModifier() { Lifetime = ModifierLifetime.Endless }},
        { "charged", new ChargedAttackModifierSpecification { AttackSpecification = new MeleeAttackSpecification(), Lifetime = ModifierLifetime.Endless }},
    };

    [Theory]
    [MemberData(nameof(ChampionOnlyKinds))]
    public void A_holding_kind_on_a_hero_fails_the_tick_with_an_invalid_cast(string kind, ModifierSpecificationBase specification)
    {
        _ = kind;
        var battle = KindArmies.FarApart();
        battle.Apply("p1", "ph", specification);

        Assert.Throws<InvalidCastException>(() => battle.Step());
    }
}
