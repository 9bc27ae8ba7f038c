/*
 * Checks which screen the reward shortcut opens for a given round and which tournament step it
 * leaves behind. The constructor saves a prepared player, starts a tournament through RoundFlow
 * and only then creates the simulation. Each test sets the battle number, calls GetReward on a
 * fresh menu and reads what the recording machine kept. Navigation ends in that recorder, while
 * the tournament and the catalogs are those of the booted game, so the chest test can go on to
 * claim and read the save back.
 */
using App.Tests.Flow;
using App.Tests.Startup;
using Quenlark.Tessarine.Controllers.DeveloperMenus;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Tessarine.Testing;

namespace App.Tests.Developer;

/// <summary>The reward shortcut in a booted game with a running tournament, over a recording screen machine.</summary>
public sealed class BattleRewardsMenuTests : IDisposable
{
    private readonly GameBed game = new();
    private readonly RecordingScreenMachine machine = new();
    /// <summary>
    /// Set at the end of the constructor, on the engine and after the tournament has started, so
    /// tests can rely on it.
    /// </summary>
    private SimulationController simulation = null!;

    public BattleRewardsMenuTests()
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
    /// Builds a new navigator and menu on each call, but over the same machine, so the calls of
    /// successive menus pile up in one list.
    /// </summary>
    private BattleRewardsMenu Menu() =>
        new(new Navigator(machine, new RecordingScreenStateFactory(), game.Context), simulation, game.Context.Application!.Catalogs!.ChestsCatalog);

    [Fact]
    public void A_round_without_a_chest_opens_the_tournament_with_its_battle_reward()
    {
        var tournament = game.Player.CurrentTournament!;
        game.Engine.Do(() =>
        {
            tournament.NumberOfCurrentBattle = 2;
            Menu().GetReward();
        });

        Assert.Equal(TournamentStep.BattleReward, tournament.Step);
        var (_, state, args) = Assert.Single(machine.Calls);
        Assert.Equal(nameof(RecordingScreenStateFactory.CreateTournamentState), ((RecordingScreenStateFactory.NamedState)state).Operation);
        Assert.True(Assert.IsType<TournamentStateArgs>(args).GiveBattleRewards);
    }

    [Fact]
    public void A_chest_reached_through_the_shortcut_completes_and_saves_its_step_when_claimed()
    {
        var tournament = game.Player.CurrentTournament!;
        ChestStateArgs? chest = null;
        game.Engine.Do(() =>
        {
            // The first round whose reward is a chest.
            for (var round = 1; round <= BattleRewardsMenu.LastRound && chest is null; round++)
            {
                // Single below accepts exactly one call, so those of the previous round have to go
                // first.
                machine.Calls.Clear();
                tournament.NumberOfCurrentBattle = round;
                Menu().GetReward();
                // The cast gives null for a round that opens anything but a chest, which keeps the
                // loop going. If no round up to LastRound has one, NotNull fails.
                chest = machine.Calls.Single().Args as ChestStateArgs;
            }
        });
        Assert.NotNull(chest);
        Assert.Equal(TournamentStep.ChestReward, tournament.Step);
        Assert.Same(game.Context.Application!.Catalogs!.ChestsCatalog.GetAllEntries()[0], chest.Chest);

        TournamentStep saved = default;
        game.Engine.Do(() =>
        {
            // Raises the claim directly, as no chest screen is open. A new repository then reads
            // the player back, so the last assertion covers the stored step and not just the
            // object in memory.
            chest.FireOnRewardClaimedEvent();
            saved = game.Engine.Complete(() => new PlayerRepository().GetPlayer(
                game.Context.Application!.Catalogs!.CurrenciesCatalog, game.Context.Application.Catalogs.ChampionsCatalog, game.Context.Application.Catalogs.HeroesCatalog)).CurrentTournament!.Step;
        });

        Assert.Equal(TournamentStep.PreBattle, tournament.Step);
        Assert.Equal(TournamentStep.PreBattle, saved);
    }
}
