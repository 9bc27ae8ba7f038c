/*
 * Drives a tournament through its screen models, round after round, on one player object that
 * carries all progress. PlayTournament repeats PlayRound until the player's tournament is
 * finished; a round fights the battle, then asks the leaderboard whether a chest or a battle
 * reward follows, and ends with upgrades. The tournament step ties the screens together: it is
 * moved before each one and must be back at PreBattle before the next battle, except in the final
 * round, which stops at the tournament reward.
 */
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.EnemyArmies;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Tessarine.Testing;

namespace Logic.Tests.EndToEnd;

/// <summary>The rounds of a tournament, screen by screen.</summary>
public sealed partial class WholeTournamentTests
{
    /// <summary>Rounds until the tournament is over, the player saved and read back after each; the number of rounds.</summary>
    private int PlayTournament(PlayerUserData player)
    {
        // The count goes up before the round is played, so the first round is seeded with 1, and
        // the cap turns an endless tournament into a failure.
        var rounds = 0;
        while (!player.IsTournamentFinished())
        {
            Assert.True(++rounds <= MaxRounds, $"The tournament did not end within {MaxRounds} rounds");
            PlayRound(player, rounds);
            // Upgrades are bought after the reward screen has saved, so this save is the one that
            // covers them.
            SaveAndReload(player);
        }
        Assert.Equal(rounds, player.CurrentTournament!.Battles.Count);
        return rounds;
    }

