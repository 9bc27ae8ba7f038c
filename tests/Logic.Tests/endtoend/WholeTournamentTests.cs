using System.Text.Json;
using Engine.Assets;
using Data.Tests.Content;
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.EnemyArmies;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Mappers;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Storage;

namespace Logic.Tests.EndToEnd;

/// <summary>
/// A new player's first sessions on the shipped content without screens, through the screen models in the order
/// their controllers call them: the starting hero and the tutorial tournament, then a whole tournament of seven
/// opponents from the local matchmaker with real battles, rewards, chests and upgrades, the player saved and read
/// back between rounds, until the placement chest and the next start-up's closing of the finished tournament.
/// </summary>
[Collection(SimulationCountersCollection.Name)]
public sealed class WholeTournamentTests : IDisposable
{
    private const int MaxRounds = 40;
    private const int TicksPerSecond = 60;
    private const float FrameSeconds = 1f / TicksPerSecond;
    private const string SoftCurrencyId = "SoftCurrency";
    private const string RoundChestId = "RoundChest";

    private readonly EconomyContent _content = new();
    private readonly IDisposable _restoreLocalizer;
    private readonly TutorialConfigurations _tutorials;
    private readonly CharacterUpgradePriceList _championPrices;
    private readonly CharacterUpgradePriceList _heroPrices;
    private readonly BattleRewardList _battleRewards;
    private readonly BattleRewardChampionAmountList _championAmounts;
    private readonly RecordingBattleDevice _device = new();

    public WholeTournamentTests()
    {
        TableLocalizer.Use(out _restoreLocalizer);
        var tutorials = GameContent.DataKeys("tutorials").Select(_content.Linked<TutorialConfig>).ToList();
        _tutorials = new TutorialConfigurations(tutorials[0], tutorials[^1]);
        _championPrices = new CharacterUpgradePriceList(_content.Text(EconomyContent.ChampionUpgradePricesKey));
        _heroPrices = new CharacterUpgradePriceList(_content.Text(EconomyContent.HeroUpgradePricesKey));
        _battleRewards = new BattleRewardList(_content.Text(EconomyContent.BattleRewardsKey));
        _championAmounts = new BattleRewardChampionAmountList(_content.Text(EconomyContent.ChampionRewardAmountsKey));
    }

    public void Dispose()
    {
        _restoreLocalizer.Dispose();
        _content.Dispose();
    }

    private Catalogs Catalogs => _content.Catalogs;

    private ILogicConfiguration Configurations => _content.Configurations;

    private CurrencyCatalogEntry SoftCurrency => Catalogs.CurrenciesCatalog.GetEntry(SoftCurrencyId)!;

    [Fact]
    public void A_new_player_plays_the_tutorial_then_a_whole_tournament_saved_between_rounds()
    {
        var player = NewPlayer();
        var hero = Catalogs.HeroesCatalog.GetAllEntries()[0];

        StartTutorial(player, hero);
        var tutorialRounds = PlayTournament(player);
        Assert.Equal(_tutorials.GetConfiguration(hero.Id!).OpponentBattles.Count, tutorialRounds);
        ClaimTournamentReward(player, tutorialRounds);
        new SetPlayerNameStateModel(player, new TextAsset("")).MarkTutorialAsDone();
        Assert.Null(player.CurrentTournament);
        Assert.True(player.TutorialDone);
        Assert.Equal(1, player.NumberOfTournamentsPlayed);
        SaveAndReload(player);

        StartTournament(player);
        var rounds = PlayTournament(player);
        Assert.InRange(rounds, 1, MaxRounds);
        ClaimTournamentReward(player, rounds);
        Assert.Equal(2, player.NumberOfTournamentsPlayed);
        Assert.Equal(1, player.NumberOfChestsOpened[_tutorials.GetConfiguration(hero.Id!).TournamentChestReward!.Id!]);
        Assert.True(player.NumberOfChestsOpened.GetValueOrDefault(RoundChestId) > 0, "No round ended in a chest");
        SaveAndReload(player);
    }

