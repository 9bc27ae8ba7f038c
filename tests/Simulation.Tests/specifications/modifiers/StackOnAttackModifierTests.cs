/*
 * Checks a modifier that adds another modifier to its owner each time the owner attacks, up to a
 * limit. Most tests trigger attacks directly, without ticking, and then inspect the stack state
 * that hangs on the stacking modifier; one test lets the battle tick and reads the growing damage
 * instead. A probe serves as the stacked kind, and its counters tell created modifiers from
 * destroyed ones. The later tests cover what empties a stack, which is a new target or the end of
 * the stacking modifier, and what must survive that.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Tests.Systems;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

[Collection(SerialCollections.SimulationCounters)]
public sealed class StackOnAttackModifierTests
{
    /// <summary>
    /// Endless, so the stacking modifier cannot end during a test; the test about its end builds
    /// its own specification with a duration.
    /// </summary>
    private static StackOnAttackModifierSpecification Stack(ModifierSpecificationBase stacked, int limit) =>
        new StackOnAttackModifierSpecification { ModifierToStack = stacked, MaxStackLimit = limit, Lifetime = ModifierLifetime.Endless };

    /// <summary>
    /// Runs the attack at once, outside the tick loop, so neither cooldown nor range decides how
    /// many attacks a test gets. The target must have been assigned before.
    /// </summary>
    private static void Attack(TestBattle battle, ChampionComponent champion) =>
        champion.Specification.AttackSpecification.RunAttack(champion, battle.Factory, battle.Data);

    /// <summary>
    /// Callers use this right after Apply, so the stack state has to be attached by the time Apply
    /// returns, before any tick or attack.
    /// </summary>
    private static StackModifierComponent StackOf(ModifierComponent modifier) => (StackModifierComponent)modifier.CustomData!;

    /// <summary>
    /// The expected count is the smaller of attacks and limit + 1. With limit 2, attacks one to
    /// three each add a modifier and attacks four and five add none; limit 0 still allows one.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(2, 3, 3)]
    [InlineData(2, 5, 3)]
    public void A_stack_grows_by_one_modifier_per_attack_to_one_more_than_its_limit(int limit, int attacks, int expectedStacked)
    {
        var battle = KindArmies.Duel();
        var p1 = battle.Champion("p1");
        p1.AssignEnemy(battle.Champion("e1"));
        var stacked = new ProbeModifier { Lifetime = ModifierLifetime.Endless };
        var stack = StackOf(battle.Apply("p1", "p1", Stack(stacked, limit)));

        for (int i = 0; i < attacks; i++)
            Attack(battle, p1);

        Assert.Equal(expectedStacked, stack.StackedModifiers.Count);
        // The probe is the specification shared by the stacked modifiers, so its counter covers
        // them all. Equal numbers show that an attack beyond the limit does not create a modifier
        // just to drop it.
        Assert.Equal(expectedStacked, stacked.Created);
        Assert.All(stack.StackedModifiers, modifier =>
        {
            Assert.Same(p1, modifier.Instigator);
            Assert.Same(p1, modifier.Receiver);
        });
    }

    /// <summary>
    /// p1's attacks land in ticks 16, 77, 138, 199 and 260; each adds a +10 % attack modifier (up to
    /// three with limit 2) that first runs in the next tick, so the hits grow 10, 11, 12, 13, 13.
    /// </summary>
    [Fact]
    public void Stacked_modifiers_take_effect_from_the_tick_after_the_attack_that_stacked_them()
    {
        var battle = KindArmies.Duel();
        var damage = new EventLog<ChampionDamageEventComponent>(battle);
        var p1 = battle.Champion("p1");
        battle.Apply("p1", "p1", Stack(new AttackModifierSpecification { AttackPercentageGain = 10, Lifetime = ModifierLifetime.Endless }, 2));

        var hits = new List<long>();
        // Stops on tick 260, the tick of the fifth hit, which is the first one that could show a
        // fourth modifier if the limit failed.
        for (int tick = 1; tick <= 260; tick++)
        {
            battle.Simulation.Tick();
            // Read between Tick and EndFrame and appended on every tick, so the log must hold only
            // the current tick's hits here; older ones would be added again.
            hits.AddRange(damage.All().Where(hit => hit.Instigator == p1).Select(hit => (long)hit.Amount.Raw));
            battle.Simulation.EndFrame();
        }

        // Ten per cent is 10 × 655 = raw 6550, and 10 times that is 65500, slightly less than the
        // 65536 of a whole point.
        Assert.Equal([655360, 655360 + 65500, 655360 + 2 * 65500, 655360 + 3 * 65500, 655360 + 3 * 65500], hits);
    }

    [Fact]
    public void A_new_target_enemy_clears_the_stack_without_destroy_hooks_before_the_next_modifier_is_stacked()
    {
        var battle = KindArmies.Duel();
        var p1 = battle.Champion("p1");
        p1.AssignEnemy(battle.Champion("e1"));
        var stacked = new ProbeModifier { Lifetime = ModifierLifetime.Endless };
        var stack = StackOf(battle.Apply("p1", "p1", Stack(stacked, 2)));
        Attack(battle, p1);
        Attack(battle, p1);
        // Takes the entities, not the components, and copies them now: the attack on e2 changes
        // the list, and a component object can be reused after its modifier is gone.
        var first = stack.StackedModifiers.Select(modifier => modifier.Entity).ToList();

        p1.AssignEnemy(battle.Champion("e2"));
        Attack(battle, p1);

        Assert.All(first, entity => Assert.False(entity.IsAlive()));
        // Clearing bypasses OnDestroy, so a stacked kind cannot rely on that hook to undo what it
        // did.
        Assert.Equal(0, stacked.Destroyed);
        Assert.Single(stack.StackedModifiers);
        Assert.Same(battle.Champion("e2"), stack.TargetEnemy);
    }

    [Fact]
    public void The_end_of_the_stacking_modifier_removes_its_stack_without_destroy_hooks()
    {
        var battle = KindArmies.Duel();
        var p1 = battle.Champion("p1");
        p1.AssignEnemy(battle.Champion("e1"));
        var stacked = new ProbeModifier { Lifetime = ModifierLifetime.Endless };
        var stacking = battle.Apply("p1", "p1", new StackOnAttackModifierSpecification { ModifierToStack = stacked, MaxStackLimit = 2, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(2 * KindArmies.Step) });
        Attack(battle, p1);
        Attack(battle, p1);

        // The stacking modifier lasts two steps and ends in the second tick. The stacked probes
        // are endless, so only the removal of their stack can take them away.
        battle.Run(2);

        Assert.False(stacking.Entity.IsAlive());
        Assert.Equal(2, stacked.Created);
        Assert.Equal(0, stacked.Destroyed);
        Assert.Empty(battle.LiveModifiers());
    }

    /// <summary>
    /// A one-time stacked modifier ends on its own; its pooled component then serves the next
    /// modifier created. Clearing the stack must leave that other modifier alone.
    /// </summary>
    [Fact]
    public void Clearing_a_stack_leaves_alone_a_modifier_that_reuses_the_component_of_an_ended_stacked_one()
    {
        var battle = KindArmies.Duel();
        var p1 = battle.Champion("p1");
        p1.AssignEnemy(battle.Champion("e1"));
        var stack = StackOf(battle.Apply("p1", "p1", Stack(new ProbeModifier { Lifetime = ModifierLifetime.OneTime }, 2)));
        Attack(battle, p1);
        battle.Step();
        var other = battle.Apply("e1", "e1", new ProbeModifier { Lifetime = ModifierLifetime.Endless });
        // Establishes the case under test: the stack still lists a component that now serves
        // another modifier. Without this check the test would pass unnoticed if the pool stopped
        // reusing the object.
        Assert.Same(stack.StackedModifiers[0], other);

        p1.AssignEnemy(battle.Champion("e2"));
        Attack(battle, p1);

        Assert.True(other.Entity.IsAlive());
        Assert.Same(battle.Champion("e1"), other.Receiver);
    }

    [Fact]
    public void A_dead_champion_stacks_nothing()
    {
        var battle = KindArmies.Duel();
        var p1 = battle.Champion("p1");
        p1.AssignEnemy(battle.Champion("e1"));
        var stack = StackOf(battle.Apply("p1", "p1", Stack(new ProbeModifier { Lifetime = ModifierLifetime.Endless }, 2)));
        // The target stays assigned and the attack is still called, so zero health is the only
        // reason left for an empty stack.
        p1.Health = 0;

        Attack(battle, p1);

        Assert.Empty(stack.StackedModifiers);
    }
}
