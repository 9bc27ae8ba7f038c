using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>What the Battle intro screen is opened with; the battle is already started in the simulation controller.</summary>
public sealed class BattleIntroStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    public SimulationController? SimulationController { get; set; }

    public TournamentPlayerData? Player { get; set; }

    public TournamentPlayerData? Enemy { get; set; }

    /// <summary>A stored battle fought again: the tournament is left untouched.</summary>
    public bool IsReplay { get; set; }
}
