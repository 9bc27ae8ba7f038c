/*
 * Runs melee, range and area attack specifications directly on a small battle and checks health,
 * events, projectiles and modifier hooks. RunAttack is the full path: before-attack hooks, the
 * effect for the receivers, then after-attack hooks. OnAttack is the effect alone and is called
 * where hooks and receivers do not matter. Battle and AreaBattle build the worlds, Fighters sets
 * the knight's target, and Modifier attaches modifiers that write to the shared log. Seeds matter
 * for the critical hit test, which relies on the attack making the first random draw.
 */
using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Quenlark.Tessarine.Simulation.Tests.Systems;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications;

/// <summary>
/// One attack run by hand: the knight (player, attack 10, at 3,3) attacks the orc next to it (3,4)
/// with 100 health; no tick runs, so the only random draws are the attacks' own.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class AttackSpecificationTests
{
    /// <summary>
    /// Shared by the recording modifiers of one test, so its order is the order in which hooks ran
    /// across them.
    /// </summary>
    private readonly List<string> _log = [];

    [Fact]
    public void Hooks_of_the_attackers_ready_modifiers_run_before_and_after_the_effect()
    {
        var battle = Battle(seed: 0);
        var (knight, orc) = Fighters(battle);
        var attack = new MeleeAttackSpecification { Guid = 5 };
        var ready = Modifier(battle, knight, "ready");
        var withCooldown = Modifier(battle, knight, "with-cooldown", specificationCooldown: Fix.One);
        // The smallest remaining cooldown is enough to keep a modifier's hooks from running; it
        // has to be down to zero.
        Modifier(battle, knight, "cooling-down").Cooldown = Fix.Epsilon;
        Modifier(battle, knight, "failing", conditions: [new FixedCondition(false)]);
        Modifier(battle, knight, "passing", conditions: [new FixedCondition(true)]);
        // Sits on the victim, so it records the before-damage hook but none of the attacker's
        // attack hooks.
        Modifier(battle, orc, "on-target");

        attack.RunAttack(knight, battle.Factory, battle.Data);

        // One cooldown serves both hooks: the modifier that just ran its before-attack hook waits.
        Assert.Equal(
            ["ready:before-attack", "with-cooldown:before-attack", "passing:before-attack", "on-target:before-damage", "ready:after-attack", "passing:after-attack"],
            _log);
        Assert.Equal(Fix.Zero, ready.Cooldown);
        // Still the full value, because no tick has run to count it down. This is why
        // with-cooldown is missing among the after-attack entries.
        Assert.Equal(Fix.One, withCooldown.Cooldown);
        Assert.Equal(90, orc.Health);
    }

    [Fact]
    public void Each_receiver_runs_the_effect_on_the_target_enemy_and_raises_an_attack_event()
    {
        var battle = Battle(seed: 0);
        var attackEvents = new EventLog<AttackEventComponent>(battle);
        var (knight, orc) = Fighters(battle);
        // This receiver accepts both champions, the attacker included, so the effect runs twice
        // and 2 × 10 damage is expected.
        var attack = new MeleeAttackSpecification { Guid = 5, Receiver = new EveryChampionReceiver() };

        attack.RunAttack(knight, battle.Factory, battle.Data);

        // Both champions are receivers; the melee effect still strikes the target enemy each time.
        Assert.Equal(80, orc.Health);
        var events = attackEvents.All();
        Assert.Equal([knight, orc], events.Select(e => e.Receiver));
        Assert.All(events, e =>
        {
            Assert.Same(knight, e.Instigator);
            Assert.Same(attack, e.AttackSpecification);
            // The event's entity also carries a general EventComponent that points back to this
            // same event object.
            Assert.Same(e, e.Entity.Get<EventComponent>().EventData);
        });
    }

    [Fact]
    public void Without_a_receiver_nothing_is_hit_and_no_attack_event_is_raised_but_the_hooks_run()
    {
        var battle = Battle(seed: 0);
        var attackEvents = new EventLog<AttackEventComponent>(battle);
        var damageEvents = new EventLog<ChampionDamageEventComponent>(battle);
        var (knight, _) = Fighters(battle);
        // Removes the target that Fighters assigned. With the attack's own default receiver, that
        // leaves nobody to receive the effect.
        knight.ClearEnemy();
        Modifier(battle, knight, "hooks");

        new MeleeAttackSpecification { Guid = 5 }.RunAttack(knight, battle.Factory, battle.Data);

        Assert.Empty(attackEvents.All());
        Assert.Empty(damageEvents.All());
        // The hooks belong to the attack and not to a hit, so both run around an effect that did
        // not happen.
        Assert.Equal(["hooks:before-attack", "hooks:after-attack"], _log);
    }

    /// <summary>A critical hit needs the 0-99 draw below the chance: 0 never crits, 1 crits on a draw of 0 only, 100 always.</summary>
    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(1, 0, 80)]
    [InlineData(1, 1, 90)]
    [InlineData(100, 99, 80)]
    public void A_critical_hit_doubles_the_attack_for_this_attack(int chance, int draw, int healthLeft)
    {
        // The seed is searched for so that the first draw has the wanted value; it reaches the
        // critical hit check because nothing draws before the attack.
        var battle = Battle(SeedWhoseFirstDrawIs(draw));
        var (knight, orc) = Fighters(battle);
        knight.Status.CriticalHitChancePercentage = chance;

        new MeleeAttackSpecification { Guid = 5 }.RunAttack(knight, battle.Factory, battle.Data);

        Assert.Equal((Fix)healthLeft, orc.Health);
        // The status still reads the doubled value after RunAttack returns: with chance 1 and draw
        // 0 the attack is 20 and the orc keeps 80, while draw 1 leaves 10 and 90.
        Assert.Equal((Fix)(100 - healthLeft), knight.Status.Attack);
    }

    [Fact]
    public void A_melee_attack_needs_an_attacker_and_a_target_enemy()
    {
        var battle = Battle(seed: 0);
        var (knight, _) = Fighters(battle);
        knight.ClearEnemy();
        var artifact = battle.Factory.CreateArtifact(battle.Player, new ArtifactTier { Guid = 8 }, new ArtifactSpecification { Guid = 9 }, "ring")
            .Get<ArtifactComponent>();
        // A receiver that does not depend on a target enemy is needed here. With the default one
        // the effect would not run at all and the null target would not be reported.
        var attack = new MeleeAttackSpecification { Guid = 5, Receiver = new EveryChampionReceiver() };

        // OnAttack is called directly with an artifact, an actor that cannot be the attacker of a
        // melee attack.
        Assert.Throws<NotSupportedException>(() => attack.OnAttack(artifact, battle.Factory, battle.Data));
        var error = Assert.Throws<ArgumentException>(() => attack.RunAttack(knight, battle.Factory, battle.Data));
        Assert.Equal("Cant apply damage to a null target", error.Message);
    }

    [Fact]
    public void A_range_attack_launches_a_projectile_from_the_attacker_with_its_attack_damage()
    {
        var battle = Battle(seed: 0);
        var (knight, orc) = Fighters(battle);
        var projectileSpecification = new ProjectileSpecification { Guid = 6, Speed = 4, FollowTarget = true };
        var attack = new RangeAttackSpecification { Guid = 5, ProjectileSpecification = projectileSpecification, HitModifiers = [] };
        // Set apart from the usual 10 so that the projectile's damage is seen to come from the
        // attacker's current status.
        knight.Status.Attack = 12;

        attack.OnAttack(knight, battle.Factory, battle.Data);

        var projectile = SingleProjectile(battle, out var transform);
        Assert.Equal(knight.Position, transform.Position);
        Assert.Equal((Fix)12, projectile.Damage);
        Assert.Same(knight, projectile.Instigator);
        Assert.Same(orc, projectile.TargetChampion);
        Assert.Same(projectileSpecification, projectile.Specification);
        // The projectile refers to the attack's own list of hit modifiers, so a later change to
        // that list would show through the projectile.
        Assert.Same(attack.HitModifiers, projectile.DamageHitModifiers);
        // Launching deals no damage by itself; the orc keeps its health at this point because no
        // tick moves the projectile.
        Assert.Equal(100, orc.Health);
    }

    [Fact]
    public void A_heros_range_attack_starts_from_its_weapon_point()
    {
        var battle = Battle(seed: 0);
        var (_, orc) = Fighters(battle);
        var hero = battle.HeroOf(battle.Player);
        hero.AssignEnemy(orc);
        // Raw fixed-point units are used here and in the expectation, so no rounding can separate
        // the two positions.
        hero.SetWeaponPosition(new FixVec2(Fix._0_5, Fix.FromRaw(-98304)));
        var attack = new RangeAttackSpecification { Guid = 5, ProjectileSpecification = new ProjectileSpecification { Guid = 6, Speed = 4 } };

        attack.RunAttack(hero, battle.Factory, battle.Data);

        var projectile = SingleProjectile(battle, out var transform);
        Assert.Equal(new FixVec2(Fix._0_5, Fix.FromRaw(-98304)), transform.Position);
        // A hero's damage is read from AttackDamage, where the champion test above reads
        // Status.Attack.
        Assert.Equal(hero.AttackDamage, projectile.Damage);
    }

    [Fact]
    public void A_range_attack_without_a_target_enemy_fails_clearly()
    {
        var battle = Battle(seed: 0);
        var (knight, _) = Fighters(battle);
        knight.ClearEnemy();
        var attack = new RangeAttackSpecification { Guid = 5, ProjectileSpecification = new ProjectileSpecification { Guid = 6 } };

        Assert.Throws<InvalidOperationException>(() => attack.OnAttack(knight, battle.Factory, battle.Data));
        // The target is checked before anything is created, so the failed attack leaves no
        // projectile in the world.
        Assert.Equal(0, battle.Data.EcsWorld.GetFilter<EcsFilter<ProjectileComponent>>().GetEntitiesCount());
    }

    /// <summary>
    /// Around the knight at (3, 3) with distance 2: the orc (target, 3,4) takes the centre share, the
    /// goblin (5,5) the around share; the troll (6,6) is too far, the squire an ally, the imp dead.
    /// 0.01 × 100 is raw 65500 and 0.01 × 50 raw 32750, so attack 10 deals raw 655000 and raw 327500.
    /// </summary>
    [Fact]
    public void An_area_attack_hits_the_living_enemies_around_the_attacker()
    {
        var battle = AreaBattle();
        var knight = battle.Champion("knight");
        knight.AssignEnemy(battle.Champion("orc"));
        // The imp stands at (2, 2), one diagonal step from the knight and so within the distance;
        // zero health is what makes it count as dead.
        battle.Champion("imp").Health = Fix.Zero;
        var attack = new AreaAttackSpecification { Guid = 5, AroundDistance = 2, CenterDamagePercentage = 100, AroundDamagePercentage = 50 };

        attack.OnAttack(knight, battle.Factory, battle.Data);

        // 0.01 has no exact fixed-point form, so even the 100 percent share comes out slightly
        // below 10 and a plain 90 would not match.
        Assert.Equal(100 - Fix.FromRaw(655000), battle.Champion("orc").Health);
        // The goblin is two tiles away on both axes and still within distance 2, so a diagonal
        // step counts as one; the troll at (6, 6) would need three.
        Assert.Equal(100 - Fix.FromRaw(327500), battle.Champion("goblin").Health);
        Assert.Equal(100, battle.Champion("troll").Health);
        Assert.Equal(100, battle.Champion("squire").Health);
        Assert.Equal(100, knight.Health);
    }

    [Fact]
    public void An_area_attack_spares_a_target_enemy_beyond_its_distance_and_needs_a_champion()
    {
        var battle = AreaBattle();
        var knight = battle.Champion("knight");
        knight.AssignEnemy(battle.Champion("troll"));
        // With distance 0 even the adjacent orc is out of reach, so being the target enemy gives
        // the troll no exemption from the distance.
        var attack = new AreaAttackSpecification { Guid = 5, AroundDistance = 0, CenterDamagePercentage = 100, AroundDamagePercentage = 50 };

        attack.OnAttack(knight, battle.Factory, battle.Data);

        Assert.All(battle.Champions, champion => Assert.Equal(100, champion.Health));
        // A hero as attacker ends in a failed cast, since the area effect works from a champion.
        Assert.Throws<InvalidCastException>(() => attack.OnAttack(battle.HeroOf(battle.Player), battle.Factory, battle.Data));
    }

    private static TestBattle Battle(int seed) => new BattleBuilder()
        .WithSeed(seed)
        .WithPlayerArmy(army => army.Champion("knight", 3, 3).Hero("warden"))
        .WithEnemyArmy(army => army.Champion("orc", 3, 4))
        .Build();

    private static TestBattle AreaBattle() => new BattleBuilder()
        .WithPlayerArmy(army => army.Champion("knight", 3, 3).Champion("squire", 2, 3).Hero("warden"))
        .WithEnemyArmy(army => army.Champion("orc", 3, 4).Champion("goblin", 5, 5).Champion("troll", 6, 6).Champion("imp", 2, 2))
        .Build();

    /// <summary>
    /// Assigns the target by hand because no tick runs to do it. Tests that need an attacker
    /// without a target call ClearEnemy afterwards.
    /// </summary>
    private static (ChampionComponent Knight, ChampionComponent Orc) Fighters(TestBattle battle)
    {
        var knight = battle.Champion("knight");
        var orc = battle.Champion("orc");
        knight.AssignEnemy(orc);
        return (knight, orc);
    }

    /// <summary>
    /// Attaches a recording modifier whose instigator and receiver are the same champion. The
    /// cooldown given here belongs to the specification and is what a run puts on the component;
    /// the remaining cooldown is on the returned component, where tests read or preset it.
    /// </summary>
    private ModifierComponent Modifier(
        TestBattle battle, ChampionComponent receiver, string name, Fix? specificationCooldown = null, List<ConditionSpecification>? conditions = null)
    {
        var specification = new RecordingModifier(name, _log) { Cooldown = specificationCooldown ?? Fix.Zero };
        return battle.Factory.CreateModifier(receiver, receiver, specification, conditions).Get<ModifierComponent>();
    }

    private static ProjectileComponent SingleProjectile(TestBattle battle, out TransformComponent transform)
    {
        var projectiles = battle.Data.EcsWorld.GetFilter<EcsFilter<TransformComponent, ProjectileComponent>>();
        // Asserted before indexing, so a missing or second projectile fails here with a count.
        Assert.Equal(1, projectiles.GetEntitiesCount());
        // Get1 and Get2 follow the order of the filter's type arguments: transform first,
        // projectile second.
        transform = projectiles.Get1(0);
        return projectiles.Get2(0);
    }

    /// <summary>The first seed whose first 0-99 draw of the battle's provider is <paramref name="draw"/>.</summary>
    private static int SeedWhoseFirstDrawIs(int draw)
    {
        // There is no upper bound, so the draw has to lie in 0-99; another value would keep the
        // loop running.
        for (int seed = 0; ; seed++)
        {
            // A new provider per seed makes this its first draw. The provider, the generator and
            // the range have to match what the attack uses, or the seed found would give a
            // different draw in the battle.
            if (new RandomProvider(new SeededRandom(seed)).GetValue(0, 100) == draw)
                return seed;
        }
    }

    /// <summary>
    /// Lets a test decide whether a modifier's condition holds, whatever the state of the battle.
    /// </summary>
    private sealed class FixedCondition(bool result) : ConditionSpecification
    {
        public override bool IsValid(ModifierComponent modifierComponent, SimulationSystemData simulationSystemData) => result;
    }

    /// <summary>Every champion, for attacks whose effect should run more than once.</summary>
    private sealed class EveryChampionReceiver : ReceiverSpecification
    {
        /// <summary>
        /// The instigator is ignored, so the attacker receives its own attack too; heroes are left
        /// out because they are not champions.
        /// </summary>
        public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
            candidate is ChampionComponent;
    }
}
