using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.Simulation;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>What the tournament leaderboard is opened with.</summary>
public sealed class TournamentLeaderboardStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    /// <summary>The run's battle front, passed on from screen to screen.</summary>
    public SimulationController? SimulationController { get; set; }

    /// <summary>Whether it is pushed over another screen rather than shown full screen.</summary>
    public bool IsPopup { get; set; }

    /// <summary>The battle whose result the leaderboard shows.</summary>
    public int BattleNumber { get; set; }
}
