/*
 * Ends the boot by building the battle simulation and opening the screen that the model's first
 * state selects. PresentFirstState creates a single SimulationController, then passes it to the
 * one Present method chosen by the switch, which hands it on in the new screen's args. Context
 * with its Application, and Model, have to be set before this runs; the leaderboard path also
 * needs a current player with a running tournament. Hero selection goes on top of the stack
 * through PushState, while the other screens go through PresentState.
 */
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.DeveloperMenus;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.States;

public sealed partial class StartupStateController
{
    /// <summary>
    /// The screen the save asks for: hero selection pushed over this screen for a player without a hero, else a
    /// screen that replaces the whole stack.
    /// </summary>
    /// <exception cref="NotImplementedException">The first state is not one this build opens.</exception>
    private void PresentFirstState()
    {
        // Runs before the switch because each branch needs the controller, so the battle views are
        // instantiated even when the default branch then throws.
        var simulation = CreateSimulationController(Context!.Application!);
        switch (Model.FirstState)
        {
            case FirstState.HeroSelection:
                PresentTutorialHeroSelectionState(simulation);
                break;
            case FirstState.Home:
                PresentHomeState(simulation);
                break;
            // A battle has no branch of its own: both values open the tournament screen.
            case FirstState.Tournament or FirstState.Battle:
                PresentTournamentState(simulation);
                break;
            // These three values share the leaderboard, which throws when the player has no
            // current tournament.
            case FirstState.TournamentLeaderboard or FirstState.BattleReward or FirstState.Chest:
                PresentTournamentLeaderboardState(simulation);
                break;
            case FirstState.TournamentReward:
                PresentTournamentRewardState(simulation);
                break;
            case FirstState.ReplayViewer:
                PresentReplayViewerState(simulation);
                break;
            // A value added to FirstState ends here until it gets a case above.
            default:
                throw new NotImplementedException($"The first state {Model.FirstState} is not handled");
        }
    }

    /// <summary>
    /// The run's one battle front: the battle scene and its overlay (both kept for the run) and a new simulation of
    /// the model's seed. The overlay's canvas looks through the Startup screen's camera.
    /// </summary>
    private SimulationController CreateSimulationController(ApplicationContext application)
    {
        var view = View;
        var assets = view.Engine.Assets;
        // A template whose instance lacks the expected view stops the boot here with its key in
        // the message, before a null view can reach the controller.
        var world = SceneObject.Instantiate(assets.GetTemplate(view.SimulationWorldViewTemplate.Key)).GetComponent<SimulationWorldView>()
            ?? throw new InvalidDataException($"'{view.SimulationWorldViewTemplate.Key}' holds no simulation world view");
        var ui = SceneObject.Instantiate(assets.GetTemplate(view.SimulationUiViewTemplate.Key)).GetComponent<SimulationUiView>()
            ?? throw new InvalidDataException($"'{view.SimulationUiViewTemplate.Key}' holds no simulation UI view");
        // An overlay without a Canvas beside its view is left as it is; if the Startup view has no
        // canvas, the camera is set to null.
        if (ui.GetComponent<Canvas>() is { } canvas) canvas.WorldCamera = view.Canvas?.WorldCamera;
        var controller = new SimulationController(application, ui, world);
        // The simulation is created before the controller is given to the developer menu and the
        // property, so both receive one that already has its simulation.
        controller.CreateSimulation(Model.SimulationRandomSeed);
        DeveloperMenuFactory.RegisterSimulation(controller);
        SimulationController = controller;
        return controller;
    }

    private void PresentTutorialHeroSelectionState(SimulationController simulation) =>
        ScreenMachine!.PushState(
            ScreenStateFactory.CreateTutorialHeroSelectionState(), new TutorialHeroSelectionStateArgs(Context!) { SimulationController = simulation });

    private void PresentHomeState(SimulationController simulation) =>
        ScreenMachine!.PresentState(ScreenStateFactory.CreateHomeState(), new HomeStateArgs(Context!) { SimulationController = simulation });

    private void PresentTournamentState(SimulationController simulation) =>
        ScreenMachine!.PresentState(ScreenStateFactory.CreateTournamentState(), new TournamentStateArgs(Context!) { SimulationController = simulation });

    /// <summary>Full screen, for the battle just fought.</summary>
    private void PresentTournamentLeaderboardState(SimulationController simulation)
    {
        var tournament = Context!.User!.CurrentPlayer!.CurrentTournament
            ?? throw new InvalidOperationException("The leaderboard needs a running tournament");
        // The battle number is one less than the tournament's current one: when the current battle
        // is 4, the leaderboard is opened for battle 3.
        ScreenMachine!.PresentState(
            ScreenStateFactory.CreateTournamentLeaderboardState(),
            new TournamentLeaderboardStateArgs(Context) { IsPopup = false, BattleNumber = tournament.NumberOfCurrentBattle - 1, SimulationController = simulation });
    }

    private void PresentTournamentRewardState(SimulationController simulation) =>
        ScreenMachine!.PresentState(
            ScreenStateFactory.CreateTournamentRewardState(), new TournamentRewardStateArgs(Context!) { SimulationController = simulation });

    /// <summary>
    /// The replay path is read from the model at this moment, so it has to be chosen before
    /// PresentFirstState is called.
    /// </summary>
    private void PresentReplayViewerState(SimulationController simulation) =>
        ScreenMachine!.PresentState(
            ScreenStateFactory.CreateReplayViewerState(),
            new ReplayViewerStateArgs(Context!) { ReplayFilePath = Model.ChosenReplayFilePath, SimulationController = simulation });
}
