using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>
/// Gives every champion the nearest visible enemy whenever it has none or stands free between steps,
/// and every hero a random living enemy champion when its enemy is gone. Runs after movement, so
/// distances use this tick's tiles, and before path finding.
/// </summary>
public sealed class EnemyAssignmentSystem : SimulationSystemBase, IEcsRunSystem
{
    private EcsFilter<TransformComponent, PathComponent, ChampionComponent> _champions = null!;
    private EcsFilter<HeroComponent> _heroes = null!;

    public EnemyAssignmentSystem(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
        : base(simulationData, signals, entityFactory)
    {
    }

    public void Run()
    {
        UpdateChampionsEnemies();
        UpdateHeroesEnemies();
    }

    /// <summary>
    /// The nearest living, visible champion of another team by Euclidean tile distance; the earlier
    /// in filter order on ties; none when no enemy is visible.
    /// </summary>
    public ChampionComponent? GetClosestEnemy(ChampionComponent toChampion)
    {
        ChampionComponent? best = null;
        var bestDistance = Fix.MaxValue;
        foreach (int i in _champions)
        {
            var candidate = _champions.Get3(i);
            if (candidate.IsDead()
                || ReferenceEquals(candidate, toChampion)
                || candidate.Status.IsStealth
                || !toChampion.AreEnemies(candidate))
                continue;
            var distance = TileDistanceProvider.Euclidean.GetDistance(toChampion.Tile, candidate.Tile);
            if (distance < bestDistance)
            {
                best = candidate;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>
    /// A champion without a valid enemy takes the nearest one; an unlocked champion standing on its
    /// tile re-targets to the nearest; a locked or walking one keeps its enemy.
    /// </summary>
    private void UpdateChampionsEnemies()
    {
        foreach (int i in _champions)
        {
            var champion = _champions.Get3(i);
            if (champion.IsDead())
                continue;
            if (!champion.HasValidEnemy)
            {
                champion.ClearEnemy();
                champion.AssignEnemy(GetClosestEnemy(champion));
            }
            else if (!champion.IsTargetLocked && _champions.Get2(i).HasReachedDestination)
            {
                champion.AssignEnemy(GetClosestEnemy(champion));
            }
        }
    }

    /// <summary>A hero without a valid enemy draws a random enemy champion (none when there is none, which it keeps as none).</summary>
    private void UpdateHeroesEnemies()
    {
        var world = SimulationData.EcsWorld;
        foreach (int i in _heroes)
        {
            var hero = _heroes.Get1(i);
            if (!hero.HasValidEnemy)
                hero.AssignEnemy(world.GetRandomEnemyChampion(SimulationData.Random, hero.Team, null));
        }
    }
}
