/*
 * Checks when each kind of trigger activates its logical modifier and when the modifiers created
 * that way are first updated. Listen hangs a trigger on a hero or champion and returns a probe,
 * whose Created count rises with each activation and whose Updates count shows when the modifier
 * pass reaches it. Tests then step the battle, kill champions or dispatch signals by hand and
 * compare these counts. Triggers must be attached before the event they wait for.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Triggers;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.Receivers;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

[Collection(SerialCollections.SimulationCounters)]
public sealed class TriggerSystemTests
{
    /// <summary>
    /// Raw length of one battle tick: 65536 / 60 rounded down, so 60 ticks add up to 65520, a
    /// little less than a second.
    /// </summary>
    private const int Step = 1092;

    /// <summary>A side's champions stand on row 0 (player) or row 7 (enemy), from column 0 on.</summary>
    private static TestBattle Battle(int playerChampions = 2, int enemyChampions = 2, ChampionSpecification? lastEnemy = null)
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army =>
            {
                for (int i = 1; i <= playerChampions; i++)
                    army.Champion("p" + i, i - 1, 0);
                army.Hero("player-hero");
            })
            .WithEnemyArmy(army =>
            {
                // Only the last enemy takes the special specification; the others pass null and
                // get the default one.
                for (int i = 1; i <= enemyChampions; i++)
                    army.Champion("e" + i, i - 1, 7, specification: i == enemyChampions ? lastEnemy : null);
                army.Hero("enemy-hero");
            })
            .Build();
        return battle;
    }

    /// <summary>A logical modifier of <paramref name="instigator"/> whose activation creates one one-time probe on the instigator.</summary>
    private static ProbeModifier Listen(TestBattle battle, ModifierActorDataComponent instigator, ModifierTriggerSpecification? trigger)
    {
        // The probe is a specification shared by all modifiers made from it, so its counts add up
        // over repeated activations.
        var probe = new ProbeModifier { Lifetime = ModifierLifetime.OneTime };
        battle.Factory.CreateLogicalModifier(instigator, TestLogicalModifiers.Create(trigger, PredicateReceiver.Instigator, probe));
        return probe;
    }

    /// <summary>The battle ticks (from 1) on which the probe was created.</summary>
    private static List<int> TicksOfActivation(TestBattle battle, ProbeModifier probe, int ticks)
    {
        var activations = new List<int>();
        for (int tick = 1; tick <= ticks; tick++)
        {
            // The count is compared around each step, so a tick is listed once however many
            // modifiers it created.
            int before = probe.Created;
            battle.Step();
            if (probe.Created > before)
                activations.Add(tick);
        }
        return activations;
    }

    /// <summary><paramref name="period"/> 0: the timer does not repeat.</summary>
    [Theory]
    [InlineData(65536, 61, 0)]
    [InlineData(65536, 61, 61)]
    [InlineData(Step, 2, 2)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 1, 0)]
    [InlineData(2 * Step - 1, 2, 0)]
    [InlineData(2 * Step, 3, 3)]
    public void Timer_fires_every_floor_of_time_over_step_plus_one_battle_ticks(int timerRaw, int firstTick, int period)
    {
        var battle = Battle();
        // The timer fires when the elapsed time is greater than its limit, not when it is equal.
        // For one second, 60 ticks give 65520 and the 61st gives 66612, so it fires on tick 61; a
        // limit of exactly one step waits for tick 2, and a limit of zero fires on tick 1.
        var trigger = new TimerTriggerSpecification { TimerInSeconds = Fix.FromRaw(timerRaw), ShouldRepeat = period > 0 };
        var probe = Listen(battle, battle.HeroOf(battle.Player), trigger);
        // These ticks pass before the battle starts and must not count towards the timer.
        battle.Run(10);
        battle.StartBattle();

        // A period of 61 expects ticks 61, 122 and 183. The 1076 left over at the first firing is
        // dropped; carried along, it would in time bring a later firing forward.
        List<int> expected = period == 0 ? [firstTick] : Enumerable.Range(0, 200).Select(i => firstTick + i * period).TakeWhile(tick => tick <= 200).ToList();
        Assert.Equal(expected, TicksOfActivation(battle, probe, 200));
    }

    [Fact]
    public void Fired_timer_is_removed_unless_it_repeats_and_its_logical_modifier_stays()
    {
        var battle = Battle();
        var hero = battle.HeroOf(battle.Player);
        // Nobody receives anything from these two, so the test looks only at what becomes of the
        // trigger component itself.
        var once = battle.Factory.CreateLogicalModifier(hero, TestLogicalModifiers.Create(
            new TimerTriggerSpecification { TimerInSeconds = 0 }, PredicateReceiver.Nobody));
        var again = battle.Factory.CreateLogicalModifier(hero, TestLogicalModifiers.Create(
            new TimerTriggerSpecification { TimerInSeconds = 0, ShouldRepeat = true }, PredicateReceiver.Nobody));
        battle.StartBattle();

        battle.Step();

        Assert.False(once.Has<TimerTriggerComponent>());
        Assert.True(once.Has<LogicalModifierComponent>());
        // The repeating timer keeps its component and starts again from zero in the tick in which
        // it fired.
        Assert.Equal(Fix.Zero, again.Get<TimerTriggerComponent>().ElapsedTime);
    }

    [Fact]
    public void Within_a_tick_battle_start_comes_before_timers_and_timers_before_abilities_and_all_are_updated_that_tick()
    {
        var journal = new List<string>();
        var fromAbility = new ProbeModifier { Name = "ability", Lifetime = ModifierLifetime.OneTime, Journal = journal };
        // The ability's logical modifier has no trigger of its own; casting the ability is what
        // activates it.
        var caster = TestSpecifications.Champion(specialAbility: new ActiveAbilitySpecification
        {
            AbilityModifiers = [TestLogicalModifiers.Create(null, PredicateReceiver.Instigator, fromAbility)],
        });
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("caster", 0, 0, specification: caster).Hero("player-hero"))
            .WithEnemyArmy(army => army.Champion("e1", 7, 7).Hero("enemy-hero"))
            .Build();
        var hero = battle.HeroOf(battle.Player);
        var fromTimer = new ProbeModifier { Name = "timer", Lifetime = ModifierLifetime.OneTime, Journal = journal };
        var fromStart = new ProbeModifier { Name = "start", Lifetime = ModifierLifetime.OneTime, Journal = journal };
        // The timer is attached before the battle-start trigger, so the expected order cannot come
        // from the order of creation.
        battle.Factory.CreateLogicalModifier(hero, TestLogicalModifiers.Create(
            new TimerTriggerSpecification { TimerInSeconds = 0 }, PredicateReceiver.Instigator, fromTimer));
        battle.Factory.CreateLogicalModifier(hero, TestLogicalModifiers.Create(
            new BattleStartTriggerSpecification(), PredicateReceiver.Instigator, fromStart));
        // Fifty fills the default mana bar, so the caster uses its ability in the first step.
        battle.Champion("caster").Mana = 50;

        battle.StartBattle();
        battle.Step();

        // All three creations come before the first update, so the modifier pass runs after the
        // triggers and the abilities. One-time modifiers are then updated and destroyed within the
        // same tick.
        Assert.Equal(
            ["start create", "timer create", "ability create", "start update", "timer update", "ability update", "start destroy", "timer destroy", "ability destroy"],
            journal);
    }

    [Fact]
    public void Death_during_the_modifier_pass_activates_at_once_and_its_modifiers_wait_for_the_next_tick()
    {
        var battle = Battle();
        var hero = battle.HeroOf(battle.Player);
        var onDeath = Listen(battle, hero, new ChampionDiedTriggerSpecification());
        // The probe kills its own receiver while modifiers are being updated, so the death signal
        // arrives in the middle of that pass.
        var killer = new ProbeModifier
        {
            Lifetime = ModifierLifetime.OneTime,
            OnEachUpdate = (modifier, _, _) => battle.Kill((ChampionComponent)modifier.Receiver),
        };
        // The receiver is p2, so p1 is left and the player's side is not wiped out by this death.
        battle.Factory.CreateModifier(hero, battle.Champion("p2"), killer, null);
        battle.StartBattle();

        battle.Step();
        Assert.Equal(1, onDeath.Created);
        // The new modifier exists at once, but the pass under way does not visit it; its first
        // update comes with the next step.
        Assert.Equal(0, onDeath.Updates);

        battle.Step();
        Assert.Equal(1, onDeath.Updates);
    }

    [Fact]
    public void Pre_battle_trigger_activates_on_its_signal_and_its_modifiers_wait_for_the_battle()
    {
        var battle = Battle();
        var hero = battle.HeroOf(battle.Player);
        var probe = Listen(battle, hero, new PreBattleStartTriggerSpecification());
        var atStart = Listen(battle, hero, new BattleStartTriggerSpecification());

        battle.Simulation.Signals.DispatchPreBattleStartTriggeredSignal();
        battle.Run(5);
        // One modifier was created by the signal and none was updated: ticks before the battle do
        // not run the modifier pass.
        Assert.Equal((1, 0), (probe.Created, probe.Updates));
        Assert.Equal(0, atStart.Created);

        battle.StartBattle();
        // The battle-start trigger activates inside StartBattle, before any tick.
        Assert.Equal(1, atStart.Created);
        battle.Step();
        Assert.Equal(1, probe.Updates);
        Assert.Equal(1, atStart.Updates);
    }

    [Fact]
    public void First_attack_trigger_listens_to_its_own_instigator_only()
    {
        var battle = Battle();
        var probe = Listen(battle, battle.Champion("p1"), new FirstAttackTriggerSpecification());
        var signals = battle.Simulation.Signals;

        signals.DispatchFirstAttackTrigger(battle.Champion("p2"));
        signals.DispatchFirstAttackTrigger(battle.Champion("e1"));
        Assert.Equal(0, probe.Created);

        signals.DispatchFirstAttackTrigger(battle.Champion("p1"));
        signals.DispatchFirstAttackTrigger(battle.Champion("p1"));
        // The trigger does not check that the attack is the first. It answers each signal for its
        // instigator, so sending the signal only once is up to the sender.
        Assert.Equal(2, probe.Created);
    }

    /// <summary>
    /// Sides are judged from p1, the instigator: without ShouldBeEnemy only a death in p1's own
    /// team counts, with it only a death in the other team.
    /// </summary>
    [Theory]
    [InlineData(false, "p2", 1)]
    [InlineData(false, "e1", 0)]
    [InlineData(true, "p2", 0)]
    [InlineData(true, "e1", 1)]
    public void Champion_died_trigger_hears_its_own_side_or_the_other(bool shouldBeEnemy, string dying, int expectedActivations)
    {
        var battle = Battle();
        var probe = Listen(battle, battle.Champion("p1"), new ChampionDiedTriggerSpecification { ShouldBeEnemy = shouldBeEnemy });
        battle.StartBattle();

        battle.Kill(battle.Champion(dying));

        Assert.Equal(expectedActivations, probe.Created);
    }

    [Fact]
    public void Champion_died_trigger_with_a_type_hears_only_champions_of_that_class_or_origin()
    {
        var mage = TestSpecifications.Champion(guid: 300);
        // The mage is e3, the last of three enemies. Killing e1 and e3 leaves e2 standing, so
        // neither death empties the team.
        var battle = Battle(enemyChampions: 3, lastEnemy: mage);
        var hero = battle.HeroOf(battle.Player);
        var byClass = Listen(battle, hero, new ChampionDiedTriggerSpecification { ShouldBeEnemy = true, ChampionType = mage.ClassSpecification });
        var byOrigin = Listen(battle, hero, new ChampionDiedTriggerSpecification { ShouldBeEnemy = true, ChampionType = mage.OriginSpecification });
        battle.StartBattle();

        battle.Kill(battle.Champion("e1"));
        Assert.Equal((0, 0), (byClass.Created, byOrigin.Created));
        battle.Kill(battle.Champion("e3"));
        Assert.Equal((1, 1), (byClass.Created, byOrigin.Created));
    }

    /// <summary>
    /// The player's team goes from four to three, two and one alive. The trigger fires at two of
    /// four and stays silent at one of four, although that share is also below one half. With
    /// ShouldBeEnemy the hero listens to the other team, where nobody dies.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Half_team_died_trigger_fires_once_as_the_share_falls_to_one_half(bool shouldBeEnemy, int expectedActivations)
    {
        var battle = Battle(playerChampions: 4);
        var probe = Listen(battle, battle.HeroOf(battle.Player), new HalfTeamDiedTriggerSpecification { ShouldBeEnemy = shouldBeEnemy });
        battle.StartBattle();

        var afterEachDeath = new List<int>();
        foreach (var id in new[] { "p4", "p3", "p2" })
        {
            battle.Kill(battle.Champion(id));
            afterEachDeath.Add(probe.Created);
        }

        Assert.Equal([0, expectedActivations, expectedActivations], afterEachDeath);
    }

    /// <summary>
    /// A team of one goes straight from full to empty. The share does fall below one half, but the
    /// trigger needs somebody left alive.
    /// </summary>
    [Fact]
    public void Half_team_died_trigger_stays_quiet_when_the_team_has_nobody_left_alive()
    {
        var battle = Battle(enemyChampions: 1);
        var probe = Listen(battle, battle.HeroOf(battle.Enemy), new HalfTeamDiedTriggerSpecification());
        battle.StartBattle();

        battle.Kill(battle.Champion("e1"));

        Assert.Equal(0, probe.Created);
    }

    /// <summary>
    /// Only the death that makes the count equal to n fires: with n = 2 it is the second, and the
    /// third and fourth stay silent. With n = 5 the matching death is the one that empties the
    /// team, so nothing fires.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new[] { 2 })]
    [InlineData(4, new[] { 4 })]
    [InlineData(5, new int[0])]
    public void N_champions_died_trigger_fires_on_the_nth_death_of_its_team_unless_it_empties_the_team(int n, int[] expectedDeaths)
    {
        var battle = Battle(playerChampions: 5);
        var probe = Listen(battle, battle.HeroOf(battle.Player), new NChampionsDiedTriggerSpecification { NumberOfChampions = n });
        battle.StartBattle();

        var firingDeaths = new List<int>();
        for (int death = 1; death <= 5; death++)
        {
            int before = probe.Created;
            battle.Kill(battle.Champion("p" + death));
            if (probe.Created > before)
                firingDeaths.Add(death);
        }

        Assert.Equal(expectedDeaths, firingDeaths);
    }

    [Fact]
    public void Logical_modifier_without_a_start_trigger_is_never_activated_by_the_triggers()
    {
        var battle = Battle(playerChampions: 4);
        var p1 = battle.Champion("p1");
        // The instigator is p1, the same champion whose first attack is dispatched below, so the
        // missing trigger is the only reason for silence.
        var probe = Listen(battle, p1, trigger: null);
        var signals = battle.Simulation.Signals;

        signals.DispatchPreBattleStartTriggeredSignal();
        battle.StartBattle();
        signals.DispatchFirstAttackTrigger(p1);
        battle.Kill(battle.Champion("p4"));
        // The second death brings the team to two of four, the point at which a half-team trigger
        // would fire.
        battle.Kill(battle.Champion("p3"));
        battle.Run(120);

        Assert.Equal(0, probe.Created);
    }
}
