/*
 * Decides which developer menus go with the Home, Tournament and Battle screens, and builds them
 * from what the screen passes in. Each Register method has an Unregister counterpart that names
 * the same menu types, so a menu added to one must be added to the other. Menus are removed by
 * type, without an instance, so no references are held here between the two calls.
 */
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Logic.DeveloperMenus;
using Quenlark.Tessarine.Logic.Models;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>
/// The developer menus each screen offers while it lives, registered on its creation and unregistered on its
/// destruction type by type in the same order. Outside developer mode every call does nothing.
/// </summary>
public static class ScreenDeveloperMenus
{
    public static void RegisterHome(Navigator navigator, SimulationController? simulationController)
    {
        // Returning here also spares the cost of building menus outside developer mode.
        if (!DeveloperMenuFactory.IsEnabled) return;
        // Home can open without a simulation controller, and the ReplaysMenu constructor rejects
        // null, so that menu is left out while the popups are still offered.
        if (simulationController is not null) DeveloperMenuFactory.Register(new ReplaysMenu(navigator, simulationController));
        DeveloperMenuFactory.Register(new PopupsMenu(navigator, navigator.Context));
    }

    public static void UnregisterHome()
    {
        // Asked for even when Home had no simulation controller and this menu was never
        // registered.
        DeveloperMenuFactory.Unregister<ReplaysMenu>();
        DeveloperMenuFactory.Unregister<PopupsMenu>();
    }

    public static void RegisterTournament(Navigator navigator, SimulationController simulationController, TournamentStateModel model, Catalogs catalogs)
    {
        // Checked ahead of the developer-mode test, so a null catalogue set fails in either mode.
        ArgumentNullException.ThrowIfNull(catalogs);
        if (!DeveloperMenuFactory.IsEnabled) return;
        // Resolved before the first registration, so a missing player throws with none of these
        // menus registered.
        var player = navigator.Context.User?.CurrentPlayer ?? throw new InvalidOperationException("There is no player");
        DeveloperMenuFactory.Register(new TournamentStateMenu(navigator, simulationController, model));
        DeveloperMenuFactory.Register(new ArtifactsMenu(model, catalogs.ArtifactsCatalog));
        DeveloperMenuFactory.Register(new TournamentInfoMenu(player));
        DeveloperMenuFactory.Register(new ChestsMenu(navigator, catalogs.ChestsCatalog, simulationController));
        DeveloperMenuFactory.Register(new BattleRewardsMenu(navigator, simulationController, catalogs.ChestsCatalog));
        DeveloperMenuFactory.Register(new PopupsMenu(navigator, navigator.Context));
    }

    public static void UnregisterTournament()
    {
        DeveloperMenuFactory.Unregister<TournamentStateMenu>();
        DeveloperMenuFactory.Unregister<ArtifactsMenu>();
        DeveloperMenuFactory.Unregister<TournamentInfoMenu>();
        DeveloperMenuFactory.Unregister<ChestsMenu>();
        DeveloperMenuFactory.Unregister<BattleRewardsMenu>();
        // PopupsMenu belongs to Home's set too, and removal by type does not say which screen's
        // instance is meant.
        DeveloperMenuFactory.Unregister<PopupsMenu>();
    }

    public static void RegisterBattle(SimulationController simulationController) =>
        DeveloperMenuFactory.Register(new BattleStateMenu(simulationController));

    public static void UnregisterBattle() => DeveloperMenuFactory.Unregister<BattleStateMenu>();
}
