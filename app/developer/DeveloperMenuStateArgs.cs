using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.Simulation;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>What the developer menu is opened with.</summary>
public sealed class DeveloperMenuStateArgs(Context context, SimulationController? simulationController) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    /// <summary>None when the menu is opened from a screen without a battle (the connection-error screen).</summary>
    public SimulationController? SimulationController { get; } = simulationController;
}
