using Quenlark.Tessarine.Logic.Replays;

namespace Quenlark.Tessarine.Controllers.Simulation;

public sealed partial class SimulationController
{
    /// <summary>
    /// The world a stored battle started from, rebuilt from the replay's run history, with the views built on it as
    /// the live run built them: the old world's views go, the view group is made when the history starts the
    /// simulation, and one view run after the history shows every entity. Both armies, their artifacts, the
    /// pre-battle signal and a tutorial's tuning are in the world already; <see cref="StartBattle"/> with default
    /// arguments then fights the battle again frame for frame.
    /// </summary>
    /// <exception cref="InvalidOperationException">The replay keeps no run history.</exception>
    /// <exception cref="InvalidDataException">
    /// The history is damaged (no two teams before the start, a step it cannot repeat); the controller is then left
    /// on a fresh simulation of the same seed, as after <see cref="StartNewRun"/>, so the game goes on.
    /// </exception>
    public void RestoreBattleStart(ReplayViewer replay)
    {
        ArgumentNullException.ThrowIfNull(replay);
        if (!replay.HasRunHistory) throw new InvalidOperationException("The replay was written without its run's history");
        var seed = BattleParams.RandomSeed;
        TearDownViews();
        try
        {
            replay.RestoreBattleStart(_model, teams =>
            {
                if (teams.Count < 2) throw new InvalidDataException($"The replay's history starts its simulation with {teams.Count} teams, not the player's and the enemy's");
                BuildViewGroup(teams[0], teams[1]);
            });
            if (_viewSystems is null) throw new InvalidDataException("The replay's history never starts its simulation");
        }
        catch
        {
            TearDownViews();
            CreateSimulation(seed);
            throw;
        }
        ShowFirstViews();
    }
}
