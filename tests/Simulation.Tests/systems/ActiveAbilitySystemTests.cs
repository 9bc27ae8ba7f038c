/*
 * Checks when a champion's active ability fires, ends and becomes ready again within full
 * simulation ticks. CreateCaster starts a battle whose caster applies a counting probe to itself,
 * and Run drives the ticks, fills the mana on chosen ones and turns the probe's counter and the
 * deactivation event into lists of tick numbers. Tests then compare those lists with the expected
 * ticks, counted from 1 at the start of Run.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.Receivers;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

[Collection(SerialCollections.SimulationCounters)]
public sealed class ActiveAbilitySystemTests
{
    /// <summary>
    /// Raw length of one tick at 60 ticks per second: 65536 / 60, rounded down. Durations given as
    /// multiples of it run out on an exact tick.
    /// </summary>
    private const int Step = 1092;
    private const int FullMana = 50;

    /// <summary>
    /// Effect is the same probe object that the ability's specification holds, so its counters show
    /// what the ability has created.
    /// </summary>
    private sealed record Caster(TestBattle Battle, ChampionComponent Champion, ActiveAbilityComponent Ability, ProbeModifier Effect);

    /// <summary>A champion whose active ability puts a one-time probe on itself, with the enemy far away.</summary>
    private static Caster CreateCaster(int durationRaw = 0, int cooldownRaw = 0)
    {
        var effect = new ProbeModifier { Lifetime = ModifierLifetime.OneTime };
        var specification = TestSpecifications.Champion(specialAbility: new ActiveAbilitySpecification
        {
            Duration = Fix.FromRaw(durationRaw),
            Cooldown = Fix.FromRaw(cooldownRaw),
            AbilityModifiers = [TestLogicalModifiers.Create(null, PredicateReceiver.Instigator, effect)],
        });
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("caster", 0, 0, specification: specification).Champion("p2", 1, 0))
            .WithEnemyArmy(army => army.Champion("e1", 7, 7).Champion("e2", 6, 7))
            .Build();
        battle.StartBattle();
        var champion = battle.Champion("caster");
        return new Caster(battle, champion, champion.Entity.Get<ActiveAbilityComponent>(), effect);
    }

    /// <summary>Runs ticks with the mana filled before each of <paramref name="manaTicks"/>; returns the ticks on which the ability fired and ended.</summary>
    private static (List<int> Fired, List<int> Ended) Run(Caster caster, int ticks, Func<int, bool> manaTicks)
    {
        var fired = new List<int>();
        var ended = new List<int>();
        var simulation = caster.Battle.Simulation;
        for (int tick = 1; tick <= ticks; tick++)
        {
            if (manaTicks(tick))
                caster.Champion.Mana = FullMana;
            // The counter only grows, so a rise across the tick means that the ability fired in
            // it.
            int before = caster.Effect.Created;
            simulation.Tick();
            if (caster.Effect.Created > before)
                fired.Add(tick);
            // The event has to be read between Tick and EndFrame, because the end of the frame
            // removes it.
            if (caster.Champion.Entity.Has<AbilityDeactivatedEventComponent>())
                ended.Add(tick);
            simulation.EndFrame();
        }
        return (fired, ended);
    }

    /// <summary>
    /// EndFrame is not called, so the activation event is still on the entity for the checks. The
    /// lifetime is still the full three steps: the tick that fires the ability does not count it
    /// down.
    /// </summary>
    [Fact]
    public void Full_mana_fires_the_ability_in_the_next_tick_and_its_modifiers_act_at_once()
    {
        var caster = CreateCaster(durationRaw: 3 * Step);
        caster.Champion.Mana = FullMana;
        var enemy = caster.Battle.Champion("e1");
        caster.Champion.AssignEnemy(enemy);

        caster.Battle.Simulation.Tick();

        Assert.Equal(Fix.Zero, caster.Champion.Mana);
        Assert.Equal(3 * Step, caster.Ability.Lifetime.Raw);
        Assert.Equal(1, caster.Effect.Updates);
        var activated = caster.Champion.Entity.Get<AbilityActivatedEventComponent>();
        Assert.Same(caster.Champion, activated.Instigator);
        Assert.Same(enemy, activated.TargetEnemy);
    }

    [Fact]
    public void Mana_short_of_full_fires_nothing()
    {
        var caster = CreateCaster();
        // One smallest fixed-point step below full is already too little.
        caster.Champion.Mana = FullMana - Fix.Epsilon;

        caster.Battle.Run(5);

        Assert.Equal(0, caster.Effect.Created);
    }

    /// <summary>
    /// Fired on tick 1, the ability counts its three steps down on ticks 2, 3 and 4 and ends on 4.
    /// The two cooldown steps pass on ticks 5 and 6, and it fires again on 6, giving a period of
    /// five ticks.
    /// </summary>
    [Fact]
    public void Running_ability_holds_its_cooldown_full_and_the_cooldown_counts_from_the_tick_after_it_ends()
    {
        var caster = CreateCaster(durationRaw: 3 * Step, cooldownRaw: 2 * Step);

        var (fired, ended) = Run(caster, 12, _ => true);

        Assert.Equal([1, 6, 11], fired);
        Assert.Equal([4, 9], ended);
    }

    /// <summary>
    /// The ten-step cooldown does not hold back an ability with zero duration: it fires on
    /// consecutive ticks 1 and 2. No deactivation event is raised either, as nothing is left
    /// running.
    /// </summary>
    [Fact]
    public void Ability_without_duration_fires_whenever_the_mana_is_full()
    {
        var caster = CreateCaster(cooldownRaw: 10 * Step);

        var (fired, ended) = Run(caster, 6, tick => tick is 1 or 2 or 5);

        Assert.Equal([1, 2, 5], fired);
        Assert.Empty(ended);
    }

    [Fact]
    public void Stunned_champion_keeps_its_full_mana_and_fires_once_the_stun_is_over()
    {
        var caster = CreateCaster();
        var stun = new ProbeModifier
        {
            Lifetime = ModifierLifetime.OverTime,
            Duration = Fix.FromRaw(3 * Step),
            OnEachUpdate = (modifier, _, _) => ((ChampionComponent)modifier.Receiver).Status.IsStunned = true,
        };
        caster.Battle.Factory.CreateModifier(caster.Champion, caster.Champion, stun, null);
        // Lets the stun reach the status before the counted ticks begin; otherwise the ability
        // step of tick 1 would still see an unstunned champion.
        caster.Battle.Step();

        // Mana is filled on tick 1 only, so firing on tick 4 also shows that the stun did not use
        // it up.
        var (fired, _) = Run(caster, 5, tick => tick == 1);

        // The ability step reads the status the modifiers left after the previous tick: stunned through tick 3.
        Assert.Equal([4], fired);
    }

    [Fact]
    public void Dead_champion_never_fires()
    {
        var caster = CreateCaster();
        caster.Battle.Kill(caster.Champion);

        // Mana is full before each tick, so only the death can keep the ability from firing.
        var (fired, _) = Run(caster, 3, _ => true);

        Assert.Empty(fired);
    }

    [Fact]
    public void Nothing_fires_once_the_battle_has_ended()
    {
        var caster = CreateCaster();
        // Both enemies have to die for the battle to end; the caster itself stays alive with full
        // mana.
        caster.Battle.Kill(caster.Battle.Champion("e1"));
        caster.Battle.Kill(caster.Battle.Champion("e2"));

        var (fired, _) = Run(caster, 3, _ => true);

        Assert.True(caster.Battle.Data.GameModeStatus.BattleEnded);
        Assert.Empty(fired);
    }
}