    /// <summary>The start-up's new player: nothing stored yet, so the repository makes one from the catalogues.</summary>
    private PlayerUserData NewPlayer()
    {
        var repository = new PlayerRepository();
        Assert.True(repository.IsNewPlayer);
        var player = _content.Engine.Complete(() => repository.GetPlayer(Catalogs.CurrenciesCatalog, Catalogs.ChampionsCatalog, Catalogs.HeroesCatalog));
        Assert.False(player.TutorialDone);
        Assert.Null(player.CurrentTournament);
        return player;
    }

    /// <summary>The hero selection screen: the chosen hero, the tutorial's champions and the tutorial tournament, saved.</summary>
    private void StartTutorial(PlayerUserData player, HeroCatalogEntry hero)
    {
        var selection = new TutorialHeroSelectionStateModel(player, Configurations, _tutorials);
        _content.Engine.Complete(async () =>
        {
            await selection.InitializeTutorial(hero);
            return true;
        });
        Assert.Equal(hero.Id, player.Army.Hero!.Id);
        var tournament = player.CurrentTournament!;
        Assert.Equal("Trainer", Assert.Single(tournament.Opponents).User!.Name);
        AssertSaved(player);
    }

    /// <summary>Seven opponents from the local matchmaker, whose pretend search waits on the wall clock, and the tournament started.</summary>
    private void StartTournament(PlayerUserData player)
    {
        var engine = _content.Engine;
        Task<MatchmakingResult> matchmaking = null!;
        engine.Do(() => matchmaking = new LocalMatchmaker(
                Configurations, Catalogs.ChampionsCatalog.GetAllEntries(), Catalogs.HeroesCatalog.GetAllEntries())
            .Matchmake(new MatchmakingParameters { TournamentNumber = player.NumberOfTournamentsPlayed + 1, NumberOfOpponents = 7 }));
        var deadline = DateTime.UtcNow + LocalMatchmaker.Wait + TimeSpan.FromSeconds(10);
        while (!matchmaking.IsCompleted && DateTime.UtcNow < deadline)
        {
            engine.RunFrames(1);
            Thread.Sleep(10);
        }
        Assert.True(matchmaking.IsCompletedSuccessfully);
        var result = matchmaking.Result;
        Assert.Equal(MatchmakingResultStatus.Completed, result.Status);
        Assert.Equal(7, result.Tournament!.Opponents.Count);
        var handler = new Quenlark.Tessarine.Logic.Tournament.TournamentHandler(player, result.Tournament, null, null);
        engine.Do(() => handler.StartTournament(Configurations));
        AssertSaved(player);
    }

    /// <summary>Rounds until the tournament is over, the player saved and read back after each; the number of rounds.</summary>
    private int PlayTournament(PlayerUserData player)
    {
        var rounds = 0;
        while (!player.IsTournamentFinished())
        {
            Assert.True(++rounds <= MaxRounds, $"The tournament did not end within {MaxRounds} rounds");
            PlayRound(player, rounds);
            SaveAndReload(player);
        }
        Assert.Equal(rounds, player.CurrentTournament!.Battles.Count);
        return rounds;
    }

