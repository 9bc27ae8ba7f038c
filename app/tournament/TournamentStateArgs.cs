using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>What the Tournament screen is opened with.</summary>
public sealed class TournamentStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    /// <summary>The run's battle front, passed on from screen to screen.</summary>
    public SimulationController? SimulationController { get; set; }

    /// <summary>Entered to offer the battle reward of the round just fought.</summary>
    public bool GiveBattleRewards { get; set; }

    /// <summary>Cards collected on the previous screen (a chest) that fly to their panels after the first refresh, or none.</summary>
    public ShowRewardCollectedData? ShowRewardCollectedData { get; set; }
}
