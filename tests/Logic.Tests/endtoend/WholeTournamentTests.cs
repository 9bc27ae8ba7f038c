using Data.Tests.Content;
using Logic.Tests.Support;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.EnemyArmies;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Helpers;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Logic.Tournament;
using Quenlark.Tessarine.Simulation;

namespace Logic.Tests.EndToEnd;

/// <summary>
/// A whole tournament on the shipped content without screens: a saved player, seven opponents from the local
/// matchmaker, real battles round after round until the tournament ends, then the reward screen's rules and the
/// placement chest, and the next start-up's closing of the finished tournament.
/// </summary>
[Collection(SimulationCountersCollection.Name)]
public sealed class WholeTournamentTests
{
    private const int MaxRounds = 40;

    [Fact]
    public void A_tournament_runs_from_matchmaking_to_the_placement_chest()
    {
        using var content = new EconomyContent();
        TableLocalizer.Use(out var restore);
        using var _ = restore;
        var engine = content.Engine;
        var catalogs = content.Catalogs;
        var configurations = content.Configurations;

        var player = engine.Complete(() => new PlayerRepository().GetPlayer(catalogs.CurrenciesCatalog, catalogs.ChampionsCatalog, catalogs.HeroesCatalog));
        player.TutorialDone = true;
        var hero = catalogs.HeroesCatalog.GetAllEntries()[0];
        player.ObtainHero(hero.Id!);
        player.SetHeroLevel(hero.Id!, 4);
        player.Army.Hero = new HeroData { Id = hero.Id, Level = 4, HealthRatio = 1f };
        foreach (var (champion, i) in catalogs.ChampionsCatalog.GetAllEntries().Take(4).Select((c, i) => (c, i)))
        {
            player.SetChampionLevel(champion.Id!, 3);
            player.Army.Champions.Add(new PlacedChampionData { Id = champion.Id, Level = 3, X = 2 + i, Y = 1 });
        }

        var opponents = Matchmake(engine, configurations, catalogs);
        Assert.Equal(7, opponents.Opponents.Count);
        var handler = new TournamentHandler(player, opponents, null, null);
        engine.Do(() => handler.StartTournament(configurations));
        var tournament = player.CurrentTournament!;

        var board = configurations.GetBoardSpecification(TournamentStateModel.BoardId);
        var rounds = 0;
        while (!player.IsTournamentFinished())
        {
            Assert.True(++rounds <= MaxRounds, $"The tournament did not end within {MaxRounds} rounds");
            FightRound(player, tournament, handler, configurations, board, catalogs, rounds);
        }

        var placement = tournament.GetAliveOpponents().Count + 1;
        var artifactCopies = player.Army.Artifacts.Sum(artifact => artifact.Count);
        var reward = new TournamentRewardStateModel(player, TutorialConfigurations(content), catalogs.CurrenciesCatalog.GetEntry("SoftCurrency")!);
        Assert.Equal(placement, reward.PlayerPlacement);
        Assert.InRange(reward.PlayerPlacement, 1, 8);
        Assert.Equal(artifactCopies, reward.RewardAmount);

        var chestEntry = reward.GetChestCatalogEntry(content.TournamentChestRewards())!;
        var chestConfig = content.Linked<ChestModelConfig>(chestEntry.ModelConfig.Key);
        var chest = new ChestStateModel(
            player, catalogs.ChampionsCatalog, catalogs.HeroesCatalog,
            new Quenlark.Tessarine.Sheets.CharacterUpgradePriceList(content.Text(EconomyContent.ChampionUpgradePricesKey)),
            new Quenlark.Tessarine.Sheets.CharacterUpgradePriceList(content.Text(EconomyContent.HeroUpgradePricesKey)));
        var softBefore = player.Currencies["SoftCurrency"];
        var currencyRewards = chest.GetChestRewardCurrencyData(chestConfig, catalogs.CurrenciesCatalog.GetEntry("SoftCurrency")!);
        var shown = chest.GetChestRewards(currencyRewards);
        chest.ClaimChestRewards(currencyRewards, chestEntry.Id!);
        chest.UpdateChestRewards(shown);
        chest.AddRewardsDataForAnalytics(shown);
        var softFromChest = currencyRewards.Where(r => r.Id == "SoftCurrency").Sum(r => r.Amount);
        Assert.Equal(softBefore + softFromChest, player.Currencies["SoftCurrency"]);
        Assert.Equal(1, player.NumberOfChestsOpened[chestEntry.Id!]);

        reward.GiveArtifactBonusCurrency();
        engine.Do(reward.SetTournamentFinishStep);
        Assert.Equal(softBefore + softFromChest + artifactCopies, player.Currencies["SoftCurrency"]);

        // A run stopped before the last continue: the next start-up closes the finished tournament.
        var stored = engine.Complete(() => new PlayerRepository().GetPlayer(catalogs.CurrenciesCatalog, catalogs.ChampionsCatalog, catalogs.HeroesCatalog));
        Assert.Equal(TournamentStep.Finish, stored.CurrentTournament!.Step);
        Assert.Equal(rounds, stored.CurrentTournament.Battles.Count);

        reward.FinishTournament();
        Assert.Null(player.CurrentTournament);
        Assert.Empty(player.Army.Artifacts);
        Assert.Equal(1, player.NumberOfTournamentsPlayed);
    }

