/*
 * Checks what the entity factory puts into the world for champions, heroes, artifacts, synergies,
 * modifiers, projectiles, attacks, damage and events. Each test builds a started battle, calls a
 * creation method and reads the components back from the new entity or through a world filter.
 * Where order or refusal matters, the entity count or the static component id counter is noted
 * first, since they show how components were attached and whether a refused call left anything
 * behind. Some events are also followed past EndFrame, which removes them. A battle built without
 * armies holds three entities: the board and two teams.
 */
using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Components.Triggers;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests;

/// <summary>
/// Joins the serial collection because the id assertions compare a static counter at two moments; a
/// battle built in parallel would move it in between.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class EntityFactoryTests
{
    [Fact]
    public void A_champion_attaches_transform_movement_path_champion_and_attack_in_this_order()
    {
        var battle = new BattleBuilder().Build();
        // Read after Build, since the board and the teams have already taken ids; the asserts
        // below are offsets from this point.
        int next = DataComponent.InstanceId;

        var entity = battle.Factory.CreateChampion(2, 1, FixVec2.UnitY, battle.Player, "knight", TestSpecifications.Champion(), 2);

        var champion = entity.Get<ChampionComponent>();
        Assert.Equal(next, entity.Get<TransformComponent>().ComponentId);
        Assert.Equal(next + 1, entity.Get<MovementComponent>().ComponentId);
        // The path component reports -1, yet a number is still used up in its place: movement has
        // next + 1, the champion next + 3, and the five attachments move the counter to next + 5.
        // Another order would shift these ids.
        Assert.Equal(-1, entity.Get<PathComponent>().ComponentId);
        Assert.Equal(next + 3, champion.ComponentId);
        Assert.Equal(next + 4, entity.Get<AttackComponent>().ComponentId);
        Assert.Equal(next + 5, DataComponent.InstanceId);
        Assert.Equal(entity, battle.Data.Board.GetTile(2, 1)!.EntityInside);
    }

    [Fact]
    public void A_new_champion_stands_on_its_tile_with_full_health_and_no_mana()
    {
        var battle = new BattleBuilder().Build();
        var specification = TestSpecifications.Champion(attack: 10, maxHealth: 100);

        var entity = battle.Factory.CreateChampion(2, 1, FixVec2.UnitY, battle.Player, "knight", specification, 2);

        var champion = entity.Get<ChampionComponent>();
        var tile = battle.Data.Board.GetTile(2, 1)!;
        Assert.Equal("knight", champion.Id);
        Assert.Same(battle.Player, champion.Team);
        Assert.Same(tile, champion.Tile);
        Assert.Same(tile, champion.Pathfinding.TargetTile);
        Assert.Same(tile, champion.Pathfinding.OriginTile);
        Assert.Equal(tile.WorldPosition, champion.Transform.Position);
        Assert.Equal(FixVec2.UnitY, champion.Transform.Forward);
        Assert.Equal(specification.Speed, entity.Get<MovementComponent>().Speed);
        // Level 2 multiplies the base values by 1.5: 100 health becomes 150 and 10 attack becomes
        // 15.
        Assert.Equal((Fix)150, champion.Health);
        Assert.Equal((Fix)15, champion.Status.Attack);
        Assert.Equal(Fix.Zero, champion.Mana);
        Assert.Null(champion.TargetEnemy);
        var attack = entity.Get<AttackComponent>();
        Assert.Same(champion, attack.Instigator);
        Assert.Same(specification.AttackSpecification, attack.Specification);
        Assert.Equal((Fix)(-1), attack.TimerInSeconds);
    }

    /// <summary>
    /// Levels under one are raised to one, so health is the unmultiplied 100. Heroes differ: they
    /// keep a level of 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_champion_below_level_one_is_built_at_level_one(int level)
    {
        var battle = new BattleBuilder().Build();

        var champion = battle.Factory.CreateChampion(0, 0, FixVec2.UnitY, battle.Player, "knight", TestSpecifications.Champion(), level).Get<ChampionComponent>();

        Assert.Equal(Fix.One, champion.Level);
        Assert.Equal((Fix)100, champion.Health);
    }

    /// <summary>
    /// The default board is 8 by 8, so columns run from 0 to 7 and x = 8 is the first one outside;
    /// y = -1 lies before the first row, and level 4 is beyond the test champion's level table.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 1)]
    [InlineData(0, -1, 1)]
    [InlineData(0, 0, 4)]
    public void A_champion_off_the_board_or_past_its_level_table_is_refused_before_anything_is_made(int x, int y, int level)
    {
        var battle = new BattleBuilder().Build();
        int entities = battle.Data.EcsWorld.GetActiveEntitiesCount();
        int next = DataComponent.InstanceId;

        Assert.Throws<ArgumentOutOfRangeException>(() =>
            battle.Factory.CreateChampion(x, y, FixVec2.UnitY, battle.Player, "knight", TestSpecifications.Champion(), level));

        // Both numbers must stand still: the arguments are checked before an entity is created or
        // an id is drawn, so a refused call leaves no half-built champion and later ids do not
        // shift.
        Assert.Equal(entities, battle.Data.EcsWorld.GetActiveEntitiesCount());
        Assert.Equal(next, DataComponent.InstanceId);
    }

    [Fact]
    public void An_active_ability_gives_the_champion_its_ability_component()
    {
        var battle = new BattleBuilder().Build();
        var ability = new ActiveAbilitySpecification { Cooldown = 3 };
        var specification = TestSpecifications.Champion(specialAbility: ability);

        var entity = battle.Factory.CreateChampion(0, 0, FixVec2.UnitY, battle.Player, "mage", specification, 1);

        var component = entity.Get<ActiveAbilityComponent>();
        Assert.Same(ability, component.AbilitySpecification);
        Assert.Same(entity.Get<ChampionComponent>(), component.Instigator);
        // The specification's cooldown of 3 is not copied in at creation; the component's own
        // value starts at zero.
        Assert.Equal(Fix.Zero, component.Cooldown);
        Assert.Equal(Fix.Zero, component.Lifetime);
    }

    [Fact]
    public void A_passive_ability_becomes_logical_modifiers_and_a_timer_trigger_brings_its_timer()
    {
        var battle = new BattleBuilder().Build();
        // Of the two modifiers, this one has a timer as its start trigger, which makes the factory
        // add a TimerTriggerComponent to its entity.
        var timed = new LogicalModifierSpecification { Guid = 1, StartTrigger = new TimerTriggerSpecification { TimerInSeconds = 2 } };
        var plain = new LogicalModifierSpecification { Guid = 2 };
        var specification = TestSpecifications.Champion(specialAbility: new PassiveAbilitySpecification { AbilityModifiers = [timed, plain] });
        int entities = battle.Data.EcsWorld.GetActiveEntitiesCount();

        var champion = battle.Factory.CreateChampion(0, 0, FixVec2.UnitY, battle.Player, "sage", specification, 1).Get<ChampionComponent>();

        // Three new entities: the champion and one for each of the two modifiers. The timer
        // trigger sits on its modifier's entity and adds none.
        Assert.Equal(entities + 3, battle.Data.EcsWorld.GetActiveEntitiesCount());
        var logical = LogicalModifiers(battle);
        Assert.Equal([timed, plain], logical.Select(modifier => modifier.Specification));
        Assert.All(logical, modifier => Assert.Same(champion, modifier.Instigator));
        var timer = logical[0].Entity.Get<TimerTriggerComponent>();
        Assert.Same(timed.StartTrigger, timer.Specification);
        Assert.Equal(logical[0].ComponentId + 1, timer.ComponentId);
        Assert.False(logical[1].Entity.Has<TimerTriggerComponent>());
        Assert.False(champion.Entity.Has<ActiveAbilityComponent>());
    }

    /// <summary>
    /// Level 0 is passed through unchanged for a hero, and health is still the full 100. The
    /// modifiers of the passive ability are created before those of the triggered one, which the
    /// order in the filter shows.
    /// </summary>
    [Fact]
    public void A_hero_keeps_its_level_and_brings_its_passive_then_triggered_modifiers()
    {
        var battle = new BattleBuilder().Build();
        var specification = TestSpecifications.Hero();
        var passive = new LogicalModifierSpecification { Guid = 11 };
        var triggered = new LogicalModifierSpecification { Guid = 12 };
        specification.PassiveAbilitySpecification.AbilityModifiers.Add(passive);
        specification.TriggeredAbilitySpecification.AbilityModifiers.Add(triggered);

        var hero = battle.Factory.CreateHero("hero", specification, battle.Player, 0).Get<HeroComponent>();

        Assert.Equal(Fix.Zero, hero.Level);
        Assert.Equal((Fix)100, hero.Health);
        Assert.Equal(FixVec2.Zero, hero.Transform.Position);
        Assert.Equal([passive, triggered], LogicalModifiers(battle).Select(modifier => modifier.Specification));
    }

    [Fact]
    public void A_hero_without_both_abilities_is_refused_before_anything_is_made()
    {
        var battle = new BattleBuilder().Build();
        var complete = TestSpecifications.Hero();
        // The complete specification is copied member by member with the triggered ability left
        // null, so that ability alone can cause the refusal.
        var specification = new HeroSpecification
        {
            Guid = complete.Guid,
            InitialMaxHealth = complete.InitialMaxHealth,
            InitialAttack = complete.InitialAttack,
            LevelMultipliers = complete.LevelMultipliers,
            PassiveAbilitySpecification = complete.PassiveAbilitySpecification,
            TriggeredAbilitySpecification = null!,
        };

        Assert.Throws<ArgumentException>(() => battle.Factory.CreateHero("hero", specification, battle.Player, 1));
        Assert.Equal(3, battle.Data.EcsWorld.GetActiveEntitiesCount());
    }

    /// <summary>
    /// The tier is passed beside the specification, and the logical modifiers come from that tier.
    /// The artifact component itself becomes their instigator, and its level is zero.
    /// </summary>
    [Fact]
    public void An_artifact_is_an_actor_of_its_tier_with_the_tier_modifiers()
    {
        var battle = new BattleBuilder().Build();
        var modifier = new LogicalModifierSpecification { Guid = 21 };
        var tier = new ArtifactTier { LogicalModifier = [modifier] };
        var specification = new ArtifactSpecification { Tiers = [tier] };

        var artifact = battle.Factory.CreateArtifact(battle.Enemy, tier, specification, "amulet").Get<ArtifactComponent>();

        Assert.Equal("amulet", artifact.Id);
        Assert.Same(tier, artifact.ArtifactTier);
        Assert.Same(specification, artifact.ArtifactSpecification);
        Assert.Equal(Fix.Zero, artifact.Level);
        Assert.Same(artifact, Assert.Single(LogicalModifiers(battle)).Instigator);
    }

    [Fact]
    public void A_synergy_takes_its_tier_and_the_level_after_it()
    {
        var battle = new BattleBuilder().Build();
        var modifier = new LogicalModifierSpecification { Guid = 31 };
        var synergy = new SynergySpecification
        {
            Type = new ClassSpecification(),
            Tiers = [new SynergyTier { Requirement = 2 }, new SynergyTier { Requirement = 4, SynergyModifiers = [modifier] }],
        };

        // The 1 is the zero-based tier index, which selects the tier requiring 4; the level is
        // that index plus one, so 2. The tier's modifier is created with the synergy component as
        // its instigator.
        var component = battle.Factory.CreateSynergy(new SynergyData("knights", synergy, 1, 4), battle.Player);

        Assert.Same(synergy.Tiers[1], component.Specification);
        Assert.Equal((Fix)2, component.Level);
        Assert.Equal("knights", component.Id);
        Assert.Same(component, Assert.Single(LogicalModifiers(battle)).Instigator);
    }

    [Fact]
    public void No_modifier_is_made_on_a_dead_receiver()
    {
        var battle = new BattleBuilder().WithPlayerArmy(army => army.Champion("knight", 0, 0)).Build();
        var champion = battle.Champion("knight");
        // Health 0 is enough for the champion to count as dead here; no death signal is raised.
        // The factory then answers with a null entity, which a caller can recognize with IsNull,
        // and draws no component id.
        champion.Health = 0;
        int entities = battle.Data.EcsWorld.GetActiveEntitiesCount();
        int next = DataComponent.InstanceId;

        var modifier = battle.Factory.CreateModifier(champion, champion, new TestModifier { Lifetime = ModifierLifetime.Endless }, null);

        Assert.True(modifier.IsNull());
        Assert.Equal(entities, battle.Data.EcsWorld.GetActiveEntitiesCount());
        Assert.Equal(next, DataComponent.InstanceId);
    }

    /// <summary>
    /// Durations are raw values with 16 fractional bits: 98304 / 65536 is 1.5 seconds, copied into
    /// the remaining lifetime. Endless gets the largest raw value in place of a duration, and
    /// OneTime starts at zero.
    /// </summary>
    [Theory]
    [InlineData(ModifierLifetime.Endless, 0, int.MaxValue)]
    [InlineData(ModifierLifetime.OverTime, 0, 0)]
    [InlineData(ModifierLifetime.OverTime, 98304, 98304)]
    [InlineData(ModifierLifetime.OneTime, 0, 0)]
    public void A_modifier_starts_with_the_lifetime_of_its_kind(ModifierLifetime lifetime, int durationRaw, int expectedRaw)
    {
        var battle = new BattleBuilder().WithPlayerArmy(army => army.Champion("knight", 0, 0)).Build();
        var champion = battle.Champion("knight");
        var conditions = new List<Data.Conditions.ConditionSpecification>();

        var modifier = battle.Factory.CreateModifier(champion, champion, new TestModifier { Lifetime = lifetime, Duration = Fix.FromRaw(durationRaw) }, conditions)
            .Get<ModifierComponent>();

        Assert.Equal(expectedRaw, modifier.RemainingLifetime.Raw);
        Assert.Same(conditions, modifier.Conditions);
        Assert.Same(champion, modifier.Receiver);
        Assert.False(modifier.Initialized);
    }

    /// <summary>
    /// A duration is accepted for OverTime only, so pairing one with Endless throws instead of
    /// being silently dropped. The message names the modifier's type and the id of the actor that
    /// created it.
    /// </summary>
    [Fact]
    public void A_duration_on_a_lifetime_other_than_over_time_is_not_supported()
    {
        var battle = new BattleBuilder().WithPlayerArmy(army => army.Champion("knight", 0, 0)).Build();
        var champion = battle.Champion("knight");

        var error = Assert.Throws<NotSupportedException>(() =>
            battle.Factory.CreateModifier(champion, champion, new TestModifier { Lifetime = ModifierLifetime.Endless, Duration = 1 }, null));

        Assert.Equal($"Modifier {typeof(TestModifier)} created by knight should only have duration when its lifetime is overtime!", error.Message);
    }

    [Fact]
    public void A_creation_hook_runs_once_the_modifier_is_filled()
    {
        var battle = new BattleBuilder().WithPlayerArmy(army => army.Champion("knight", 0, 0)).Build();
        var champion = battle.Champion("knight");
        var hooked = new HookedModifier { Lifetime = ModifierLifetime.Endless };

        battle.Factory.CreateModifier(champion, champion, hooked, null);

        // The hook saw the Endless value, so the remaining lifetime had been set before OnCreate
        // ran.
        Assert.Equal(int.MaxValue, hooked.SeenLifetimeRaw);
    }

    [Fact]
    public void A_homing_projectile_starts_with_its_target_and_a_straight_one_without()
    {
        // Tiles are one unit wide here, so going from (0, 0) to (3, 4) gives the 3-4-5 triangle: a
        // distance of 5 and a direction of (0.6, 0.8).
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("archer", 0, 0))
            .WithEnemyArmy(army => army.Champion("orc", 3, 4))
            .Build();
        var archer = battle.Champion("archer");
        var orc = battle.Champion("orc");

        var homing = battle.Factory.CreateProjectile(7, archer.Position, archer, orc, new ProjectileSpecification { FollowTarget = true, Speed = 4 }, null)
            .Get<ProjectileComponent>();
        var straight = battle.Factory.CreateProjectile(7, archer.Position, archer, orc, new ProjectileSpecification { Speed = 4 }, null)
            .Get<ProjectileComponent>();

        Assert.Same(orc, homing.TargetChampion);
        // The homing target is entered in PastTargets at creation, while the straight projectile
        // starts with an empty list although it is given the same orc.
        Assert.Equal([orc], homing.PastTargets);
        Assert.Null(straight.TargetChampion);
        Assert.Empty(straight.PastTargets);
        Assert.Equal((Fix)5, homing.TrajectoryDistance);
        Assert.Same(archer.Tile, homing.CurrentTile);
        Assert.Equal((Fix)7, homing.Damage);
        var transform = homing.Entity.Get<TransformComponent>();
        // These are 0.6 and 0.8 in raw form: 39321.6 rounds to 39322 and 52428.8 to 52429. Forward
        // is compared exactly, so the expected vector goes through the fixed-point Normalize as
        // well.
        Assert.Equal(new FixVec2(Fix.FromRaw(39322), Fix.FromRaw(52429)).Normalize(), transform.Forward);
        Assert.Equal((Fix)4, homing.Entity.Get<MovementComponent>().Speed);
    }

    [Fact]
    public void Activation_events_sit_on_the_instigator_once_per_frame_and_keep_the_first_target()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("mage", 0, 0))
            .WithEnemyArmy(army => army.Champion("orc", 0, 7).Champion("troll", 1, 7))
            .Build();
        var mage = battle.Champion("mage");
        int entities = battle.Data.EcsWorld.GetActiveEntitiesCount();

        // The event is a component on the mage's own entity, so the entity count stays the same,
        // and a second call in the same frame leaves the first target in place.
        battle.Factory.CreateAbilityActivatedEvent(mage, battle.Champion("orc"));
        battle.Factory.CreateAbilityActivatedEvent(mage, battle.Champion("troll"));

        Assert.Equal(entities, battle.Data.EcsWorld.GetActiveEntitiesCount());
        Assert.Same(battle.Champion("orc"), mage.Entity.Get<AbilityActivatedEventComponent>().TargetEnemy);

        // EndFrame removes the event component but not its owner. After that the mage can take a
        // new event, now with the troll.
        battle.Simulation.EndFrame();
        Assert.False(mage.Entity.Has<AbilityActivatedEventComponent>());
        Assert.True(mage.Entity.IsAlive());

        battle.Factory.CreateAbilityActivatedEvent(mage, battle.Champion("troll"));
        Assert.Same(battle.Champion("troll"), mage.Entity.Get<AbilityActivatedEventComponent>().TargetEnemy);
    }

    [Fact]
    public void An_attack_event_entity_also_points_at_its_event_and_both_go_at_the_frame_step()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("knight", 0, 0))
            .WithEnemyArmy(army => army.Champion("orc", 0, 7))
            .Build();
        var knight = battle.Champion("knight");

        // Unlike an ability activation, an attack event gets an entity of its own. The
        // EventComponent is attached second, hence the next id, and refers to the attack event
        // through EventData; EndFrame then destroys the whole entity.
        var entity = battle.Factory.CreateAttackEvent(knight, battle.Champion("orc"), knight.Specification.AttackSpecification);

        var attack = entity.Get<AttackEventComponent>();
        var pointer = entity.Get<EventComponent>();
        Assert.Same(attack, pointer.EventData);
        Assert.Equal(attack.ComponentId + 1, pointer.ComponentId);

        battle.Simulation.EndFrame();
        Assert.False(entity.IsAlive());
    }

    [Fact]
    public void A_damage_event_takes_the_amount_of_the_damage_and_the_given_actors()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("knight", 0, 0))
            .WithEnemyArmy(army => army.Champion("orc", 0, 7))
            .Build();
        var knight = battle.Champion("knight");
        var orc = battle.Champion("orc");
        // The damage is given the orc first and the knight second, the reverse of the call below,
        // so the asserts show that the event takes its actors from the arguments and just the
        // amount from the damage.
        var damage = new Damage(orc, knight, 12);

        var entity = battle.Factory.CreateDamageEvent(damage, knight, orc);

        var damageEvent = entity.Get<ChampionDamageEventComponent>();
        Assert.Equal((Fix)12, damageEvent.Amount);
        Assert.Same(knight, damageEvent.Instigator);
        Assert.Same(orc, damageEvent.Target);
    }

    [Fact]
    public void A_delayed_damage_keeps_a_copy_of_the_hit()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("knight", 0, 0))
            .WithEnemyArmy(army => army.Champion("orc", 0, 7))
            .Build();
        var damage = new Damage(battle.Champion("knight"), battle.Champion("orc"), 9);
        var modifiers = new List<ModifierSpecificationBase>();

        var delayed = battle.Factory.CreateDelayDamage(damage, Fix._0_5, modifiers).Get<DelayedDamageComponent>();
        // Changed after the creation call: the delayed damage still holds 9, so it has its own
        // copy of the hit. The list of hit modifiers is not copied; the component keeps the same
        // instance.
        damage.Amount = 1;

        Assert.Equal((Fix)9, delayed.DamageData.Amount);
        Assert.Equal(Fix._0_5, delayed.DelayInSeconds);
        Assert.Same(modifiers, delayed.DamageHitModifiers);
    }

    [Fact]
    public void An_instant_attack_is_a_one_shot_attack_armed_with_its_delay()
    {
        var battle = new BattleBuilder().WithPlayerArmy(army => army.Champion("knight", 0, 0)).Build();
        var knight = battle.Champion("knight");
        int entities = battle.Data.EcsWorld.GetActiveEntitiesCount();

        battle.Factory.CreateInstantAttack(knight, knight.Specification.AttackSpecification);

        Assert.Equal(entities + 1, battle.Data.EcsWorld.GetActiveEntitiesCount());
        var attacks = battle.Data.EcsWorld.GetFilter<EcsFilter<AttackComponent>>();
        // The knight's champion entity already has an AttackComponent, so the filter holds more
        // than the new one, which is expected last.
        var instant = attacks.Get1(attacks.GetEntitiesCount() - 1);
        Assert.True(instant.OneTimeOnly);
        Assert.Equal(Fix._0_25, instant.TimerInSeconds);
        Assert.Same(knight, instant.Instigator);
    }

    /// <summary>
    /// Collects the logical modifiers of the whole world, whoever made them, in the filter's own
    /// order. The tests rely on that being the order of creation and on the battle holding no
    /// others.
    /// </summary>
    private static List<LogicalModifierComponent> LogicalModifiers(TestBattle battle)
    {
        var filter = battle.Data.EcsWorld.GetFilter<EcsFilter<LogicalModifierComponent>>();
        var list = new List<LogicalModifierComponent>();
        foreach (int i in filter)
            list.Add(filter.Get1(i));
        return list;
    }

    private sealed class TestModifier : ModifierSpecificationBase;

    private sealed class HookedModifier : ModifierSpecificationBase, IModifierCreated
    {
        /// <summary>
        /// Null until OnCreate has run, which keeps a hook that was not called apart from a
        /// lifetime of zero.
        /// </summary>
        public int? SeenLifetimeRaw { get; private set; }

        public void OnCreate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory) =>
            SeenLifetimeRaw = modifierComponent.RemainingLifetime.Raw;
    }
}
