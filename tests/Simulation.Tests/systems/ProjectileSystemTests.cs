/*
 * Checks when projectiles hit, ricochet, leave collision modifiers and disappear. The constructor
 * builds one battle, binds a recorder in place of real damage and creates a separate projectile
 * system, which the tests advance with Run instead of stepping the battle. Launch creates a
 * projectile from the archer to the orc and returns its components; a test then sets the position,
 * runs the system and reads the recorded hits, the projectile's state and whether its entity is
 * alive. As the recorder takes no health away, a champion that was hit stays alive unless a test
 * sets its health to zero.
 */
using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Systems;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

/// <summary>
/// Projectiles of the archer (player, 1,1) run through a projectile system of their own; nothing
/// moves them, so each test places them by hand. The enemies are the orc (3,5), the goblin (5,5) and
/// the troll (6,6); the squire (2,2) is the archer's ally. Hits go to a recording damage pipeline.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class ProjectileSystemTests
{
    private readonly TestBattle _battle;
    private readonly RecordingDamageSystem _damage = new();
    /// <summary>
    /// One list instance goes into every launch, so a test can check by reference that a hit hands
    /// on this very list.
    /// </summary>
    private readonly List<ModifierSpecificationBase> _hitModifiers = [];
    private readonly ProjectileSystem _projectiles;
    private readonly EventLog<ProjectileHitEventComponent> _hitEvents;
    private readonly ChampionComponent _archer;
    private readonly ChampionComponent _orc;

    public ProjectileSystemTests()
    {
        _battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("archer", 1, 1).Champion("squire", 2, 2))
            .WithEnemyArmy(army => army.Champion("orc", 3, 5).Champion("goblin", 5, 5).Champion("troll", 6, 6))
            .Build();
        _battle.Data.BindDamageSystem(_damage);
        _projectiles = IsolatedSystem.Projectile(_battle);
        _hitEvents = new EventLog<ProjectileHitEventComponent>(_battle);
        _archer = _battle.Champion("archer");
        _orc = _battle.Champion("orc");
    }

    /// <summary>The distance is taken through a rounded square and root: 0.1 measures raw 6551, 0.11 raw 7210.</summary>
    [Theory]
    [InlineData(6554, true)]
    [InlineData(7209, false)]
    public void A_projectile_within_0_1_of_its_target_hits_it(int offsetRaw, bool hits)
    {
        var (entity, _, transform) = Launch(Homing(destroyOnHit: true), _archer.Position);
        // The offset lies on one axis, so it is the whole distance to the target. Raw 6554 is 0.1
        // and raw 7209 is 0.11, each rounded to the nearest of 65536 parts.
        transform.Position = _orc.Position + new FixVec2(Fix.FromRaw(offsetRaw), Fix.Zero);

        _projectiles.Run();

        Assert.Equal(hits, _damage.Hits.Count == 1);
        Assert.Equal(hits, _hitEvents.All().Count == 1);
        Assert.Equal(!hits, entity.IsAlive());
        if (hits)
        {
            var (damage, modifiers, delay) = _damage.Hits[0];
            Assert.Equal(new Damage(_archer, _orc, 12), damage);
            Assert.Same(_hitModifiers, modifiers);
            Assert.Equal(Fix.Zero, delay);
        }
    }

    [Fact]
    public void A_projectile_that_does_not_end_on_hit_hits_again_every_tick_it_stays_on_its_target()
    {
        var (entity, _, transform) = Launch(Homing(destroyOnHit: false), _archer.Position);
        transform.Position = _orc.Position;

        _projectiles.Run();
        _projectiles.Run();
        _projectiles.Run();

        // Nothing remembers that the orc was already hit: three runs on the same spot give three
        // hits.
        Assert.Equal(3, _damage.Hits.Count);
        Assert.True(entity.IsAlive());
    }

    [Fact]
    public void A_projectile_launched_onto_its_target_hits_in_its_first_run()
    {
        // Start and target are the same point, so the trajectory has length zero. The hit has to
        // come without any distance being covered.
        var (entity, projectile, _) = Launch(Homing(destroyOnHit: true), _orc.Position);

        _projectiles.Run();

        Assert.Equal(Fix.Zero, projectile.TrajectoryDistance);
        Assert.Single(_damage.Hits);
        Assert.False(entity.IsAlive());
    }

    [Fact]
    public void With_two_ricochets_a_projectile_hits_three_different_enemies_and_then_goes()
    {
        var (entity, projectile, transform) = Launch(Homing(destroyOnHit: true, ricochets: 2), _archer.Position);

        for (int hit = 1; hit <= 3; hit++)
        {
            Assert.True(entity.IsAlive());
            // Each hit that leaves ricochets over picks a new target, so the position is taken
            // from the projectile's current target in every round.
            transform.Position = projectile.TargetChampion!.Position;
            _projectiles.Run();
            // The third hit destroys the entity, so the counter is read only after the first two,
            // when it stands at 1 and 2.
            if (hit < 3)
                Assert.Equal(hit, projectile.RicochetCounter);
        }

        Assert.False(entity.IsAlive());
        var struck = _damage.Hits.Select(h => h.Damage.Target.Id).ToList();
        // The ids are sorted because the order of goblin and troll is left open; only the orc, the
        // launch target, must come first. The orc is still alive after its hit, so its single
        // entry shows that a ricochet passes over enemies already struck.
        Assert.Equal(["goblin", "orc", "troll"], struck.Order());
        Assert.Equal("orc", struck[0]);
    }

    [Fact]
    public void A_homing_projectile_without_ricochets_goes_when_its_target_dies()
    {
        var (entity, _, _) = Launch(Homing(destroyOnHit: true), _archer.Position);
        // Zero health is enough to make the target invalid; no death has to be announced by the
        // battle.
        _orc.Health = Fix.Zero;

        _projectiles.Run();

        Assert.False(entity.IsAlive());
        Assert.Empty(_damage.Hits);
    }

    [Fact]
    public void A_homing_projectile_whose_target_died_jumps_without_counting_and_goes_when_no_enemy_is_left()
    {
        var (entity, projectile, _) = Launch(Homing(destroyOnHit: true, ricochets: 1), _archer.Position);
        _orc.Health = Fix.Zero;

        _projectiles.Run();

        Assert.True(entity.IsAlive());
        Assert.NotSame(_orc, projectile.TargetChampion);
        Assert.True(projectile.HasValidTarget);
        Assert.Equal(0, projectile.RicochetCounter);
        // No hit has happened, yet two targets are on record after one jump, so the list grows
        // with targeting and not with damage.
        Assert.Equal(2, projectile.PastTargets.Count);

        // With every enemy at zero health the next jump finds nobody, and the projectile goes
        // although its one ricochet was never used.
        foreach (var champion in _battle.Champions.Where(c => c.Team == _battle.Enemy))
            champion.Health = Fix.Zero;
        _projectiles.Run();

        Assert.False(entity.IsAlive());
        Assert.Empty(_damage.Hits);
    }

    [Fact]
    public void A_straight_projectile_leaves_its_collision_modifiers_on_each_enemy_tile_it_enters()
    {
        var first = new RecordingModifier("first", []) { Guid = 1 };
        var second = new RecordingModifier("second", []) { Guid = 2 };
        // FollowTarget and DestroyOnHit stay off, so the projectile outlives its contact with the
        // orc and can be placed on one tile after another.
        var specification = new ProjectileSpecification { Guid = 6, Speed = 4, CollisionModifiers = [first, second] };
        var (entity, projectile, transform) = Launch(specification, _archer.Position);
        // Only the projectile system runs here, so modifiers found by this filter are not updated
        // or removed between the checks.
        var modifiers = _battle.Data.EcsWorld.GetFilter<EcsFilter<ModifierComponent>>();

        _projectiles.Run();
        Assert.Equal(0, modifiers.GetEntitiesCount());

        transform.Position = _orc.Position;
        _projectiles.Run();
        // The second run on the same tile must add nothing: modifiers are given on entering a
        // tile, one for each specification and in the order of the list.
        _projectiles.Run();
        Assert.Equal(2, modifiers.GetEntitiesCount());
        Assert.Same(first, modifiers.Get1(0).ModifierSpecification);
        Assert.Same(second, modifiers.Get1(1).ModifierSpecification);
        Assert.All([modifiers.Get1(0), modifiers.Get1(1)], m =>
        {
            Assert.Same(_orc, m.Receiver);
            Assert.Same(_archer, m.Instigator);
        });

        // The squire is on the archer's side, so entering this tile leaves the count at two.
        transform.Position = _battle.Champion("squire").Position;
        _projectiles.Run();
        // This is the point (1.5, -1.5), off the board. The projectile then has no current tile
        // but lives on.
        transform.Position = new FixVec2(Fix.FromRaw(98304), Fix.FromRaw(-98304));
        _projectiles.Run();

        Assert.Equal(2, modifiers.GetEntitiesCount());
        Assert.Null(projectile.CurrentTile);
        Assert.True(entity.IsAlive());
        Assert.Empty(_damage.Hits);
    }

    [Fact]
    public void A_hit_that_ends_the_battle_leaves_the_projectile_it_destroyed_alone()
    {
        // With one ricochet left, a hit alone would keep this projectile alive. That it is gone
        // afterwards is the work of the battle's end, and the system must not go on to pick a next
        // target for it.
        var (entity, _, transform) = Launch(Homing(destroyOnHit: true, ricochets: 1), _archer.Position);
        transform.Position = _orc.Position;
        _battle.StartBattle();
        // The projectile system already exists at this point, so it has to look up the damage
        // system when the hit happens for this binding to count.
        _battle.Data.BindDamageSystem(new BattleEndingDamageSystem(_battle.Data));

        _projectiles.Run();

        Assert.Equal(SimulationState.EndBattle, _battle.Data.SimulationState);
        Assert.False(entity.IsAlive());
    }

    private static ProjectileSpecification Homing(bool destroyOnHit, int ricochets = 0) => new()
    {
        Guid = 6,
        Speed = 4,
        FollowTarget = true,
        DestroyOnHit = destroyOnHit,
        RicochetAmount = ricochets,
    };

    /// <summary>The archer's projectile aimed at the orc, with damage 12.</summary>
    private (EcsEntity Entity, ProjectileComponent Projectile, TransformComponent Transform) Launch(ProjectileSpecification specification, FixVec2 from)
    {
        var entity = _battle.Factory.CreateProjectile(12, from, _archer, _orc, specification, _hitModifiers);
        // The components are objects shared with the system, so a position set through the
        // returned transform is what the next run sees.
        return (entity, entity.Get<ProjectileComponent>(), entity.Get<TransformComponent>());
    }

    /// <summary>Ends the battle on the first hit, as a killing hit does when the end timer is out.</summary>
    private sealed class BattleEndingDamageSystem(SimulationSystemData data) : IDamageSystem
    {
        public void ApplyDamage(Damage damage, List<ModifierSpecificationBase>? damageHitModifiers, Fix damageDelay) =>
            data.SetSimulationState(SimulationState.EndBattle);
    }
}