    /// <summary>The board, the battle, the battle-over steps, then the leaderboard's chest or the battle reward, then upgrades.</summary>
    private void PlayRound(PlayerUserData player, int seed)
    {
        var tournament = player.CurrentTournament!;
        var battleNumber = tournament.NumberOfCurrentBattle;
        var (playerWon, damage) = FightBattle(player, seed);
        Assert.Equal(battleNumber + 1, tournament.NumberOfCurrentBattle);
        Assert.Equal(playerWon == true, tournament.Battles[^1].Result == BattleResult.Won);
        Assert.True(damage >= 0);

        var leaderboard = new TournamentLeaderboardStateModel(player, false, _battleRewards, _tutorials);
        if (leaderboard.IsTournamentFinished)
        {
            leaderboard.SetTournamentStep(TournamentStep.TournamentReward);
            leaderboard.SavePlayer();
            return;
        }
        if (leaderboard.ShouldGoToChestState())
        {
            leaderboard.SetTournamentStep(TournamentStep.ChestReward);
            leaderboard.SavePlayer();
            OpenChest(player, Catalogs.ChestsCatalog.GetEntry(RoundChestId)!);
            tournament.Step = TournamentStep.PreBattle;
            new PlayerRepository().SavePlayer(player);
        }
        else
        {
            leaderboard.SetTournamentStep(TournamentStep.BattleReward);
            leaderboard.SavePlayer();
            ChooseBattleReward(player);
        }
        Assert.Equal(TournamentStep.PreBattle, tournament.Step);
        BuyAffordableUpgrades(player);
    }

    /// <summary>
    /// The tournament screen fills the board from the bench, the battle screen fights it at the fixed step (tuned
    /// in the tutorial) and reckons the hero damage, and the battle-over screen applies the round.
    /// </summary>
    private (bool? PlayerWon, int Damage) FightBattle(PlayerUserData player, int seed)
    {
        var engine = _content.Engine;
        var tournament = player.CurrentTournament!;
        var simulation = new SimulationModel(Configurations);
        simulation.CreateSimulation(TicksPerSecond, TournamentStateModel.BoardId, seed);
        var mine = simulation.CreateTeam("player");
        var theirs = simulation.CreateTeam("enemy");
        simulation.StartSimulation();
        simulation.SpawnPlayerArmy(player.Army, mine);
        PlaceBenchChampions(player, simulation, mine);
        tournament.Step = TournamentStep.Battle;

        var board = Configurations.GetBoardSpecification(TournamentStateModel.BoardId);
        var enemyArmy = new EnemyArmyProvider(board, Catalogs.ChampionsCatalog.GetAllEntries(), Catalogs.HeroesCatalog.GetAllEntries(), tournament).GetArmy();
        simulation.SpawnEnemyArmy(enemyArmy, theirs);
        if (!player.TutorialDone)
            simulation.SetTutorialBattle(_tutorials.GetConfiguration(player.Army.Hero!.Id!), mine, theirs, tournament.NumberOfCurrentBattle);
        var me = TournamentPlayerProvider.GetPlayer(player);
        var enemy = TournamentPlayerProvider.GetPlayer(enemyArmy, tournament.CurrentOpponent!);
        BattleStateModel battle = null!;
        engine.Do(() => battle = new BattleStateModel(player, me, enemy, skipBattles: false, _tutorials, _device));
        battle.BattleStartTime = DateTime.UtcNow;

        simulation.SetSimulationState(SimulationState.Battle);
        for (var frame = 0; simulation.GetState() == SimulationState.Battle; frame++)
        {
            Assert.True(frame < TicksPerSecond * 60 * 5, "A battle did not end within five minutes");
            simulation.TickSimulation(FrameSeconds);
        }
        var mineAlive = simulation.GetAliveChampions(mine);
        var theirsAlive = simulation.GetAliveChampions(theirs);
        bool? playerWon = mineAlive.Count > 0 && theirsAlive.Count == 0 ? true
            : theirsAlive.Count > 0 && mineAlive.Count == 0 ? false
            : null;
        List<ChampionComponent> winners = playerWon == false ? theirsAlive : mineAlive;
        var damage = battle.GetHeroBattleDamage(playerWon, winners);
        simulation.DestroySimulation();

        var battleOver = new BattleOverStateModel(
            player, me, enemy, playerWon == true, damage, battle.BattleStartTime, new NoUpload(), _device, isLocalMatchmaking: true);
        battleOver.ApplyDamageToPlayers();
        battleOver.FinishRound();
        Assert.True(_device.GarbageCollectionEnabled);
        return (playerWon, damage);
    }