    /// <summary>One real battle against the current opponent, then the battle-over steps of a round.</summary>
    private static void FightRound(
        PlayerUserData player, TournamentData tournament, TournamentHandler handler, ILogicConfiguration configurations,
        Quenlark.Tessarine.Simulation.Data.BoardSpecification board, Quenlark.Tessarine.Config.Catalogs.Catalogs catalogs, int seed)
    {
        var simulation = new SimulationModel(configurations);
        simulation.CreateSimulation(60, TournamentStateModel.BoardId, seed);
        var mine = simulation.CreateTeam("player");
        var theirs = simulation.CreateTeam("enemy");
        simulation.StartSimulation();
        simulation.SpawnPlayerArmy(player.Army, mine);
        var enemyArmy = new EnemyArmyProvider(board, catalogs.ChampionsCatalog.GetAllEntries(), catalogs.HeroesCatalog.GetAllEntries(), tournament).GetArmy();
        simulation.SpawnEnemyArmy(enemyArmy, theirs);
        simulation.SetSimulationState(SimulationState.Battle);
        for (var frame = 0; simulation.GetState() == SimulationState.Battle; frame++)
        {
            Assert.True(frame < 60 * 60 * 5, "A battle did not end within five minutes");
            simulation.TickSimulation(1f / 60f);
        }

        var mineAlive = simulation.GetAliveChampions(mine);
        var theirsAlive = simulation.GetAliveChampions(theirs);
        bool? playerWon = mineAlive.Count > 0 && theirsAlive.Count == 0 ? true
            : theirsAlive.Count > 0 && mineAlive.Count == 0 ? false
            : null;
        var damage = 0;
        if (playerWon is { } won)
        {
            var winners = won ? mineAlive : theirsAlive;
            var winnerHeroLevel = won ? player.Army.Hero!.Level : enemyArmy.Hero!.Level;
            damage = TournamentHelper.GetHeroBattleDamage(winnerHeroLevel, winners.Sum(c => c.Level.AsInt), tournament.NumberOfCurrentBattle);
        }
        handler.ApplyDamageToPlayers(playerWon == true, damage);
        handler.SaveBattleData(playerWon == true, DateTime.UtcNow);
        handler.FindNextOpponent();
        handler.AdvanceTournamentRound();
    }

    /// <summary>Seven opponents from the local matchmaker, whose pretend search waits on the wall clock.</summary>
    private static TournamentData Matchmake(Engine.Headless.HeadlessEngine engine, ILogicConfiguration configurations, Quenlark.Tessarine.Config.Catalogs.Catalogs catalogs)
    {
        Task<MatchmakingResult> matchmaking = null!;
        engine.Do(() => matchmaking = new LocalMatchmaker(
                configurations, catalogs.ChampionsCatalog.GetAllEntries(), catalogs.HeroesCatalog.GetAllEntries())
            .Matchmake(new MatchmakingParameters { TournamentNumber = 1, NumberOfOpponents = 7 }));
        var deadline = DateTime.UtcNow + LocalMatchmaker.Wait + TimeSpan.FromSeconds(10);
        while (!matchmaking.IsCompleted && DateTime.UtcNow < deadline)
        {
            engine.RunFrames(1);
            Thread.Sleep(10);
        }
        Assert.True(matchmaking.IsCompletedSuccessfully);
        var result = matchmaking.Result;
        Assert.Equal(MatchmakingResultStatus.Completed, result.Status);
        return result.Tournament!;
    }

    private static TutorialConfigurations TutorialConfigurations(EconomyContent content)
    {
        var tutorials = GameContent.DataKeys("tutorials").Select(content.Linked<Quenlark.Tessarine.Config.TutorialConfig>).ToList();
        return new TutorialConfigurations(tutorials[0], tutorials[^1]);
    }
}
