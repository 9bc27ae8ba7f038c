using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Replays;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>Board editing and the replay of the coming battle.</summary>
public sealed partial class TournamentStateModel
{
    /// <summary>
    /// The army's new champion list after a placement, move or removal: the army's champions still on the board, in
    /// army order and once each, then the board's other champions in board order. A champion keeps its place while it
    /// stays where it is; a moved or new one goes to the end, and the army limit counts from the start.
    /// Two records are the same champion when X, Y, Id and Level are equal.
    /// </summary>
    public List<PlacedChampionData> GetPlacedChampionOrdered(List<PlacedChampionData> placedChampionsOnTheBoard)
    {
        ArgumentNullException.ThrowIfNull(placedChampionsOnTheBoard);
        var ordered = new List<PlacedChampionData>(placedChampionsOnTheBoard.Count);
        foreach (var champion in Army.Champions)
        {
            if (placedChampionsOnTheBoard.Exists(placed => SameChampion(placed, champion)) && !ordered.Exists(kept => SameChampion(kept, champion)))
                ordered.Add(champion);
        }
        foreach (var placed in placedChampionsOnTheBoard)
        {
            if (!ordered.Exists(kept => SameChampion(kept, placed)))
                ordered.Add(placed);
        }
        return ordered;
    }

    /// <summary>
    /// Writes the replay of the coming battle: the player's army, the enemy's as shown (on the enemy's half), the board,
    /// the simulation's seed and tick rate, and, when given, the run's history so far. Returns the file path.
    /// </summary>
    public string SaveReplay(BattleParams battleParams, IReadOnlyList<RunStep>? runHistory = null)
    {
        ArgumentNullException.ThrowIfNull(battleParams);
        var builder = new ReplayBuilder();
        builder.SetAuthorUid(_currentPlayer.Device?.Uid);
        builder.SetPlayerArmy(Army);
        builder.SetEnemyArmy(Enemy.Army);
        builder.SetBoardId(BoardId);
        builder.SetSimulationInfo(battleParams.RandomSeed, battleParams.TicksPerSeconds);
        if (runHistory is not null) builder.SetRunHistory(runHistory);
        return new ReplaySaver().SaveReplay(builder.BuiltReplay);
    }

    private static bool SameChampion(PlacedChampionData a, PlacedChampionData b) =>
        a.X == b.X && a.Y == b.Y && a.Level == b.Level && string.Equals(a.Id, b.Id, StringComparison.Ordinal);
}
