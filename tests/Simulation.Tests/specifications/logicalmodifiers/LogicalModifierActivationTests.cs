/*
 * Exercises activating a logical modifier: its receiver rule picks actors, its modifiers are
 * created on them, and events are raised that depend on the kind of instigator. The tests create
 * the component through the battle's factory, call Activate themselves, then inspect the live
 * modifiers or the event components in the entity world. PlayerChampions and the shared Battle
 * give two receivers, p1 and p2, in that order. Artifacts get their logical modifiers when they
 * are created, so FirstLogicalModifierOf has to look them up.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.Conditions;
using Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.Receivers;
using Quenlark.Tessarine.Simulation.Utils;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.LogicalModifiers;

[Collection(SerialCollections.SimulationCounters)]
public sealed class LogicalModifierActivationTests
{
    /// <summary>
    /// Sides are judged relative to the instigator, and heroes are left out by the type check. The
    /// predicate does not look at whether a candidate is dead.
    /// </summary>
    private static readonly PredicateReceiver PlayerChampions =
        new((instigator, candidate) => candidate is ChampionComponent && !instigator.AreEnemies(candidate));

    private static TestBattle Battle() =>
        new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("p1", 0, 0).Champion("p2", 1, 0).Hero("player-hero"))
            .WithEnemyArmy(army => army.Champion("e1", 7, 7).Hero("enemy-hero"))
            .Build();

    private static LogicalModifierComponent LogicalModifier(TestBattle battle, ModifierActorDataComponent instigator, LogicalModifierSpecification specification) =>
        battle.Factory.CreateLogicalModifier(instigator, specification).Get<LogicalModifierComponent>();

    /// <summary>
    /// The receivers form the outer loop and the modifiers the inner one: p1 gets both before p2
    /// gets its first.
    /// </summary>
    [Fact]
    public void Activation_creates_every_modifier_on_each_receiver_in_order_sharing_the_conditions()
    {
        var battle = Battle();
        var first = new ProbeModifier { Name = "first", Lifetime = ModifierLifetime.Endless };
        var second = new ProbeModifier { Name = "second", Lifetime = ModifierLifetime.Endless };
        List<ConditionSpecification> conditions = [new ProbeCondition()];
        var specification = TestLogicalModifiers.Create(null, PlayerChampions, first, second, conditions);
        var hero = battle.HeroOf(battle.Player);

        LogicalModifier(battle, hero, specification).Activate(battle.Data, battle.Factory);

        var created = battle.LiveModifiers();
        Assert.Equal(
            [("p1", first), ("p1", second), ("p2", first), ("p2", second)],
            created.Select(modifier => (modifier.Receiver.Id, (ModifierSpecificationBase)modifier.ModifierSpecification)).ToList());
        // All four modifiers hold the very list of the specification, not copies, so a change to
        // that list would reach every one of them.
        Assert.All(created, modifier => Assert.Same(conditions, modifier.Conditions));
        Assert.All(created, modifier => Assert.Same(hero, modifier.Instigator));
    }

    /// <summary>
    /// Two champions times two activations make 4 modifiers, and p1 gains 5 twice, hence +10. An
    /// earlier activation is neither replaced nor refreshed.
    /// </summary>
    [Fact]
    public void A_second_activation_adds_a_second_set()
    {
        var battle = Battle();
        var boost = new AttackGainModifier { Lifetime = ModifierLifetime.Endless, Gain = 5 };
        var p1 = battle.Champion("p1");
        var logical = LogicalModifier(battle, battle.HeroOf(battle.Player), TestLogicalModifiers.Create(null, PlayerChampions, boost));
        battle.StartBattle();

        logical.Activate(battle.Data, battle.Factory);
        logical.Activate(battle.Data, battle.Factory);
        // Status is read after a step of the started battle and compared with BaseStatus, which
        // serves as the value without the gains.
        battle.Step();

        Assert.Equal(4, battle.LiveModifiers().Count);
        Assert.Equal(p1.BaseStatus.Attack + 10, p1.Status.Attack);
    }

    /// <summary>
    /// PlayerChampions would accept the dead p1, so its exclusion has to come from outside that
    /// predicate.
    /// </summary>
    [Fact]
    public void Dead_receivers_get_no_modifier()
    {
        var battle = Battle();
        var probe = new ProbeModifier { Lifetime = ModifierLifetime.Endless };
        battle.Kill(battle.Champion("p1"));

        LogicalModifier(battle, battle.HeroOf(battle.Player), TestLogicalModifiers.Create(null, PlayerChampions, probe))
            .Activate(battle.Data, battle.Factory);

        Assert.Equal(["p2"], battle.LiveModifiers().Select(modifier => modifier.Receiver.Id));
    }

    [Fact]
    public void Artifact_raises_its_activation_and_one_applied_event_per_receiver()
    {
        var battle = Battle();
        var probe = new ProbeModifier { Lifetime = ModifierLifetime.Endless };
        var specification = TestLogicalModifiers.Create(null, PlayerChampions, probe);
        var tier = new ArtifactTier { LogicalModifier = [specification] };
        // Creating the artifact also creates the logical modifiers of its tier, with the artifact
        // as instigator; the next lookup relies on that.
        var artifact = battle.Factory.CreateArtifact(battle.Player, tier, new ArtifactSpecification { Tiers = [tier] }, "amulet")
            .Get<ArtifactComponent>();
        var logical = FirstLogicalModifierOf(battle, artifact);

        logical.Activate(battle.Data, battle.Factory);

        // The activation event sits on the artifact's own entity, whereas the applied events are
        // collected from the whole world, one for each champion.
        Assert.Same(artifact, artifact.Entity.Get<ArtifactActivatedEventComponent>().Instigator);
        var applied = Events<ArtifactAppliedEventComponent>(battle);
        Assert.Equal(["p1", "p2"], applied.Select(applied => applied.Target.Id));
        Assert.All(applied, applied => Assert.Same(artifact, applied.Instigator));
    }

    /// <summary>
    /// The activation event does not depend on finding a receiver; the applied events and the
    /// modifiers do.
    /// </summary>
    [Fact]
    public void Artifact_whose_rule_finds_nobody_raises_only_its_activation()
    {
        var battle = Battle();
        var tier = new ArtifactTier { LogicalModifier = [TestLogicalModifiers.Create(null, PredicateReceiver.Nobody, new ProbeModifier())] };
        var artifact = battle.Factory.CreateArtifact(battle.Player, tier, new ArtifactSpecification { Tiers = [tier] }, "amulet")
            .Get<ArtifactComponent>();

        FirstLogicalModifierOf(battle, artifact).Activate(battle.Data, battle.Factory);

        Assert.True(artifact.Entity.Has<ArtifactActivatedEventComponent>());
        Assert.Empty(Events<ArtifactAppliedEventComponent>(battle));
        Assert.Empty(battle.LiveModifiers());
    }

    /// <summary>
    /// The specification has neither receivers nor modifiers, so the ability event comes from the
    /// activation alone. The enemy must be assigned beforehand, because the event carries the
    /// target the champion has at that moment.
    /// </summary>
    [Fact]
    public void Champion_raises_its_ability_event_with_its_target_enemy()
    {
        var battle = Battle();
        var p1 = battle.Champion("p1");
        var enemy = battle.Champion("e1");
        p1.AssignEnemy(enemy);

        LogicalModifier(battle, p1, TestLogicalModifiers.Create(null, PredicateReceiver.Nobody)).Activate(battle.Data, battle.Factory);

        var activated = p1.Entity.Get<AbilityActivatedEventComponent>();
        Assert.Same(p1, activated.Instigator);
        Assert.Same(enemy, activated.TargetEnemy);
    }

    [Fact]
    public void An_instigator_of_another_kind_is_refused_before_anything_is_created()
    {
        var battle = Battle();
        var logical = LogicalModifier(battle, battle.HeroOf(battle.Player), TestLogicalModifiers.Create(null, PlayerChampions, new ProbeModifier()));
        // The instigator is swapped after creation, so the factory still works with a valid hero
        // and the refusal comes from Activate.
        logical.Instigator = new StrayActor();
        // Counted after the set-up, so an equal count later shows that the refused activation left
        // no entity behind.
        int entities = battle.Data.EcsWorld.GetActiveEntitiesCount();

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => logical.Activate(battle.Data, battle.Factory));

        Assert.Equal("Instigator", error.ParamName);
        Assert.Equal(entities, battle.Data.EcsWorld.GetActiveEntitiesCount());
    }

    /// <summary>
    /// There is no assertion: the test passes when none of the hundred activations throws. The rule
    /// finds two champions but there are no modifiers to create, so the repeated work is mainly
    /// gathering receivers.
    /// </summary>
    [Fact]
    public void Activations_hand_their_receiver_lists_back()
    {
        var battle = Battle();
        var logical = LogicalModifier(battle, battle.HeroOf(battle.Player), TestLogicalModifiers.Create(null, PlayerChampions));

        for (int i = 0; i < 100; i++)
            logical.Activate(battle.Data, battle.Factory);
    }

    /// <summary>
    /// Matches the instigator by reference and returns the first hit in filter order, so it suits
    /// artifacts with a single logical modifier. Throwing when nothing matches makes a broken
    /// set-up fail here rather than as a null later.
    /// </summary>
    private static LogicalModifierComponent FirstLogicalModifierOf(TestBattle battle, ModifierActorDataComponent instigator)
    {
        var filter = battle.Data.EcsWorld.GetAllLogicalModifiers();
        foreach (int i in filter)
        {
            if (ReferenceEquals(filter.Get1(i).Instigator, instigator))
                return filter.Get1(i);
        }
        throw new InvalidOperationException("No logical modifier of " + instigator.Id);
    }

    /// <summary>
    /// Finds events by scanning the component pools of the world, whichever entity carries them.
    /// Results come in slot order, which the test expecting p1 before p2 relies on.
    /// </summary>
    private static List<T> Events<T>(TestBattle battle) where T : DataComponent, new()
    {
        var events = new List<T>();
        var pools = battle.Data.EcsWorld.GetPools();
        foreach (var pool in pools)
        {
            // The pool array may have empty places, and the type must match exactly; a pool of a
            // derived type is skipped.
            if (pool is null || pool.ItemType != typeof(T))
                continue;
            for (int slot = 0; slot < pool.Count; slot++)
            {
                // A slot may hold an item whose entity is no longer alive, so such leftovers are
                // filtered out.
                if (pool.GetItem(slot) is T item && item.Entity.IsValidAndAlive())
                    events.Add(item);
            }
        }
        return events;
    }

    /// <summary>An actor that is none of the four kinds.</summary>
    private sealed class StrayActor : ModifierActorDataComponent
    {
        public override Fix Level { get; set; }

        /// <summary>
        /// Left null on purpose of the test: dereferencing it before the refusal would throw a
        /// different exception and fail the exact type check.
        /// </summary>
        public override TeamComponent Team { get; set; } = null!;

        public override bool IsDead() => false;

        /// <summary>
        /// An override must repeat the class constraint here; without it the compiler would read T?
        /// as a nullable value type.
        /// </summary>
        public override T? GetSpecification<T>() where T : class => null;
    }
}
