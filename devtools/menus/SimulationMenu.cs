using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.ViewSystems.DebugView;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>The battle's debugging aids: the overlay (kept across runs), the verification hash and skipped battles.</summary>
[DebugClass]
public sealed class SimulationMenu
{
    private readonly SimulationController simulationController;

    public SimulationMenu(SimulationController simulationController) =>
        this.simulationController = simulationController ?? throw new ArgumentNullException(nameof(simulationController));

    /// <summary>The debug overlay over every character of the battle; stored, so it stays on for the next run.</summary>
    [DebugField]
    public bool ShowStats
    {
        get => SimulationDebugGui.IsEnabled;
        set => SimulationDebugGui.IsEnabled = value;
    }

    /// <summary>The battle-over screen shows the battle's verification hash.</summary>
    [DebugField]
    public bool ShowHash
    {
        get => simulationController.CanShowVerificationHash;
        set => simulationController.CanShowVerificationHash = value;
    }

    /// <summary>Battles run at ten times the speed, without sound.</summary>
    [DebugField]
    public bool SkipBattles
    {
        get => simulationController.SkipBattles;
        set => simulationController.SkipBattles = value;
    }
}
