using System.Globalization;
using System.Text;
using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>Removes what a battle leaves behind: its short-lived entities when it ends, everything but the board and the teams when it is reset.</summary>
public sealed class ClearBattleSystem : SimulationSystemBase, IEcsInitSystem, IEcsDestroySystem
{
    /// <summary>The board and the two teams.</summary>
    private const int EntitiesKeptAfterReset = 3;

    // The reset destroys the entities of these filters in declaration order.
    private EcsFilter<ChampionComponent> _champions = null!;
    private EcsFilter<ModifierComponent> _modifiers = null!;
    private EcsFilter<ProjectileComponent> _projectiles = null!;
    private EcsFilter<ArtifactComponent> _artifacts = null!;
    private EcsFilter<HeroComponent> _heroes = null!;
    private EcsFilter<TeamComponent> _teams = null!;
    private EcsFilter<SynergyComponent> _synergies = null!;
    private EcsFilter<LogicalModifierComponent> _logicalModifiers = null!;
    private EcsFilter<DelayedDamageComponent> _delayedDamages = null!;
    private EcsFilter<AttackComponent> _attacks = null!;

    public ClearBattleSystem(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
        : base(simulationData, signals, entityFactory)
    {
    }

    public void Init() => Signals.OnSimulationStateChanged += OnSimulationStateChanged;

    public void Destroy() => Signals.OnSimulationStateChanged -= OnSimulationStateChanged;

    /// <summary>
    /// Destroys, each in its filter's order, every entity with a champion, then with a modifier, a
    /// projectile, an artifact, a hero, a synergy, a logical modifier, a delayed damage and an attack.
    /// Only the board and the two teams may outlive this; the check runs before anything is
    /// destroyed, so a failed reset leaves the world as it was and names the strays.
    /// </summary>
    public void DestroyEntities()
    {
        int remaining = SimulationData.EcsWorld.GetActiveEntitiesCount() - CountClearedEntities();
        if (remaining != EntitiesKeptAfterReset)
        {
            throw new InvalidOperationException(string.Format(
                CultureInfo.InvariantCulture,
                "After clearing the battle, only arena, team 1 and team 2 entities should remain! Entities alive = {0}",
                remaining) + DescribeStrayEntities());
        }

        DestroyAll(_champions);
        DestroyAll(_modifiers);
        DestroyAll(_projectiles);
        DestroyAll(_artifacts);
        DestroyAll(_heroes);
        DestroyAll(_synergies);
        DestroyAll(_logicalModifiers);
        DestroyAll(_delayedDamages);
        DestroyAll(_attacks);
    }

    /// <summary>Every team's current health back to its maximum.</summary>
    public void RestoreTeamsHealth()
    {
        foreach (int i in _teams)
        {
            var team = _teams.Get1(i);
            team.CurrentHealth = team.MaxHealth;
        }
    }

    private void OnSimulationStateChanged(SimulationState newState)
    {
        switch (newState)
        {
            case SimulationState.PreBattle:
            case SimulationState.Battle:
                break;
            case SimulationState.EndBattle:
                DestroyAll(_projectiles);
                DestroyAll(_modifiers);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(newState), newState, "Unknown simulation state");
        }
    }

    private static void DestroyAll(EcsFilter filter)
    {
        foreach (int i in filter)
        {
            var entity = filter.GetEntity(i);
            if (entity.IsValidAndAlive())
                entity.Destroy();
        }
    }

    /// <summary>Entities the reset destroys, each counted once: in the first filter of the destruction order that holds it.</summary>
    private int CountClearedEntities() =>
        CountNotClearedBefore(_champions, 0)
        + CountNotClearedBefore(_modifiers, 1)
        + CountNotClearedBefore(_projectiles, 2)
        + CountNotClearedBefore(_artifacts, 3)
        + CountNotClearedBefore(_heroes, 4)
        + CountNotClearedBefore(_synergies, 5)
        + CountNotClearedBefore(_logicalModifiers, 6)
        + CountNotClearedBefore(_delayedDamages, 7)
        + CountNotClearedBefore(_attacks, 8);

    /// <summary>Entities of the filter that none of the first <paramref name="earlierFilters"/> filters of the destruction order holds.</summary>
    private static int CountNotClearedBefore(EcsFilter filter, int earlierFilters)
    {
        int count = 0;
        foreach (int i in filter)
        {
            if (!IsClearedByEarlierFilter(filter.GetEntity(i), earlierFilters))
                count++;
        }
        return count;
    }

    private static bool IsClearedByEarlierFilter(EcsEntity entity, int earlierFilters) =>
        (earlierFilters > 0 && entity.Has<ChampionComponent>())
        || (earlierFilters > 1 && entity.Has<ModifierComponent>())
        || (earlierFilters > 2 && entity.Has<ProjectileComponent>())
        || (earlierFilters > 3 && entity.Has<ArtifactComponent>())
        || (earlierFilters > 4 && entity.Has<HeroComponent>())
        || (earlierFilters > 5 && entity.Has<SynergyComponent>())
        || (earlierFilters > 6 && entity.Has<LogicalModifierComponent>())
        || (earlierFilters > 7 && entity.Has<DelayedDamageComponent>());

    private static bool IsKept(EcsEntity entity) => !IsClearedByEarlierFilter(entity, 8) && !entity.Has<AttackComponent>();

    private static bool IsBoardOrTeam(EcsEntity entity) => entity.Has<BoardComponent>() || entity.Has<TeamComponent>();

    /// <summary>The entities other than the board and the teams that the reset would keep, each with its components.</summary>
    private string DescribeStrayEntities()
    {
        var strays = new SortedDictionary<int, List<string>>();
        var pools = SimulationData.EcsWorld.GetPools();
        for (int p = 0; p < pools.Count; p++)
        {
            var pool = pools[p];
            if (pool is null)
                continue;
            for (int slot = 0; slot < pool.Count; slot++)
            {
                if (pool.GetItem(slot) is not DataComponent component)
                    continue;
                var entity = component.Entity;
                if (!entity.IsValidAndAlive() || !IsKept(entity) || IsBoardOrTeam(entity))
                    continue;
                if (!strays.TryGetValue(entity.Id, out var names))
                    strays.Add(entity.Id, names = []);
                names.Add(pool.ItemType.Name);
            }
        }

        if (strays.Count == 0)
            return ". Stray entities: none";
        var text = new StringBuilder(". Stray entities:");
        foreach (var (id, names) in strays)
            text.Append(CultureInfo.InvariantCulture, $" #{id} ({string.Join(", ", names)})");
        return text.ToString();
    }
}