    /// <summary>The board, the battle, the battle-over steps, then the leaderboard's chest or the battle reward, then upgrades.</summary>
    private void PlayRound(PlayerUserData player, int seed)
    {
        var tournament = player.CurrentTournament!;
        // Read before the fight, because finishing the round moves the tournament on to the next
        // battle.
        var battleNumber = tournament.NumberOfCurrentBattle;
        var (playerWon, damage) = FightBattle(player, seed);
        Assert.Equal(battleNumber + 1, tournament.NumberOfCurrentBattle);
        // A draw has playerWon null, which compares as false here, so the recorded result may be
        // anything except Won.
        Assert.Equal(playerWon == true, tournament.Battles[^1].Result == BattleResult.Won);
        Assert.True(damage >= 0);

        var leaderboard = new TournamentLeaderboardStateModel(player, false, _battleRewards, _tutorials);
        // Returning here skips the PreBattle check and the upgrades, since no further battle needs
        // them.
        if (leaderboard.IsTournamentFinished)
        {
            leaderboard.SetTournamentStep(TournamentStep.TournamentReward);
            leaderboard.SavePlayer();
            return;
        }
        if (leaderboard.ShouldGoToChestState())
        {
            // The step is saved before the chest is opened, so the stored player points at the
            // chest screen until its contents are claimed.
            leaderboard.SetTournamentStep(TournamentStep.ChestReward);
            leaderboard.SavePlayer();
            OpenChest(player, Catalogs.ChestsCatalog.GetEntry(RoundChestId)!);
        }
        else
        {
            leaderboard.SetTournamentStep(TournamentStep.BattleReward);
            leaderboard.SavePlayer();
            ChooseBattleReward(player);
        }
        // Both branches must arrive here: OpenChest sets the step itself, while ChooseBattleReward
        // leaves it to its model.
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
        // Champions kept from earlier rounds go on the board first, so the bench is placed around
        // them.
        simulation.SpawnPlayerArmy(player.Army, mine);
        PlaceBenchChampions(player, simulation, mine);
        tournament.Step = TournamentStep.Battle;

        var board = Configurations.GetBoardSpecification(TournamentStateModel.BoardId);
        var enemyArmy = new EnemyArmyProvider(board, Catalogs.ChampionsCatalog.GetAllEntries(), Catalogs.HeroesCatalog.GetAllEntries(), tournament).GetArmy();
        simulation.SpawnEnemyArmy(enemyArmy, theirs);
        // Tutorial battles take their tuning from the configuration of the player's hero and the
        // current battle number, and both armies have to be spawned by then.
        if (!player.TutorialDone)
            simulation.SetTutorialBattle(_tutorials.GetConfiguration(player.Army.Hero!.Id!), mine, theirs, tournament.NumberOfCurrentBattle);
        var me = TournamentPlayerProvider.GetPlayer(player);
        var enemy = TournamentPlayerProvider.GetPlayer(enemyArmy, tournament.CurrentOpponent!);
        BattleStateModel battle = null!;
        // The model is assigned inside the callback and used on the next line, so the callback
        // must have run by the time Do returns.
        engine.Do(() => battle = new BattleStateModel(player, me, enemy, skipBattles: false, _tutorials, _device));
        battle.BattleStartTime = DateTime.UtcNow;

        simulation.SetSimulationState(SimulationState.Battle);
        // The loop ends when a tick moves the simulation out of the Battle state; the frame cap
        // fails the test if that does not happen.
        for (var frame = 0; simulation.GetState() == SimulationState.Battle; frame++)
        {
            Assert.True(frame < TicksPerSecond * 60 * 5, "A battle did not end within five minutes");
            simulation.TickSimulation(FrameSeconds);
        }
        var mineAlive = simulation.GetAliveChampions(mine);
        var theirsAlive = simulation.GetAliveChampions(theirs);
        // Two against none is a win and none against three a loss; survivors on both sides, or on
        // neither, leave null for a draw.
        bool? playerWon = mineAlive.Count > 0 && theirsAlive.Count == 0 ? true
            : theirsAlive.Count > 0 && mineAlive.Count == 0 ? false
            : null;
        // On a draw the player's own survivors are passed on, together with the null result.
        List<ChampionComponent> winners = playerWon == false ? theirsAlive : mineAlive;
        // The damage is reckoned from living champion components, so it has to come before the
        // simulation is destroyed.
        var damage = battle.GetHeroBattleDamage(playerWon, winners);
        simulation.DestroySimulation();

        // The battle-over screen knows only won or not won, so a draw enters it as not won.
        var battleOver = new BattleOverStateModel(
            player, me, enemy, playerWon == true, damage, battle.BattleStartTime, new NoUpload(), _device, isLocalMatchmaking: true);
        // Damage is applied before the round is finished, so that the round closes on the reduced
        // health.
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
            // Tested again for each card, because each placement below can be the one that fills
            // the army.
            if (panel.ArmyLimitReached) break;
            var id = card.CatalogEntry!.Id!;
            // The tiles are fetched anew on each pass so that the previous placement counts as
            // occupied.
            var tiles = simulation.GetAllTiles();
            if (panel.IsChampionAlreadyPlacedOnBoard(id, tiles)) continue;
            var tile = _content.Engine.Complete(() => panel.GetAvailableTileForChampion(id, tiles));
            // No free tile for this card ends the placing altogether; later cards are not tried.
            if (tile is not { } free) break;
            simulation.CreatePlayerChampion(free.BoardPositionX, free.BoardPositionY, id, mine, card.Level);
            // The champion is entered twice, in the simulation for this battle and in the army for
            // saving and for spawning next round. Both entries need the same tile and level.
            player.Army.Champions.Add(new PlacedChampionData { Id = id, Level = card.Level, X = free.BoardPositionX, Y = free.BoardPositionY });
        }
        Assert.NotEmpty(player.Army.Champions);
        Assert.Empty(panel.GetChampionExceedingArmyLimit());
    }

    /// <summary>The battle reward screen: the offer generated, the first reward claimed, the opponents' artifacts, then saved.</summary>
    private void ChooseBattleReward(PlayerUserData player)
    {
        // The tutorial offers rewards from a list tied to the hero; later tournaments use the
        // general one.
        var rewardList = player.TutorialDone ? _battleRewards : _tutorials.GetBattleRewardList(player.Army.Hero!.Id!);
        var model = new BattleRewardModel(new BattleRewardModelParameters(
            player, Catalogs, _championPrices, rewardList, GiveRewards: true, Configurations, new NoSynergies()));
        model.GenerateRewards(_championAmounts);
        Assert.NotEmpty(model.Rewards);
        // Copies are summed rather than entries counted, so a second copy of an owned artifact
        // also raises the figure: counts of 2 and 1 make 3, and 4 after the claim.
        var artifactsBefore = player.Army.Artifacts.Sum(artifact => artifact.Count);
        var chosen = model.Rewards[0];
        model.ClaimReward(chosen.RewardGuid!);
        Assert.False(model.HasRewardsToGive);
        if (chosen is ArtifactBattleReward)
            Assert.Equal(artifactsBefore + 1, player.Army.Artifacts.Sum(artifact => artifact.Count));
        model.GenerateMissingOpponentArtifactRewards();
        model.SetTournamentStep();
        // Nothing here saves explicitly, so this holds only if the model's own calls have stored
        // the claim and the new step.
        AssertSaved(player);
    }

    /// <summary>
    /// The chest screen: the contents drawn and claimed, the claim saved in the PreBattle step as the screen's
    /// controller does, then shown; the chest is counted as opened.
    /// </summary>
    private void OpenChest(PlayerUserData player, ChestCatalogEntry chestEntry)
    {
        var chestConfig = _content.Linked<ChestModelConfig>(chestEntry.ModelConfig.Key);
        var chest = new ChestStateModel(player, Catalogs.ChampionsCatalog, Catalogs.HeroesCatalog, _championPrices, _heroPrices);
        // A chest id that was not opened before has no entry yet and counts as 0; after the claim
        // the entry must exist.
        var openedBefore = player.NumberOfChestsOpened.GetValueOrDefault(chestEntry.Id!);
        var softBefore = player.Currencies[SoftCurrencyId];
        var currencyRewards = chest.GetChestRewardCurrencyData(chestConfig, SoftCurrency);
        // The rewards to show are built before the claim changes the player, and are updated after
        // it.
        var shown = chest.GetChestRewards(currencyRewards);
        chest.ClaimChestRewards(currencyRewards, chestEntry.Id!);
        // The step moves on before the save, so the claimed chest and the PreBattle step are
        // stored together.
        player.CurrentTournament!.Step = TournamentStep.PreBattle;
        new PlayerRepository().SavePlayer(player);
        chest.UpdateChestRewards(shown);
        chest.AddRewardsDataForAnalytics(shown);
        Assert.Equal(openedBefore + 1, player.NumberOfChestsOpened[chestEntry.Id!]);
        // A chest may hold the soft currency more than once: from 100, rewards of 20 and 30 must
        // give 150.
        Assert.Equal(softBefore + currencyRewards.Where(r => r.Id == SoftCurrencyId).Sum(r => r.Amount), player.Currencies[SoftCurrencyId]);
        Assert.Equal(currencyRewards.Count, chest.ChosenRewardDatas.Count);
    }

    /// <summary>The hero details screen, then each placed champion's details screen, buying every level that is affordable.</summary>
    private void BuyAffordableUpgrades(PlayerUserData player)
    {
        var heroEntry = Catalogs.HeroesCatalog.GetEntry(player.Army.Hero!.Id!)!;
        var heroDetails = new HeroDetailsStateModel(player, _heroPrices, Catalogs.HeroesCatalog, Configurations);
        // The hero comes first and so has first call on the soft currency. Each pass must raise
        // the level by one, and the loop stops once another upgrade is not possible.
        while (heroDetails.CanUpgradeHero(heroEntry, SoftCurrency))
        {
            var level = player.Army.Hero.Level;
            Assert.True(heroDetails.TryUpgradeHero(heroEntry, SoftCurrency));
            Assert.Equal(level + 1, player.Army.Hero.Level);
            heroDetails.SetHeroMaxHealth();
        }

        // Walks a copy of the list, so the loop stays valid if an upgrade alters the army's own
        // list.
        foreach (var placed in player.Army.Champions.ToList())
        {
            var entry = Catalogs.ChampionsCatalog.GetEntry(placed.Id!)!;
            var details = new ChampionDetailsStateModel(player, _championPrices, isChampionAlreadyPlaced: true, SoftCurrency, entry);
            while (details.CanUpgradeChampion())
            {
                Assert.True(details.TryUpgradeChampion());
                // The level is held both in the player's collection and on the placed champion; an
                // upgrade must move both, or the next battle would spawn the old level.
                Assert.Equal(player.GetChampionLevel(placed.Id!), placed.Level);
            }
        }
    }
}
