using Engine.Loop;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

namespace Quenlark.Tessarine.Logic.Replays;

/// <summary>Fills one replay record.</summary>
public sealed class ReplayBuilder
{
    /// <summary>An empty replay created now (UTC, by the engine's clock).</summary>
    public ReplayBuilder() => BuiltReplay = new Replay { Created = EngineLoop.Current.Clock.GetUtcNow().UtcDateTime };

    public Replay BuiltReplay { get; }

    public void SetAuthorUid(string? authorUid) => BuiltReplay.AuthorUid = authorUid;

    public void SetPlayerArmy(ArmyData army) => BuiltReplay.TeamA = ReplayMapper.ToArmy(army);

    public void SetEnemyArmy(ArmyData army) => BuiltReplay.TeamB = ReplayMapper.ToArmy(army);

    public void SetBoardId(string? boardId) => BuiltReplay.BoardId = boardId;

    public void SetSimulationInfo(int randomSeed, int ticksPerSecond) =>
        BuiltReplay.SimulationInfo = new SimulationInfo { RandomSeed = randomSeed, TicksPerSeconds = ticksPerSecond };

    /// <summary>A copy of the run's history so far (the simulation model's), from which the viewer rebuilds the battle's start.</summary>
    public void SetRunHistory(IReadOnlyList<RunStep> runHistory)
    {
        ArgumentNullException.ThrowIfNull(runHistory);
        BuiltReplay.RunHistory = runHistory.Select(Copy).ToList();
    }

    private static RunStep Copy(RunStep step) => new()
    {
        Kind = step.Kind,
        Id = step.Id,
        Team = step.Team,
        EnemyTeam = step.EnemyTeam,
        X = step.X,
        Y = step.Y,
        ForwardX = step.ForwardX,
        ForwardY = step.ForwardY,
        Level = step.Level,
        Count = step.Count,
        EnemyPercentage = step.EnemyPercentage,
        Seconds = step.Seconds,
        State = step.State,
    };
}
