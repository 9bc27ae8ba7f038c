using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>What the Battle screen is opened with; the battle itself is already started in the simulation controller.</summary>
public sealed class BattleStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    public SimulationController? SimulationController { get; set; }

    public TournamentPlayerData? Player { get; set; }

    public TournamentPlayerData? Enemy { get; set; }

    public bool IsReplay { get; set; }
}
