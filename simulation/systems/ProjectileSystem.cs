using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>
/// Collides projectiles with the tiles they enter, lands their hits, bounces them to further enemies
/// and ends them. Runs after the movement system has moved them, in projectile filter order.
/// </summary>
public sealed class ProjectileSystem : SimulationSystemBase, IEcsRunSystem
{
    /// <summary>World units within which a projectile hits its target.</summary>
    private static readonly Fix HitDistance = Fix._0_1;

    private EcsFilter<TransformComponent, ProjectileComponent> _projectiles = null!;

    public ProjectileSystem(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
        : base(simulationData, signals, entityFactory)
    {
    }

    public void Run() => UpdateProjectiles();

    /// <summary>
    /// Each projectile first collides with the tile under it. Then, with a living target or no
    /// ricochets left: a homing projectile without a target goes; one within 0.1 of its target hits
    /// it and then bounces (a ricochet left), goes (destroy on hit) or stays to hit again next tick;
    /// a straight one flies on. With no living target but ricochets left it bounces without a hit.
    /// </summary>
    private void UpdateProjectiles()
    {
        foreach (int i in _projectiles)
        {
            var entity = _projectiles.GetEntity(i);
            var transform = _projectiles.Get1(i);
            var projectile = _projectiles.Get2(i);
            UpdateProjectileCollision(projectile, transform);

            if (!projectile.HasValidTarget && projectile.ShouldRicochet)
            {
                RicochetProjectile(projectile);
                continue;
            }

            if (!projectile.HasValidTarget)
            {
                if (projectile.Specification.FollowTarget)
                    entity.Destroy();
                continue;
            }

            var target = projectile.TargetChampion!;
            if (FixMath.Distance(target.Transform.Position, transform.Position) > HitDistance)
                continue;

            EntityFactory.CreateProjectileHitEvent(projectile);
            SimulationData.DamageSystem.ApplyDamage(
                new Damage(projectile.Instigator, target, projectile.Damage), projectile.DamageHitModifiers, Fix.Zero);

            // A killing hit can end the battle, whose clean-up destroys every projectile at once.
            if (!entity.IsAlive())
                continue;
            if (projectile.ShouldRicochet)
            {
                projectile.RicochetCounter++;
                RicochetProjectile(projectile);
            }
            else if (projectile.Specification.DestroyOnHit)
            {
                entity.Destroy();
            }
        }
    }

    /// <summary>
    /// Only on entering a tile (the launch tile never collides): the tile becomes the current one,
    /// and a projectile with collision modifiers leaves each of them, in list order, on the enemy
    /// champion standing on or holding the tile.
    /// </summary>
    public void UpdateProjectileCollision(ProjectileComponent projectile, TransformComponent projectileTransform)
    {
        var tile = SimulationData.Board.GetNearestTile(projectileTransform.Position);
        if (ReferenceEquals(tile, projectile.CurrentTile))
            return;
        projectile.CurrentTile = tile;
        if (!projectile.ShouldHandleCollision)
            return;

        var inside = tile!.EntityInside;
        if (!inside.IsValidAndAlive())
            return;
        var champion = inside.Peek<ChampionComponent>();
        if (champion is null || !projectile.Instigator.AreEnemies(champion))
            return;

        var collisionModifiers = projectile.Specification.CollisionModifiers!;
        for (int i = 0; i < collisionModifiers.Count; i++)
            EntityFactory.CreateModifier(projectile.Instigator, champion, collisionModifiers[i], null);
    }

    /// <summary>
    /// Jumps to a random living enemy of the instigator not targeted before (one draw); the projectile
    /// goes when there is none. The launch distance is kept, so the trajectory progress stays
    /// measured against the first flight.
    /// </summary>
    public void RicochetProjectile(ProjectileComponent projectile)
    {
        var next = SimulationData.EcsWorld.GetRandomEnemyChampion(SimulationData.Random, projectile.Instigator.Team, projectile.PastTargets);
        if (next is not null)
            projectile.AssignTarget(next);
        else
            projectile.Entity.Destroy();
    }
}
