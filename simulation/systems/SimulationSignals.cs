using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>
/// Synchronous multicast callbacks of one battle world. Handlers run in subscription order, inside
/// the dispatching call; unsubscribing removes the most recent equal subscription.
/// </summary>
public sealed class SimulationSignals
{
    public event Action<SimulationState>? OnSimulationStateChanged;

    /// <summary>Raised by the game's pre-battle sequence, before the battle state is set.</summary>
    public event Action? OnPreStartBattleTriggered;

    public event Action<ChampionComponent>? OnChampionFirstAttack;

    /// <summary>A team's share of living champions fell from above one half to one half or less.</summary>
    public event Action<TeamComponent>? OnHalfOfTeamDied;

    public event Action<ChampionComponent>? OnChampionDied;

    public void DispatchSimulationStateChangedSignal(SimulationState state) => OnSimulationStateChanged?.Invoke(state);

    public void DispatchPreBattleStartTriggeredSignal() => OnPreStartBattleTriggered?.Invoke();

    public void DispatchFirstAttackTrigger(ChampionComponent champion) => OnChampionFirstAttack?.Invoke(champion);

    public void DispatchHalfOfTeamDiedTrigger(TeamComponent team) => OnHalfOfTeamDied?.Invoke(team);

    public void DispatchChampionDiedTrigger(ChampionComponent champion) => OnChampionDied?.Invoke(champion);
}
