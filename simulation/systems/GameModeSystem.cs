using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>
/// Decides the battle: recounts the teams every tick and on every champion death, picks the losing
/// and winning team and ends the battle one simulated second after the loser's health reached 0.
/// Runs last in the battle group.
/// </summary>
public sealed class GameModeSystem : SimulationSystemBase, IEcsPreInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    private static readonly Fix HealthDivisor = 10;

    private EcsFilter<ChampionComponent> _champions = null!;
    private EcsFilter<TeamComponent> _teams = null!;

    /// <summary>Seconds left before an ended battle switches to <see cref="SimulationState.EndBattle"/>; armed on every switch to battle.</summary>
    private Fix _battleEndTimer;

    public GameModeSystem(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
        : base(simulationData, signals, entityFactory)
    {
    }

    /// <summary>Subscribes before the systems that subscribe when initialised, so a death is counted before anyone else hears of it.</summary>
    public void PreInit()
    {
        Signals.OnChampionDied += OnChampionDied;
        Signals.OnSimulationStateChanged += OnSimulationStateChanged;
    }

    public void Run() => UpdateStatus();

    public void Destroy()
    {
        Signals.OnChampionDied -= OnChampionDied;
        Signals.OnSimulationStateChanged -= OnSimulationStateChanged;
    }

    private void OnChampionDied(ChampionComponent champion) => UpdateStatus();

    private void OnSimulationStateChanged(SimulationState newState)
    {
        if (newState != SimulationState.Battle)
            return;
        _battleEndTimer = Fix.One;
        EntityFactory.CreateBattleStartEvent();
    }

    /// <summary>
    /// Runs once per tick and once per death, so deaths after the loser's health reached 0 shorten
    /// the remaining second by one step each.
    /// </summary>
    private void UpdateStatus()
    {
        UpdateTeamsStatus();
        UpdateGameModeStatus();
    }

    /// <summary>
    /// Health sums (health / 10 per champion, dead ones included, each term a division) into the team
    /// with the champion's team id; then the counters by membership, raising the half-team signal when
    /// a team's living share falls from above one half to one half or less.
    /// </summary>
    private void UpdateTeamsStatus()
    {
        foreach (int t in _teams)
        {
            var team = _teams.Get1(t);
            team.CurrentHealth = Fix.Zero;
            team.MaxHealth = Fix.Zero;
        }

        foreach (int c in _champions)
        {
            var champion = _champions.Get1(c);
            var team = FindTeam(champion.Team.TeamId);
            team.CurrentHealth += champion.Health / HealthDivisor;
            team.MaxHealth += champion.Status.MaxHealth / HealthDivisor;
        }

        foreach (int t in _teams)
        {
            var team = _teams.Get1(t);
            int total = 0;
            int alive = 0;
            foreach (int c in _champions)
            {
                var champion = _champions.Get1(c);
                if (!team.IsTeamMember(champion))
                    continue;
                total++;
                if (!champion.IsDead())
                    alive++;
            }

            var oldShare = team.ChampionsAlivePercentage;
            team.AliveChampionsCounter = alive;
            team.TotalChampionsCounter = total;
            if (oldShare > Fix._0_5 && team.ChampionsAlivePercentage <= Fix._0_5)
                Signals.DispatchHalfOfTeamDiedTrigger(team);
        }
    }

    /// <summary>
    /// The losing team is the one of lowest current health (the earlier on ties), the winning team the
    /// first other one. Once the loser's health is 0 the timer counts down, and when it is no longer
    /// above 0 the battle ends and a battle-end event is raised.
    /// </summary>
    private void UpdateGameModeStatus()
    {
        TeamComponent? losing = null;
        foreach (int t in _teams)
        {
            var team = _teams.Get1(t);
            if (losing is null || team.CurrentHealth < losing.CurrentHealth)
                losing = team;
        }

        TeamComponent? winning = null;
        foreach (int t in _teams)
        {
            var team = _teams.Get1(t);
            if (!ReferenceEquals(team, losing))
            {
                winning = team;
                break;
            }
        }

        var status = SimulationData.GameModeStatus;
        status.LosingTeam = losing;
        status.WinningTeam = winning;

        if (!status.BattleEnded)
            return;
        _battleEndTimer -= SimulationData.FixedDeltaTime;
        if (_battleEndTimer > Fix.Zero)
            return;
        SimulationData.SetSimulationState(SimulationState.EndBattle);
        EntityFactory.CreateBattleEndEvent();
    }

    private TeamComponent FindTeam(string? teamId)
    {
        foreach (int t in _teams)
        {
            var team = _teams.Get1(t);
            if (string.Equals(team.TeamId, teamId, StringComparison.Ordinal))
                return team;
        }
        throw new ArgumentException("Team with id " + teamId + " doesn't exists");
    }
}
