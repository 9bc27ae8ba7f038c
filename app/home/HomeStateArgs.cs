using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>What the Home screen is opened with.</summary>
public sealed class HomeStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    /// <summary>The run's battle front, passed on from screen to screen.</summary>
    public SimulationController? SimulationController { get; set; }

    /// <summary>Reward cards to show as collected on arrival (from a chest), or none.</summary>
    public ShowRewardCollectedData? ShowRewardCollectedData { get; set; }
}
