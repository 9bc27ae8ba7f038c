/*
 * Checks the developer menu that hands artifacts to the player while a tournament is running. The
 * constructor saves a player, starts the tournament and then creates the simulation, in that
 * order; Model combines that simulation with the booted game's catalogues and configurations. The
 * test works on the menu inside game.Engine.Do and counts the model's change events from outside.
 */
using App.Tests.Flow;
using Quenlark.Tessarine.Controllers.DeveloperMenus;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Models;
using Tessarine.Testing;

namespace App.Tests.Developer;

/// <summary>The artifacts menu over the round's model of a booted game's running tournament.</summary>
public sealed class ArtifactsMenuTests : IDisposable
{
    private readonly GameBed game = new();
    private SimulationController simulation = null!;

    public ArtifactsMenuTests()
    {
        game.Engine.FailOnLoggedErrors = false;
        var player = Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f }).WithHero("Aldric", 1).WithChampion("DesertKnight", 1);
        player.TutorialDone = true;
        player.NumberOfTournamentsPlayed = 2;
        game.Save(player);
        RoundFlow.StartTournament(game);
        game.Engine.Do(() => simulation = RoundFlow.CreateSimulation(game));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Builds a new model on each call, but over the same player and simulation, so the menu's
    /// changes show in game.Player.
    /// </summary>
    private TournamentStateModel Model()
    {
        var application = game.Context.Application!;
        return new TournamentStateModel(new TournamentModelParameters(
            game.Player, application.Configurations!, application.Catalogs!, application.HeroUpgradePriceList!, application.ChampionUpgradePriceList!,
            application.BattleRewardList!, GiveBattleRewards: false, application.TutorialConfigurations!, simulation));
    }

    [Fact]
    public void Each_switch_of_an_artifact_toggle_adds_one_and_it_shows_off_again()
    {
        var changes = 0;
        game.Engine.Do(() =>
        {
            var model = Model();
            model.OnPlayerArtifactChanged += _ => changes++;
            var menu = new ArtifactsMenu(model, game.Context.Application!.Catalogs!.ArtifactsCatalog);
            var artifact = menu.GetDynamicFields()[0];

            // The value passed does not matter: switching on takes the count from 0 to 1, and
            // switching off takes it to 2 instead of back to 0. GetValue reads false even then.
            menu.SetValue(artifact, true);
            menu.SetValue(artifact, false);

            Assert.Equal(2, game.Player.GetArtifactCount(artifact));
            Assert.Equal(false, menu.GetValue(artifact));
            Assert.Equal(typeof(bool), menu.GetType(artifact));

            menu.ClearAll();
            Assert.Empty(game.Player.Army.Artifacts);
        });

        // One change for each SetValue and a single one for ClearAll, though it removes two
        // artifacts: 1 + 1 + 1 = 3.
        Assert.Equal(3, changes);
    }
}
