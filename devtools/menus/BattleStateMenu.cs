using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Controllers.Simulation;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>
/// The running battle's buttons. A battle is decided by the simulation alone, so both buttons reach the controller's
/// hooks, which change nothing; their labels say so.
/// </summary>
[DebugClass]
public sealed class BattleStateMenu
{
    private readonly SimulationController simulationController;

    public BattleStateMenu(SimulationController simulationController) =>
        this.simulationController = simulationController ?? throw new ArgumentNullException(nameof(simulationController));

    [DebugMethod(ButtonText = "WinBattle (no effect)")]
    public void WinBattle() => simulationController.WinBattle();

    [DebugMethod(ButtonText = "LoseBattle (no effect)")]
    public void LoseBattle() => simulationController.LoseBattle();
}
