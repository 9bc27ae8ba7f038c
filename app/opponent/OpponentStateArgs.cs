using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>The two armies the opponent screen compares.</summary>
public sealed class OpponentStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    public SimulationController? SimulationController { get; set; }

    public ArmyData? Player { get; set; }

    public TournamentPlayerData? Enemy { get; set; }

    /// <summary>The last battle's opponent rather than the coming one.</summary>
    public bool IsPrevious { get; set; }
}
