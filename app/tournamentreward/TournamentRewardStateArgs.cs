using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.Simulation;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>What the tournament reward screen is opened with.</summary>
public sealed class TournamentRewardStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    /// <summary>The run's battle front, passed on from screen to screen.</summary>
    public SimulationController? SimulationController { get; set; }
}
