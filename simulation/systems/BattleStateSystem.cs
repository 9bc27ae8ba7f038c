using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>
/// Turns each team's active synergies into synergy actors when the battle starts. First of the battle
/// group, so its state-change handler runs before the trigger system's battle-start handling, which
/// then finds the synergies' logical modifiers. No run step.
/// </summary>
public sealed class BattleStateSystem : SimulationSystemBase, IEcsInitSystem, IEcsDestroySystem
{
    private const int ChampionsPerTeam = 8;

    private EcsFilter<ChampionComponent> _champions = null!;
    private EcsFilter<TeamComponent> _teams = null!;

    private readonly List<ChampionSpecification> _teamChampions = new(ChampionsPerTeam);

    public BattleStateSystem(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
        : base(simulationData, signals, entityFactory)
    {
    }

    public void Init() => Signals.OnSimulationStateChanged += OnSimulationStateChanged;

    public void Destroy() => Signals.OnSimulationStateChanged -= OnSimulationStateChanged;

    private void OnSimulationStateChanged(SimulationState newState)
    {
        if (newState == SimulationState.Battle)
            CreateSynergies();
    }

    /// <summary>
    /// For each team (team filter order): the specifications of its champions (champion filter order,
    /// dead ones included) are counted, and every synergy whose tier is reached becomes an actor, in
    /// the counted order.
    /// </summary>
    private void CreateSynergies()
    {
        foreach (int t in _teams)
        {
            var team = _teams.Get1(t);
            _teamChampions.Clear();
            foreach (int c in _champions)
            {
                var champion = _champions.Get1(c);
                if (team.IsTeamMember(champion))
                    _teamChampions.Add(champion.Specification);
            }

            var synergies = SimulationData.SynergyProvider.GetSynergies(_teamChampions).List;
            for (int s = 0; s < synergies.Count; s++)
            {
                if (synergies[s].IsActive)
                    EntityFactory.CreateSynergy(synergies[s], team);
            }
        }
        _teamChampions.Clear();
    }
}