    /// <summary>
    /// The champion panel's cards, latest obtained first, each placed on the free tile nearest its preferred
    /// position until the hero's army limit is reached; the army then holds what stands on the player's half.
    /// </summary>
    private void PlaceBenchChampions(PlayerUserData player, SimulationModel simulation, TeamComponent mine)
    {
        var panel = new ChampionPanelModel(player, Catalogs.ChampionsCatalog, new NoSynergies(), _championPrices, SoftCurrency);
        foreach (var card in panel.PanelChampions)
        {
            if (panel.ArmyLimitReached) break;
            var id = card.CatalogEntry!.Id!;
            var tiles = simulation.GetAllTiles();
            if (panel.IsChampionAlreadyPlacedOnBoard(id, tiles)) continue;
            var tile = _content.Engine.Complete(() => panel.GetAvailableTileForChampion(id, tiles));
            if (tile is not { } free) break;
            simulation.CreatePlayerChampion(free.BoardPositionX, free.BoardPositionY, id, mine, card.Level);
            player.Army.Champions.Add(new PlacedChampionData { Id = id, Level = card.Level, X = free.BoardPositionX, Y = free.BoardPositionY });
        }
        Assert.NotEmpty(player.Army.Champions);
        Assert.Empty(panel.GetChampionExceedingArmyLimit());
    }

    /// <summary>The battle reward screen: the offer generated, the first reward claimed, the opponents' artifacts, then saved.</summary>
    private void ChooseBattleReward(PlayerUserData player)
    {
        var rewardList = player.TutorialDone ? _battleRewards : _tutorials.GetBattleRewardList(player.Army.Hero!.Id!);
        var model = new BattleRewardModel(new BattleRewardModelParameters(
            player, Catalogs, _championPrices, rewardList, GiveRewards: true, Configurations, new NoSynergies()));
        model.GenerateRewards(_championAmounts);
        Assert.NotEmpty(model.Rewards);
        var artifactsBefore = player.Army.Artifacts.Sum(artifact => artifact.Count);
        var chosen = model.Rewards[0];
        model.ClaimReward(chosen.RewardGuid!);
        Assert.False(model.HasRewardsToGive);
        if (chosen is ArtifactBattleReward)
            Assert.Equal(artifactsBefore + 1, player.Army.Artifacts.Sum(artifact => artifact.Count));
        model.GenerateMissingOpponentArtifactRewards();
        model.SetTournamentStep();
        AssertSaved(player);
    }

    /// <summary>The chest screen: the contents drawn, claimed and shown; the chest is counted as opened.</summary>
    private void OpenChest(PlayerUserData player, ChestCatalogEntry chestEntry)
    {
        var chestConfig = _content.Linked<ChestModelConfig>(chestEntry.ModelConfig.Key);
        var chest = new ChestStateModel(player, Catalogs.ChampionsCatalog, Catalogs.HeroesCatalog, _championPrices, _heroPrices);
        var openedBefore = player.NumberOfChestsOpened.GetValueOrDefault(chestEntry.Id!);
        var softBefore = player.Currencies[SoftCurrencyId];
        var currencyRewards = chest.GetChestRewardCurrencyData(chestConfig, SoftCurrency);
        var shown = chest.GetChestRewards(currencyRewards);
        chest.ClaimChestRewards(currencyRewards, chestEntry.Id!);
        new PlayerRepository().SavePlayer(player);
        chest.UpdateChestRewards(shown);
        chest.AddRewardsDataForAnalytics(shown);
        Assert.Equal(openedBefore + 1, player.NumberOfChestsOpened[chestEntry.Id!]);
        Assert.Equal(softBefore + currencyRewards.Where(r => r.Id == SoftCurrencyId).Sum(r => r.Amount), player.Currencies[SoftCurrencyId]);
        Assert.Equal(currencyRewards.Count, chest.ChosenRewardDatas.Count);
    }

