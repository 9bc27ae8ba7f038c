using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>The developer menus' way to a chest: the Chest screen for it, then the Tournament screen with what it gave.</summary>
internal static class ChestShortcut
{
    /// <summary><paramref name="onClaimed"/> runs when the rewards are claimed, before the Tournament screen shows them.</summary>
    public static void Present(Navigator navigator, ChestCatalogEntry chest, SimulationController simulationController, Action? onClaimed = null)
    {
        var args = new ChestStateArgs(navigator.Context) { Chest = chest };
        if (onClaimed is not null) args.OnRewardClaimed += onClaimed;
        args.OnContinueButtonClicked += collected => navigator.ScreenMachine.PresentState(
            navigator.ScreenStateFactory.CreateTournamentState(),
            new TournamentStateArgs(navigator.Context) { SimulationController = simulationController, ShowRewardCollectedData = collected });
        navigator.ScreenMachine.PresentState(navigator.ScreenStateFactory.CreateChestState(), args);
    }
}
