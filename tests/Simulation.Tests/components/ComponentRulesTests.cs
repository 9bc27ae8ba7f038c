/*
 * Checks the small rules that components keep by themselves: death, targeting, attack timing,
 * levels, abilities, triggers and what survives reuse. Plain rules are tested on components
 * created directly, while rules that depend on an entity being alive or destroyed use one from a
 * battle's factory. Levelled values pass through two steps, since setting a level writes the base
 * status and ResetStatus carries it into the status that is read. Destroying an entity resets its
 * components only in part, and the reuse tests fix which fields are cleared and which are kept.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Components.Triggers;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Utils;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Components;

[Collection(SerialCollections.SimulationCounters)]
public sealed class ComponentRulesTests
{
    /// <summary>
    /// Raw 1 is 1/65536, the smallest health above zero, and it still counts as alive.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(-1, true)]
    public void A_champion_at_zero_health_or_below_is_dead(int healthRaw, bool dead)
    {
        var champion = new ChampionComponent { Health = Fix.FromRaw(healthRaw) };

        Assert.Equal(dead, champion.IsDead());
    }

    [Fact]
    public void A_dead_or_stealthy_target_is_not_a_valid_enemy()
    {
        var battle = new BattleBuilder().Build();
        var attacker = battle.Factory.CreateEntityWithSingleComponent<ChampionComponent>();
        var target = battle.Factory.CreateEntityWithSingleComponent<ChampionComponent>();
        // Without health the target would count as dead, and the first check would fail before
        // stealth is tried.
        target.Health = 10;
        attacker.AssignEnemy(target);
        Assert.True(attacker.HasValidEnemy);

        target.Status.IsStealth = true;
        Assert.False(attacker.HasValidEnemy);

        target.Status.IsStealth = false;
        target.Health = 0;
        Assert.False(attacker.HasValidEnemy);
        // Validity is worked out from the target's current state on each read. The target itself
        // stays assigned, so TargetEnemy alone does not tell whether it can be attacked.
        Assert.Same(target, attacker.TargetEnemy);
    }

    [Fact]
    public void Assigning_an_enemy_takes_a_living_entity_and_drops_the_lock()
    {
        var battle = new BattleBuilder().Build();
        var attacker = battle.Factory.CreateEntityWithSingleComponent<ChampionComponent>();
        // This champion is never given health, yet it can be assigned, because assignment asks
        // only whether the entity exists. Health matters later, in HasValidEnemy.
        var deadByHealth = battle.Factory.CreateEntityWithSingleComponent<ChampionComponent>();
        var destroyed = battle.Factory.CreateEntityWithSingleComponent<ChampionComponent>();
        destroyed.Entity.Destroy();

        attacker.IsTargetLocked = true;
        attacker.AssignEnemy(deadByHealth);
        Assert.Same(deadByHealth, attacker.TargetEnemy);
        Assert.False(attacker.IsTargetLocked);

        // The lock is set again so that the second assignment has to drop it too, even though a
        // destroyed target is stored as null.
        attacker.IsTargetLocked = true;
        attacker.AssignEnemy(destroyed);
        Assert.Null(attacker.TargetEnemy);
        Assert.False(attacker.IsTargetLocked);

        attacker.AssignEnemy(deadByHealth);
        attacker.AssignEnemy(null);
        Assert.Null(attacker.TargetEnemy);
    }

    [Fact]
    public void Attack_delay_is_the_smaller_of_cooldown_and_wind_up()
    {
        var champion = new ChampionComponent
        {
            Specification = new ChampionSpecification { AttackSpecification = new MeleeAttackSpecification { Delay = Fix.FromRaw(52429) } },
        };
        // Two attacks per second give a cooldown of 0.5 s. The wind-up, raw 52429, is about 0.8 s,
        // so the delay is cut to 0.5 and the attack fits into its own cooldown.
        champion.Status.AttackRatePerSecond = 2;

        Assert.Equal(Fix._0_5, champion.GetAttackCooldown());
        Assert.Equal(Fix._0_5, champion.GetAttackDelay());

        champion.ResetAttackCooldown();
        Assert.Equal(Fix._0_5, champion.RemainingAttackCooldownInSeconds);
    }

    [Fact]
    public void Setting_a_champion_level_rebuilds_the_base_status_but_not_its_stealth()
    {
        var champion = new ChampionComponent { Specification = SpecificationWithTwoLevels() };
        champion.BaseStatus.IsStealth = true;
        champion.BaseStatus.IsStunned = true;

        // The multiplier for level n is at index n - 1. Level 2 gives attack 20 * 1.5 = 30 and
        // health 100 * 2 = 200, while defense, mana and speed have no multiplier here and keep
        // their specified values.
        champion.SetChampionLevel(2);
        champion.ResetStatus();

        Assert.Equal((Fix)2, champion.Level);
        Assert.Equal((Fix)30, champion.Status.Attack);
        Assert.Equal((Fix)200, champion.Status.MaxHealth);
        Assert.Equal((Fix)5, champion.Status.Defense);
        Assert.Equal((Fix)50, champion.Status.MaxMana);
        Assert.Equal(Fix.One, champion.Status.Speed);
        // The stun flag is lost in the rebuild and stealth is carried over, so a level change
        // during stealth does not reveal the champion.
        Assert.False(champion.Status.IsStunned);
        Assert.True(champion.Status.IsStealth);
    }

    [Fact]
    public void A_champion_is_of_its_class_and_of_its_origin()
    {
        var specification = SpecificationWithTwoLevels();
        var champion = new ChampionComponent { Specification = specification };

        // Fresh objects with equal guids show that types are matched by guid and not by reference.
        Assert.True(champion.IsOfType(new ClassSpecification { Guid = specification.ClassSpecification.Guid }));
        Assert.True(champion.IsOfType(new OriginSpecification { Guid = specification.OriginSpecification.Guid }));
        Assert.False(champion.IsOfType(new ClassSpecification { Guid = 999 }));
    }

    [Fact]
    public void Mana_ability_runs_while_its_lifetime_lasts()
    {
        var battle = new BattleBuilder().Build();
        var entity = battle.Factory.CreateEntity();
        var champion = entity.AddOrGetComponent<ChampionComponent>();
        champion.Specification = SpecificationWithTwoLevels();
        Assert.False(champion.HasManaAbility());

        champion.Specification = SpecificationWithTwoLevels(new ActiveAbilitySpecification());
        var ability = entity.AddOrGetComponent<ActiveAbilityComponent>();
        ability.Instigator = champion;
        Assert.True(champion.HasManaAbility());
        // Having the ability and running it are separate: it runs only while Lifetime is above
        // zero, and the smallest step is enough.
        Assert.False(champion.HasActiveAbilityRunning());

        ability.Lifetime = Fix.Epsilon;
        Assert.True(champion.HasActiveAbilityRunning());

        champion.Status.MaxMana = 10;
        champion.Mana = 10;
        // Full mana and no cooldown allow the trigger. Lifetime is still above zero here, so this
        // check does not wait for a running ability to end; the smallest remaining cooldown does
        // block it.
        Assert.True(ability.CanTriggerAbility());
        ability.Cooldown = Fix.Epsilon;
        Assert.False(ability.CanTriggerAbility());
    }

    [Fact]
    public void Hero_level_sets_the_base_status_and_the_hero_never_dies()
    {
        var hero = new HeroComponent
        {
            Specification = new HeroSpecification
            {
                InitialAttack = 20,
                InitialMaxHealth = 100,
                LevelMultipliers = new HeroLevelMultipliersSpecification { AttackPercentageGain = 10, HealthMultiplier = [1, 2] },
            },
        };

        hero.SetHeroLevel(2);
        hero.ResetStatus();

        Assert.Equal((Fix)2, hero.Level);
        // The 10 percent gain on 20 attack comes to raw 131000 and not 131072, an exact 2. One
        // hundredth is 655 in raw form once its fraction is dropped, and 655 * 10 * 20 = 131000.
        Assert.Equal(20 * 65536 + 131000, hero.AttackDamage.Raw);
        Assert.Equal((Fix)200, hero.ModifiedStatus.MaxHealth);
        Assert.False(hero.IsDead());
    }

    [Fact]
    public void A_reused_hero_component_does_not_keep_the_enemy_of_its_last_battle()
    {
        var battle = new BattleBuilder().Build();
        var hero = battle.Factory.CreateEntityWithSingleComponent<HeroComponent>();
        hero.AssignEnemy(new ChampionComponent());

        hero.Entity.Destroy();

        // Destroying the entity must clear the target, or the next user of the component would
        // start with an enemy from a finished battle.
        Assert.Null(hero.TargetEnemy);
    }

    [Fact]
    public void Artifact_gives_its_tier_as_its_specification()
    {
        var tier = new ArtifactTier();
        var artifact = new ArtifactComponent { ArtifactTier = tier, ArtifactSpecification = new ArtifactSpecification() };

        Assert.Same(tier, artifact.GetSpecification<ArtifactTier>());
        // The request is answered by the tier alone: asking for the artifact specification gives
        // null although one is set.
        Assert.Null(artifact.GetSpecification<ArtifactSpecification>());
        Assert.False(artifact.IsDead());
    }

    [Fact]
    public void Actors_of_different_team_objects_are_enemies()
    {
        // The two teams are created alike, so only object identity tells them apart. Neither is
        // told about the champion, so membership is read from the actor's own Team.
        var red = new TeamComponent();
        var blue = new TeamComponent();
        var champion = new ChampionComponent { Team = red };

        Assert.False(champion.AreEnemies(new HeroComponent { Team = red }));
        Assert.True(champion.AreEnemies(new ArtifactComponent { Team = blue }));
        Assert.True(red.IsTeamMember(champion));
        Assert.False(blue.IsTeamMember(champion));
    }

    [Fact]
    public void Timer_fires_only_once_strictly_past_its_time()
    {
        var timer = new TimerTriggerComponent { Specification = new TimerTriggerSpecification { TimerInSeconds = Fix.One } };

        // Exactly one second is not enough; the smallest step beyond it fires. Repeat then sets
        // the time to zero and drops the excess instead of carrying it into the next round.
        timer.ElapsedTime = Fix.One;
        Assert.False(timer.EvaluateTrigger());

        timer.ElapsedTime += Fix.Epsilon;
        Assert.True(timer.EvaluateTrigger());

        timer.Repeat();
        Assert.Equal(Fix.Zero, timer.ElapsedTime);
    }

    [Fact]
    public void Mana_gain_is_new_minus_old()
    {
        var gain = new ManaGainEventComponent { OldAmount = 10, NewAmount = 25 };

        Assert.Equal((Fix)15, gain.Gain);
    }

    [Fact]
    public void Modifier_conditions_stop_at_the_first_that_fails()
    {
        var asked = new List<string>();
        var modifier = new ModifierComponent
        {
            Conditions = [new RecordingCondition("first", true, asked), new RecordingCondition("second", false, asked), new RecordingCondition("third", true, asked)],
        };
        var battle = new BattleBuilder().Build();

        Assert.False(modifier.MeetConditions(battle.Data));
        // The third condition would pass but is never asked, so a condition must not count on
        // being evaluated on each check.
        Assert.Equal(["first", "second"], asked);

        // A missing list means no conditions, which counts as met.
        modifier.Conditions = null;
        Assert.True(modifier.MeetConditions(battle.Data));
    }

    [Fact]
    public void A_reused_modifier_keeps_its_conditions_and_a_reused_movement_its_delay()
    {
        var battle = new BattleBuilder().Build();
        var entity = battle.Factory.CreateEntity();
        var modifier = entity.AddOrGetComponent<ModifierComponent>();
        var movement = entity.AddOrGetComponent<MovementComponent>();
        var conditions = new List<ConditionSpecification>();
        modifier.Conditions = conditions;
        modifier.Initialized = true;
        movement.InitialDelay = 3;

        entity.Destroy();

        // Conditions and InitialDelay outlive the entity while Initialized goes back to false.
        // Code that takes a reused component must set both fields itself, or it works with the
        // previous owner's values.
        Assert.Same(conditions, modifier.Conditions);
        Assert.False(modifier.Initialized);
        Assert.Equal((Fix)3, movement.InitialDelay);
    }

    [Fact]
    public void Projectile_keeps_its_past_targets_when_the_target_is_cleared()
    {
        var projectile = new ProjectileComponent { Specification = new ProjectileSpecification { RicochetAmount = 1 } };
        var first = new ChampionComponent { Health = 5 };

        projectile.AssignTarget(first);
        Assert.True(projectile.HasValidTarget);
        Assert.True(projectile.ShouldRicochet);
        Assert.False(projectile.ShouldHandleCollision);

        projectile.ClearTarget();

        Assert.False(projectile.HasValidTarget);
        // An assigned target is already in the list without any hit, and clearing the current
        // target does not remove it.
        Assert.Equal([first], projectile.PastTargets);
    }

    [Fact]
    public void Transform_looks_at_a_point_along_the_normalised_direction()
    {
        var transform = new TransformComponent { Position = new FixVec2(1, 1) };

        transform.LookAt(new FixVec2(4, 5));

        // The direction (3, 4) has length 5, giving (0.6, 0.8). In raw form that is 39321.6 and
        // 52428.8, both rounded to the nearest whole number.
        Assert.Equal(new FixVec2(Fix.FromRaw(39322), Fix.FromRaw(52429)), transform.Forward);
    }

    /// <summary>
    /// The multiplier lists hold two entries, one per level. The optional ability lets a test build
    /// the same champion with and without one.
    /// </summary>
    private static ChampionSpecification SpecificationWithTwoLevels(AbilitySpecification? specialAbility = null) => new()
    {
        SpecialAbilitySpecification = specialAbility,
        Attack = 20,
        MaxHealth = 100,
        Defense = 5,
        MaxMana = 50,
        Speed = Fix.One,
        AttackRatePerSecond = 1,
        LevelMultipliers = new ChampionLevelMultipliersSpecification
        {
            AttackMultiplier = [Fix.One, Fix.FromRaw(98304)],
            HealthMultiplier = [Fix.One, 2],
        },
        ClassSpecification = new ClassSpecification { Guid = 41 },
        OriginSpecification = new OriginSpecification { Guid = 42 },
    };

    /// <summary>
    /// Notes its name before giving a fixed result, so a test can see which conditions were asked
    /// and in what order.
    /// </summary>
    private sealed class RecordingCondition(string name, bool result, List<string> asked) : ConditionSpecification
    {
        public override bool IsValid(ModifierComponent modifierComponent, SimulationSystemData simulationSystemData)
        {
            asked.Add(name);
            return result;
        }
    }
}