    /// <summary>The hero details screen, then each placed champion's details screen, buying every level that is affordable.</summary>
    private void BuyAffordableUpgrades(PlayerUserData player)
    {
        var heroEntry = Catalogs.HeroesCatalog.GetEntry(player.Army.Hero!.Id!)!;
        var heroDetails = new HeroDetailsStateModel(player, _heroPrices, Catalogs.HeroesCatalog, Configurations);
        while (heroDetails.CanUpgradeHero(heroEntry, SoftCurrency))
        {
            var level = player.Army.Hero.Level;
            Assert.True(heroDetails.TryUpgradeHero(heroEntry, SoftCurrency));
            Assert.Equal(level + 1, player.Army.Hero.Level);
            heroDetails.SetHeroMaxHealth();
        }

        foreach (var placed in player.Army.Champions.ToList())
        {
            var entry = Catalogs.ChampionsCatalog.GetEntry(placed.Id!)!;
            var details = new ChampionDetailsStateModel(player, _championPrices, isChampionAlreadyPlaced: true, SoftCurrency, entry);
            while (details.CanUpgradeChampion())
            {
                Assert.True(details.TryUpgradeChampion());
                Assert.Equal(player.GetChampionLevel(placed.Id!), placed.Level);
            }
        }
    }

    /// <summary>
    /// The tournament reward screen: the placement, its chest opened, the artifact bonus and the Finish step saved;
    /// the next start-up finds the finished tournament stored, and the screen's continue closes it.
    /// </summary>
    private void ClaimTournamentReward(PlayerUserData player, int rounds)
    {
        var tournament = player.CurrentTournament!;
        var placement = tournament.GetAliveOpponents().Count + 1;
        var artifactCopies = player.Army.Artifacts.Sum(artifact => artifact.Count);
        var reward = new TournamentRewardStateModel(player, _tutorials, SoftCurrency);
        Assert.Equal(placement, reward.PlayerPlacement);
        Assert.InRange(reward.PlayerPlacement, 1, tournament.Opponents.Count + 1);
        Assert.Equal(artifactCopies, reward.RewardAmount);

        OpenChest(player, reward.GetChestCatalogEntry(_content.TournamentChestRewards())!);
        var softBefore = player.Currencies[SoftCurrencyId];
        reward.GiveArtifactBonusCurrency();
        _content.Engine.Do(reward.SetTournamentFinishStep);
        Assert.Equal(softBefore + artifactCopies, player.Currencies[SoftCurrencyId]);

        var stored = Reload();
        Assert.Equal(TournamentStep.Finish, stored.CurrentTournament!.Step);
        Assert.Equal(rounds, stored.CurrentTournament.Battles.Count);
        Assert.Equal(Json(player), Json(stored));

        reward.FinishTournament();
        Assert.Null(player.CurrentTournament);
        Assert.Empty(player.Army.Artifacts);
    }

    /// <summary>Stores the player, reads it back as the next start-up would and checks that nothing was lost or changed.</summary>
    private void SaveAndReload(PlayerUserData player)
    {
        new PlayerRepository().SavePlayer(player);
        AssertSaved(player);
    }

    private PlayerUserData Reload() =>
        _content.Engine.Complete(() => new PlayerRepository().GetPlayer(Catalogs.CurrenciesCatalog, Catalogs.ChampionsCatalog, Catalogs.HeroesCatalog));

    /// <summary>The stored player equals the one in memory, compared field by field as the save writes them.</summary>
    private void AssertSaved(PlayerUserData player) => Assert.Equal(Json(player), Json(Reload()));

    private static string Json(PlayerUserData player) =>
        JsonSerializer.Serialize(PlayerUserMapper.ToPlayerUserDocument(player), SaveJsonOptions.Options);

    /// <summary>Local matchmaking never uploads the player's battle.</summary>
    private sealed class NoUpload : IPlayerBattleSender
    {
        public void SendPlayerBattle(PlayerUserData playerUserData) =>
            Assert.Fail("A battle was uploaded with local matchmaking on");
    }
}
