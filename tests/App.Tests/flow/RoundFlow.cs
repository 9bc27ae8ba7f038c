using Engine.Scene;
using Quenlark.Tessarine.Content.Startup;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Views.World;

namespace App.Tests.Flow;

/// <summary>What the round screens need around them in a booted game.</summary>
internal static class RoundFlow
{
    /// <summary>A battle front of its own over the game's simulation templates, with a fresh simulation of seed 0, as the Startup screen makes one.</summary>
    public static SimulationController CreateSimulation(GameBed game)
    {
        var assets = game.Engine.Loop.Assets;
        var world = SceneObject.Instantiate(assets.GetTemplate(SimulationTemplates.WorldKey)).GetComponent<SimulationWorldView>()!;
        var ui = SceneObject.Instantiate(assets.GetTemplate(SimulationTemplates.UiKey)).GetComponent<SimulationUiView>()!;
        var simulation = new SimulationController(game.Context.Application!, ui, world);
        simulation.CreateSimulation(0);
        return simulation;
    }

    /// <summary>Boots to Home and starts a local tournament from its Battle button, up to the Tournament screen's first refresh.</summary>
    public static void StartTournament(GameBed game)
    {
        game.Boot();
        game.WaitFor<Quenlark.Tessarine.Controllers.States.HomeStateController>();
        game.Click("Battle").Settle();
        game.Engine.RunFramesUntil(
            () => game.Current is Quenlark.Tessarine.Controllers.States.TournamentStateController { FirstRefresh.IsCompleted: true } && !game.Machine.IsInTransitionOut,
            TimeSpan.FromSeconds(30));
    }
}
