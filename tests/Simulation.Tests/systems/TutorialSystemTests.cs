/*
 * Checks the tutorial's direct changes to a battle: raising a team's attack, widening its mana
 * bars, removing a hero's abilities and putting a hero ability on a timer. AbilityHero describes a
 * hero that brings three logical modifiers into the battle, with Guids 71, 72 and 73, and
 * LogicalModifiers lists those now present, so tests can see which were removed or replaced. Hero
 * specifications are shared between heroes and battles, so several tests check that a change for
 * one hero leaves the shared specification as it was.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Triggers;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;
using Quenlark.Tessarine.Simulation.Utils;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

[Collection(SerialCollections.SimulationCounters)]
public sealed class TutorialSystemTests
{
    /// <summary>
    /// One shared instance, so tests can check by reference whether a logical modifier still has
    /// the start trigger it was specified with.
    /// </summary>
    private static readonly ModifierTriggerSpecification OnBattleStart = new OtherTrigger { Guid = 70 };

    /// <summary>A hero with one passive and two triggered logical modifiers.</summary>
    /// <summary>A hero with one passive and two triggered logical modifiers; the first triggered one leaves <paramref name="probe"/>.</summary>
    private static HeroSpecification AbilityHero(ModifierSpecificationBase? probe = null) => TestSpecifications.Hero(
        passiveAbility: new PassiveAbilitySpecification { Guid = 201, AbilityModifiers = [new LogicalModifierSpecification { Guid = 71, Receiver = new HeroReceiver() }] },
        triggeredAbility: new TriggeredAbilitySpecification
        {
            Guid = 202,
            AbilityModifiers =
            [
                new LogicalModifierSpecification
                {
                    // This is the first entry of the triggered ability, the one the timer is
                    // applied to. Its conditions and modifiers are set so that a test can compare
                    // them by reference with those of the copy.
                    Guid = 72, StartTrigger = OnBattleStart, Receiver = new HeroReceiver(), Conditions = [], Modifiers = probe is null ? [] : [probe],
                },
                new LogicalModifierSpecification { Guid = 73, Receiver = new HeroReceiver() },
            ],
        });

    /// <summary>
    /// A hero given no specification gets the default one, which brings no logical modifiers.
    /// </summary>
    private static TestBattle Battle(HeroSpecification? playerHero = null, HeroSpecification? enemyHero = null) => new BattleBuilder()
        .WithPlayerArmy(army => army.Champion("a", 0, 0, specification: TestSpecifications.Champion(attack: 10)).Champion("b", 1, 0).Hero("warden", specification: playerHero))
        .WithEnemyArmy(army => army.Champion("x", 0, 7).Hero("warlord", specification: enemyHero))
        .Build();

    private static List<LogicalModifierComponent> LogicalModifiers(TestBattle battle)
    {
        // The components are copied into a list so that a test can count and search them apart
        // from the live filter.
        var filter = battle.Data.EcsWorld.GetAllLogicalModifiers();
        var list = new List<LogicalModifierComponent>();
        foreach (int i in filter)
            list.Add(filter.Get1(i));
        return list;
    }

    [Theory]
    [InlineData(0, 655360)]
    [InlineData(100, 1310360)]
    [InlineData(50, 982860)]
    public void A_boost_raises_the_teams_base_attack_by_the_percentage_of_raw_655(int percentage, int raw)
    {
        // One percent is raw 655, not 655.36, so 100 percent does not quite double the value: 10 *
        // 65536 + 10 * 65500 = 1310360, where doubling would give 1310720. For 50 percent the
        // addition is 10 * 32750 = 327500.
        var battle = Battle();

        battle.Simulation.TutorialSystem.BoostTeamStatus(battle.Player, percentage);

        Assert.Equal(Fix.FromRaw(raw), battle.Champion("a").BaseStatus.Attack);
        Assert.Equal((Fix)10, battle.Champion("x").BaseStatus.Attack);
    }

    [Fact]
    public void A_depletion_widens_only_the_named_teams_mana_bars()
    {
        var battle = Battle();

        battle.Simulation.TutorialSystem.DepleteTeamStatus(battle.Enemy, 100);

        // Depleting makes the bar longer instead of taking mana away. It uses the same raw 655 for
        // a percent, so the bar of 50 ends just under 100.
        Assert.Equal(Fix.FromRaw(50 * 65536 + 50 * 65500), battle.Champion("x").BaseStatus.MaxMana);
        Assert.Equal((Fix)50, battle.Champion("a").BaseStatus.MaxMana);
        Assert.Equal((Fix)50, battle.Champion("b").BaseStatus.MaxMana);
    }

    [Fact]
    public void Disabling_hero_abilities_destroys_only_that_heros_logical_modifiers()
    {
        // Both heroes bring three logical modifiers, so six exist before the call and the three
        // left must all belong to the enemy.
        var battle = Battle(AbilityHero(), AbilityHero());
        var enemyHero = battle.HeroOf(battle.Enemy);

        battle.Simulation.TutorialSystem.DisableHeroAbilities(battle.Player);

        var left = LogicalModifiers(battle);
        Assert.Equal(3, left.Count);
        Assert.All(left, logicalModifier => Assert.Same(enemyHero, logicalModifier.Instigator));
    }

    [Fact]
    public void Disabling_the_abilities_of_a_hero_without_logical_modifiers_destroys_nothing()
    {
        var battle = Battle(enemyHero: AbilityHero());
        // The enemy hero's three logical modifiers are in this count, so removing the wrong hero's
        // would show.
        int entities = battle.Data.EcsWorld.GetActiveEntitiesCount();

        battle.Simulation.TutorialSystem.DisableHeroAbilities(battle.Player);

        Assert.Equal(entities, battle.Data.EcsWorld.GetActiveEntitiesCount());
    }

    [Fact]
    public void The_team_hero_is_the_first_hero_of_that_team()
    {
        var battle = Battle();
        var tutorial = battle.Simulation.TutorialSystem;

        Assert.Same(battle.HeroOf(battle.Enemy), tutorial.GetTeamHero(battle.Enemy));
        // A team without a hero gives null here, while adding a timer for such a team throws.
        Assert.Null(tutorial.GetTeamHero(battle.Simulation.EntityFactory.CreateTeam("spectators")));
    }

    [Fact]
    public void A_timed_hero_ability_waits_for_its_own_timer_on_a_copy_of_its_specification()
    {
        var hero = AbilityHero();
        var battle = Battle(hero, hero);
        var tutorial = battle.Simulation.TutorialSystem;
        // Both heroes use the same specification. With the enemy's logical modifiers gone, the one
        // found by Guid 72 below can only be the player's.
        tutorial.DisableHeroAbilities(battle.Enemy);
        var shared = hero.TriggeredAbilitySpecification.AbilityModifiers[0];

        tutorial.AddTimerTriggerToHeroAbility(battle.Player, 3);

        var timed = Assert.Single(LogicalModifiers(battle), logicalModifier => logicalModifier.Specification.Guid == 72);
        var timer = timed.Entity.Get<TimerTriggerComponent>();
        Assert.Equal(Fix.Zero, timer.ElapsedTime);
        Assert.Equal((Fix)3, timer.Specification.TimerInSeconds);
        Assert.False(timer.Specification.ShouldRepeat);
        // The logical modifier now has a specification of its own with a new start trigger.
        // Receiver, conditions and modifiers are still the shared objects, so changing one of them
        // through the copy would reach every hero of this specification.
        Assert.NotSame(shared, timed.Specification);
        Assert.Same(timer.Specification, timed.Specification.StartTrigger);
        Assert.Same(shared.Receiver, timed.Specification.Receiver);
        Assert.Same(shared.Conditions, timed.Specification.Conditions);
        Assert.Same(shared.Modifiers, timed.Specification.Modifiers);
        Assert.Same(OnBattleStart, shared.StartTrigger);
        // The other two, Guids 71 and 73, get no timer.
        Assert.Equal(2, LogicalModifiers(battle).Count(logicalModifier => !logicalModifier.Entity.Has<TimerTriggerComponent>()));
    }

    [Fact]
    public void Another_battles_hero_of_the_same_specification_keeps_its_own_start_trigger()
    {
        var hero = AbilityHero();
        var battle = Battle(hero);
        battle.Simulation.TutorialSystem.AddTimerTriggerToHeroAbility(battle.Player, 3);
        // The reset clears the timed logical modifier; otherwise two with Guid 72 would be found
        // after the hero is spawned again.
        battle.ResetBattle();

        BattleBuilder.Spawn(battle, army => army.Hero("warden", specification: hero), battle.Player);

        var again = Assert.Single(LogicalModifiers(battle), logicalModifier => logicalModifier.Specification.Guid == 72);
        Assert.Same(OnBattleStart, again.Specification.StartTrigger);
        Assert.False(again.Entity.Has<TimerTriggerComponent>());
    }

    [Fact]
    public void A_timed_hero_ability_needs_a_hero_and_an_ability_entry()
    {
        var battle = Battle();
        var tutorial = battle.Simulation.TutorialSystem;

        // The default hero exists but has no ability entry to take, which gives a different
        // exception from a team that has no hero at all.
        Assert.Throws<ArgumentOutOfRangeException>(() => tutorial.AddTimerTriggerToHeroAbility(battle.Player, 3));
        Assert.Throws<InvalidOperationException>(() => tutorial.AddTimerTriggerToHeroAbility(battle.Simulation.EntityFactory.CreateTeam("spectators"), 3));
    }

    [Fact]
    public void A_timed_hero_ability_fires_once_on_the_battle_tick_past_its_seconds()
    {
        var probe = new ProbeModifier { Lifetime = ModifierLifetime.Endless };
        var hero = AbilityHero(probe);
        var battle = Battle(hero, hero);
        var tutorial = battle.Simulation.TutorialSystem;
        // Both heroes share the probe, so the enemy's logical modifiers are removed to leave the
        // player's timer as the only source of its count.
        tutorial.DisableHeroAbilities(battle.Enemy);
        tutorial.AddTimerTriggerToHeroAbility(battle.Player, 1);
        battle.StartBattle();

        // Sixty ticks of raw 1092 make 65520, still short of the 65536 in one second; the next
        // tick passes it.
        battle.Run(60);
        Assert.Equal(0, probe.Created);
        battle.Run(1);
        Assert.Equal(1, probe.Created);
        // Another 120 ticks would be enough for a repeating timer to fire again, so the unchanged
        // count shows that this one does not repeat.
        battle.Run(120);
        Assert.Equal(1, probe.Created);
    }

    /// <summary>A start trigger other than a timer.</summary>
    private sealed class OtherTrigger : ModifierTriggerSpecification;
}
