using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>What the Battle over screen is opened with: the result of the battle just fought.</summary>
public sealed class BattleOverStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    public SimulationController? SimulationController { get; set; }

    /// <summary>False for a loss and for a draw.</summary>
    public bool PlayerWon { get; set; }

    /// <summary>The damage to the losing hero; 0 after a draw.</summary>
    public int BattleDamage { get; set; }

    public TournamentPlayerData? Player { get; set; }

    public TournamentPlayerData? Enemy { get; set; }

    public bool IsReplay { get; set; }

    /// <summary>UTC time at which the Battle screen was created.</summary>
    public DateTime BattleStartTime { get; set; }
}
