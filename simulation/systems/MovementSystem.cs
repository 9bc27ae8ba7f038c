using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>
/// Moves champions toward the tiles path finding chose and projectiles toward their targets, and
/// rebuilds the board's occupancy every battle tick. Runs before enemy assignment and path finding,
/// so arrival and occupancy computed here are what they see in the same tick. When the battle
/// starts it releases the champions pinned before it and staggers their start.
/// </summary>
public sealed class MovementSystem : SimulationSystemBase, IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    /// <summary>World units from a tile's centre within which a champion counts as arrived.</summary>
    private static readonly Fix ArrivalDistance = Fix._0_1;

    /// <summary>Seconds the first champion of each team waits; each further one waits twice the one before.</summary>
    private static readonly Fix FirstStartDelay = Fix._0_01;

    private readonly EcsFilter<TeamComponent> _teams;
    private EcsFilter<TransformComponent, PathComponent, ChampionComponent> _pathChampions = null!;
    private EcsFilter<TransformComponent, MovementComponent> _movingEntities = null!;
    private EcsFilter<MovementComponent, PathComponent, ChampionComponent> _movingChampions = null!;
    private EcsFilter<TransformComponent, ProjectileComponent> _projectiles = null!;
    private EcsFilter<HeroComponent> _heroes = null!;

    public MovementSystem(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
        : base(simulationData, signals, entityFactory)
    {
        _teams = simulationData.EcsWorld.GetAllTeams();
    }

    public void Init() => Signals.OnSimulationStateChanged += OnSimulationStateChanged;

    public void Destroy() => Signals.OnSimulationStateChanged -= OnSimulationStateChanged;

    /// <summary>Occupancy from scratch, projectile steering, champion arrival, every position, then the heroes' aimed tiles.</summary>
    public void Run()
    {
        var board = SimulationData.Board;
        board.ClearAllTiles();
        UpdateProjectilesDirection();
        UpdateChampionsPath(board);
        UpdateEntitiesPosition();
        UpdateHeroesTiles();
    }

    /// <summary>Within 0.1 world units of the centre of the path's target tile.</summary>
    public static bool HasReachedDestination(TransformComponent transformComponent, PathComponent pathComponent) =>
        (pathComponent.TargetTile.WorldPosition - transformComponent.Position).GetMagnitude() <= ArrivalDistance;

    /// <summary>At the switch to the battle: re-enables every champion's transform, then staggers each team's start (teams in filter order).</summary>
    public void OnSimulationStateChanged(SimulationState newState)
    {
        if (newState != SimulationState.Battle)
            return;
        foreach (int i in _pathChampions)
            _pathChampions.Get1(i).IsEnabled = true;
        foreach (int i in _teams)
            SetTeamChampionsInitialDelay(_teams.Get1(i));
    }

    /// <summary>
    /// The team's champions, in filter order, wait 0.01 s, then twice that, then twice that again
    /// (raw 655, 1310, 2620, ... so the eighth waits raw 83840), and may attack at once.
    /// </summary>
    public void SetTeamChampionsInitialDelay(TeamComponent team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var delay = FirstStartDelay;
        foreach (int i in _movingChampions)
        {
            var champion = _movingChampions.Get3(i);
            if (!team.IsTeamMember(champion))
                continue;
            _movingChampions.Get1(i).InitialDelay = delay;
            champion.RemainingAttackCooldownInSeconds = Fix.Zero;
            delay += delay;
        }
    }

    /// <summary>
    /// A projectile off the board without a valid target is destroyed; a straight one keeps its
    /// direction; a homing one with a living target turns toward it and reports its progress; a homing
    /// one whose target is gone flies on.
    /// </summary>
    private void UpdateProjectilesDirection()
    {
        foreach (int i in _projectiles)
        {
            var transform = _projectiles.Get1(i);
            var projectile = _projectiles.Get2(i);
            if (projectile.CurrentTile is null && !projectile.HasValidTarget)
            {
                _projectiles.GetEntity(i).Destroy();
            }
            else if (!projectile.Specification.FollowTarget)
            {
                projectile.TrajectoryProgression = Fix.Zero;
            }
            else if (projectile.HasValidTarget)
            {
                var targetPosition = projectile.TargetChampion!.Transform.Position;
                projectile.TrajectoryProgression = TrajectoryProgression(projectile, targetPosition, transform.Position);
                transform.Forward = (targetPosition - transform.Position).Normalize();
            }
        }
    }

    /// <summary>1 - distance left / distance at launch; 1 for a projectile launched on its target.</summary>
    private static Fix TrajectoryProgression(ProjectileComponent projectile, FixVec2 targetPosition, FixVec2 position)
    {
        if (projectile.TrajectoryDistance == Fix.Zero)
            return Fix.One;
        return Fix.One - FixMath.Distance(targetPosition, position) / projectile.TrajectoryDistance;
    }

    /// <summary>
    /// Speeds first, from the arrival of the previous tick, so a step chosen in tick N starts moving
    /// in tick N + 2. Then, champion by champion: a dead one stops and frees its tiles (and any
    /// diagonal it cut); a jumping one keeps its landing tile; any other marks the tile under it and
    /// its target tile, faces the target, and on arrival is placed on the target's centre.
    /// </summary>
    private void UpdateChampionsPath(BoardComponent board)
    {
        foreach (int i in _movingChampions)
        {
            var path = _movingChampions.Get2(i);
            if (_movingChampions.Get3(i).IsDead() || !path.IsEnabled)
                continue;
            _movingChampions.Get1(i).Speed = path.HasReachedDestination ? Fix.Zero : _movingChampions.Get3(i).Status.Speed;
        }

        foreach (int i in _pathChampions)
        {
            var entity = _pathChampions.GetEntity(i);
            var transform = _pathChampions.Get1(i);
            var path = _pathChampions.Get2(i);
            var champion = _pathChampions.Get3(i);
            if (champion.IsDead())
            {
                transform.IsEnabled = false;
                path.RestoreDiagonalLinks();
                continue;
            }
            if (!path.IsEnabled)
            {
                path.RestoreDiagonalLinks();
                path.TargetTile.EntityInside = entity;
                continue;
            }

            // Off the board cannot happen while the tile offsets stay within half a tile; the last tile is kept then.
            var tile = board.GetNearestTile(transform.Position) ?? champion.Tile;
            tile.EntityInside = entity;
            champion.Tile = tile;
            var target = path.TargetTile.WorldPosition;
            transform.Forward = (target - transform.Position).Normalize();
            path.TargetTile.EntityInside = entity;
            bool arrived = HasReachedDestination(transform, path);
            path.HasReachedDestination = arrived;
            if (arrived)
                transform.Position = target;
        }
    }

    /// <summary>
    /// Champions and projectiles in filter order: a delayed one counts its delay down and stays put;
    /// an enabled one moves by (speed * forward) * step.
    /// </summary>
    private void UpdateEntitiesPosition()
    {
        var step = SimulationData.FixedDeltaTime;
        foreach (int i in _movingEntities)
        {
            var movement = _movingEntities.Get2(i);
            if (movement.InitialDelay > Fix.Zero)
            {
                movement.InitialDelay -= step;
                continue;
            }
            var transform = _movingEntities.Get1(i);
            if (transform.IsEnabled)
                transform.Position += movement.Speed * transform.Forward * step;
        }
    }

    /// <summary>A tile a hero's strike is aimed at stays taken, though no one stands there.</summary>
    private void UpdateHeroesTiles()
    {
        foreach (int i in _heroes)
        {
            var hero = _heroes.Get1(i);
            if (hero.CurrentTile is not null)
                hero.CurrentTile.EntityInside = _heroes.GetEntity(i);
        }
    }
}
