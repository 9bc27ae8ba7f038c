/*
 * Checks how long a modifier lives and when it acts in the pass made on each tick. Battle gives a
 * started battle without fighting, Apply or the factory puts a modifier on a champion or hero, and
 * the steps then count passes. Probe specifications record their hooks in counters and a journal,
 * while AttackGainModifier shows its effect in the champion's status. Several modifiers may share
 * one specification, whose counters then add up over all of them; the remaining lifetime belongs
 * to each ModifierComponent.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.Conditions;
using Quenlark.Tessarine.Simulation.Tests.Specifications.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

/// <summary>
/// xUnit runs the classes of one collection one after another, so this class doesn't run beside
/// others that name the same collection.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class ModifierSystemTests
{
    /// <summary>
    /// One tick in raw 16.16 form: 65536 / 60 cut down to 1092. Sixty ticks add up to 65520, 16
    /// short of a second, which moves one-second limits to the 61st tick.
    /// </summary>
    private const int Step = 1092;

    /// <summary>Two champions and a hero a side, the sides far apart so that nobody fights during a test.</summary>
    private static TestBattle Battle()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("p1", 0, 0).Champion("p2", 1, 0).Hero("player-hero"))
            .WithEnemyArmy(army => army.Champion("e1", 7, 7).Champion("e2", 6, 7).Hero("enemy-hero"))
            .Build();
        battle.StartBattle();
        return battle;
    }

    /// <summary>
    /// Passes the receiver as both actors and gives no conditions; tests that need conditions call
    /// the factory themselves.
    /// </summary>
    private static ModifierComponent Apply(TestBattle battle, ModifierActorDataComponent receiver, ModifierSpecificationBase specification) =>
        battle.Factory.CreateModifier(receiver, receiver, specification, null).Get<ModifierComponent>();

    /// <summary>
    /// A modifier goes in the pass that brings its remaining time to zero or below, and that pass
    /// still updates it. One raw unit above a step costs a second pass, 65536 needs 61 because 60
    /// passes leave 16, and a duration of 0 still gets one update.
    /// </summary>
    [Theory]
    [InlineData(65536, 61)]
    [InlineData(Step, 1)]
    [InlineData(Step + 1, 2)]
    [InlineData(3 * Step, 3)]
    [InlineData(0, 1)]
    public void Over_time_modifier_updates_on_every_pass_its_duration_reaches_then_goes(int durationRaw, int expectedPasses)
    {
        var battle = Battle();
        var probe = new ProbeModifier { Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(durationRaw) };
        var modifier = Apply(battle, battle.Champion("p1"), probe);
        var entity = modifier.Entity;

        battle.Run(expectedPasses - 1);
        Assert.True(entity.IsAlive());
        battle.Step();

        Assert.False(entity.IsAlive());
        Assert.Equal(expectedPasses, probe.Updates);
        Assert.Equal(1, probe.Destroyed);
    }

    /// <summary>
    /// A failed condition skips only the update: the create and destroy hooks still run, and the
    /// modifier isn't kept for another try.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void One_time_modifier_updates_at_most_once_and_goes_in_its_first_pass(bool conditionHolds, int expectedUpdates)
    {
        var battle = Battle();
        var probe = new ProbeModifier { Lifetime = ModifierLifetime.OneTime };
        var condition = new ProbeCondition { Holds = conditionHolds };
        var entity = battle.Factory.CreateModifier(battle.Champion("p1"), battle.Champion("p1"), probe, [condition]);

        battle.Step();

        Assert.False(entity.IsAlive());
        Assert.Equal(["probe create", .. Enumerable.Repeat("probe update", expectedUpdates), "probe destroy"], probe.Journal);
        Assert.Equal(1, condition.Asked);
    }

    [Fact]
    public void Conditions_are_asked_on_every_pass_even_for_a_kind_without_an_update()
    {
        var battle = Battle();
        var condition = new ProbeCondition();
        var champion = battle.Champion("p1");
        battle.Factory.CreateModifier(champion, champion, new InertModifier { Lifetime = ModifierLifetime.Endless }, [condition]);

        battle.Run(4);

        // Each pass draws the conditions, so a chance condition here consumes the random sequence.
        Assert.Equal(4, condition.Asked);
    }

    /// <summary>
    /// Endless is a long countdown, not a missing one: it starts at int.MaxValue raw, and 120
    /// passes take off 120 * 1092 = 131040.
    /// </summary>
    [Fact]
    public void Endless_modifier_counts_down_from_the_maximum_and_stays()
    {
        var battle = Battle();
        var probe = new ProbeModifier { Lifetime = ModifierLifetime.Endless };
        var modifier = Apply(battle, battle.Champion("p1"), probe);

        battle.Run(120);

        Assert.True(modifier.Entity.IsAlive());
        Assert.Equal(int.MaxValue - 120 * Step, modifier.RemainingLifetime.Raw);
        Assert.Equal(120, probe.Updates);
    }

    /// <summary>
    /// The death alone doesn't remove the modifier. The next pass still updates it, making two with
    /// the one before the kill, and then runs the destroy hook.
    /// </summary>
    [Fact]
    public void Modifier_on_a_champion_that_died_updates_once_more_and_goes_with_its_destroy_hook()
    {
        var battle = Battle();
        var probe = new ProbeModifier { Lifetime = ModifierLifetime.Endless };
        var champion = battle.Champion("p1");
        var modifier = Apply(battle, champion, probe);
        battle.Step();

        battle.Kill(champion);
        battle.Step();

        Assert.False(modifier.Entity.IsAlive());
        Assert.Equal(2, probe.Updates);
        Assert.Equal(1, probe.Destroyed);
    }

    [Fact]
    public void Modifiers_on_a_hero_end_only_with_their_lifetime()
    {
        var battle = Battle();
        var hero = battle.HeroOf(battle.Player);
        var endless = Apply(battle, hero, new ProbeModifier { Lifetime = ModifierLifetime.Endless });
        var overTime = Apply(battle, hero, new ProbeModifier { Lifetime = ModifierLifetime.OverTime, Duration = Fix.One });

        battle.Run(60);
        Assert.True(overTime.Entity.IsAlive());
        battle.Run(240);

        Assert.False(overTime.Entity.IsAlive());
        Assert.True(endless.Entity.IsAlive());
    }

    /// <summary>
    /// The first pass acts at once and starts a wait of three steps, so ticks 1, 5 and 9 act: the
    /// period is the cooldown plus one tick. The gain shows on those ticks only, since the status
    /// is rebuilt from the base on each tick.
    /// </summary>
    [Fact]
    public void Modifier_with_a_cooldown_updates_on_its_first_pass_and_then_each_time_the_cooldown_has_run_out()
    {
        var battle = Battle();
        var champion = battle.Champion("p1");
        var boost = new AttackGainModifier { Lifetime = ModifierLifetime.Endless, Cooldown = Fix.FromRaw(3 * Step), Gain = 5 };
        Apply(battle, champion, boost);
        var baseAttack = champion.BaseStatus.Attack;

        var boosted = new List<bool>();
        for (int tick = 1; tick <= 10; tick++)
        {
            battle.Step();
            boosted.Add(champion.Status.Attack == baseAttack + 5);
        }

        Assert.Equal([true, false, false, false, true, false, false, false, true, false], boosted);
    }

    [Fact]
    public void Statuses_are_rebuilt_from_the_base_status_at_the_start_of_every_tick()
    {
        var battle = Battle();
        var champion = battle.Champion("p1");
        var hero = battle.HeroOf(battle.Player);
        // No modifier is present, so what the step leaves in these fields comes from the base
        // status alone.
        champion.Status.Attack = 999;
        champion.Status.IsStunned = true;
        hero.ModifiedStatus.Attack = 999;

        battle.Step();

        Assert.Equal(champion.BaseStatus.Attack, champion.Status.Attack);
        Assert.False(champion.Status.IsStunned);
        Assert.Equal(hero.BaseStatus.Attack, hero.ModifiedStatus.Attack);
    }

    /// <summary>
    /// Each runs for two ticks: the first in ticks 1 and 2, the second in 2 and 3. They overlap
    /// only in tick 2, which gives 10, then 5, then 0 above the base.
    /// </summary>
    [Fact]
    public void Two_modifiers_of_one_kind_on_one_champion_both_apply_and_each_lasts_while_it_runs()
    {
        var battle = Battle();
        var champion = battle.Champion("p1");
        var boost = new AttackGainModifier { Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(2 * Step), Gain = 5 };
        Apply(battle, champion, boost);
        battle.Step();
        Apply(battle, champion, boost);
        var baseAttack = champion.BaseStatus.Attack;

        battle.Step();
        Assert.Equal(baseAttack + 10, champion.Status.Attack);
        battle.Step();
        Assert.Equal(baseAttack + 5, champion.Status.Attack);
        battle.Step();
        Assert.Equal(baseAttack, champion.Status.Attack);
    }

    /// <summary>
    /// The running pass doesn't pick up modifiers added to it. The late one is still uninitialized
    /// after the first step, then gets its only update and goes in the second.
    /// </summary>
    [Fact]
    public void Modifier_created_during_the_modifier_pass_waits_for_the_next_tick()
    {
        var battle = Battle();
        var champion = battle.Champion("p1");
        var late = new ProbeModifier { Name = "late", Lifetime = ModifierLifetime.OneTime };
        var creator = new ProbeModifier
        {
            Name = "creator",
            Lifetime = ModifierLifetime.OneTime,
            OnEachUpdate = (modifier, _, factory) => factory.CreateModifier(modifier.Receiver, modifier.Receiver, late, null),
        };
        Apply(battle, champion, creator);

        battle.Step();
        var created = Assert.Single(battle.LiveModifiersOf(late));
        Assert.False(created.Initialized);
        Assert.Equal(0, late.Updates);

        battle.Step();
        Assert.Empty(battle.LiveModifiersOf(late));
        Assert.Equal(["late create", "late update", "late destroy"], late.Journal);
    }

    /// <summary>
    /// The change of state itself clears the modifiers, with no step needed. Since the destroy hook
    /// is skipped, an effect undone only in that hook is not undone at battle end.
    /// </summary>
    [Fact]
    public void Battle_end_removes_every_modifier_without_its_destroy_hook()
    {
        var battle = Battle();
        var probe = new ProbeModifier { Lifetime = ModifierLifetime.Endless };
        Apply(battle, battle.Champion("p1"), probe);
        Apply(battle, battle.HeroOf(battle.Enemy), probe);
        battle.Step();

        battle.Data.SetSimulationState(SimulationState.EndBattle);

        Assert.Empty(battle.LiveModifiers());
        Assert.Equal(0, probe.Destroyed);
    }

    [Fact]
    public void An_update_that_ends_the_battle_leaves_the_rest_of_the_pass_alone()
    {
        var battle = Battle();
        var later = new ProbeModifier { Name = "later", Lifetime = ModifierLifetime.Endless };
        var ender = new ProbeModifier
        {
            Name = "ender",
            Lifetime = ModifierLifetime.Endless,
            OnEachUpdate = (_, data, _) => data.SetSimulationState(SimulationState.EndBattle),
        };
        // The order matters: the ender has to be visited first, so that the later modifier is
        // still waiting for its update when the battle ends.
        Apply(battle, battle.Champion("p1"), ender);
        Apply(battle, battle.Champion("p2"), later);

        battle.Step();

        Assert.Empty(battle.LiveModifiers());
        Assert.Equal(["ender create", "ender update"], ender.Journal);
        Assert.Equal(["later create"], later.Journal);
    }
}
