using System.Diagnostics;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;

namespace Tessarine.Testing.Run;

/// <summary>One round, screen by screen: tournament, battle, battle over, leaderboard, then a chest or the next reward.</summary>
public sealed partial class ScriptedRun
{
    /// <summary>Ten minutes of simulated time, after which a battle is stopped.</summary>
    internal const int MaxBattleTicks = TicksPerSecond * 60 * 10;

    /// <summary>Plays the coming battle and everything up to the next one; whether the player won it.</summary>
    private bool PlayRound(int tournamentNumber)
    {
        var model = new TournamentStateModel(new TournamentModelParameters(
            Player, Configurations, Catalogs, _heroPrices, _championPrices, _battleRewards, _rewardDue, _tutorials, _synergies, _drawRange));
        if (_rewardDue) ChooseBattleReward(model.BattleRewardModel);
        _rewardDue = false;
        if (model.TutorialModel.State == TournamentTutorialState.HeroUpgrade) TakeTutorialGift();
        model.UpdatePlayerInstance();

        // The tournament screen clears the board and spawns the army; the player then fills it from the panel.
        _simulation.ResetBattle();
        _simulation.SpawnPlayerArmy(Player.Army, Mine);
        _choices.FillBoard(Player, _simulation, Mine);

        var enemy = model.Enemy;
        var (playerWon, damage, startTime, ticks) = FightBattle(model, enemy);
        var battleOver = new BattleOverStateModel(
            Player, model.Player, enemy, playerWon == true, damage, startTime, new NoUpload(), _device, isLocalMatchmaking: true,
            SeededTournamentHandler());
        battleOver.ApplyDamageToPlayers();
        battleOver.FinishRound();
        OnBattleFought?.Invoke(tournamentNumber, playerWon == true, ticks);

        var leaderboard = new TournamentLeaderboardStateModel(Player, false, _battleRewards, _tutorials);
        if (leaderboard.IsTournamentFinished)
        {
            leaderboard.SetTournamentStep(TournamentStep.TournamentReward);
            leaderboard.SavePlayer();
            Saved();
        }
        else if (leaderboard.ShouldGoToChestState())
        {
            leaderboard.SetTournamentStep(TournamentStep.ChestReward);
            leaderboard.SavePlayer();
            Saved();
            OpenChest(Catalogs.ChestsCatalog.GetEntry(RoundChestId)!);
            _choices.BuyAffordableUpgrades(Player);
        }
        else
        {
            leaderboard.SetTournamentStep(TournamentStep.BattleReward);
            leaderboard.SavePlayer();
            Saved();
            _rewardDue = true;
        }
        return playerWon == true;
    }

    /// <summary>
    /// The start-battle tap and the battle screen: the enemy army, both sides' artifacts, the pre-battle signal, the
    /// tutorial tuning while the tutorial runs, then the battle at the fixed step until it ends.
    /// </summary>
    private (bool? PlayerWon, int Damage, DateTime StartTime, long Ticks) FightBattle(TournamentStateModel model, TournamentPlayerData enemy)
    {
        _simulation.SpawnEnemyArmy(enemy.Army, Theirs);
        SpawnArtifacts(enemy.Army, Theirs);
        SpawnArtifacts(Player.Army, Mine);
        _simulation.DispatchPreBattleStartTriggeredSignal();
        if (!Player.TutorialDone)
            _simulation.SetTutorialBattle(_tutorials.GetConfiguration(Player.Army.Hero!.Id!), Mine, Theirs, model.NumberOfCurrentBattle);
        var replay = SavesReplays ? model.SaveReplay(_simulation.GetBattleParams(), _simulation.RunHistory) : null;
        model.SetTournamentStep();

        BattleStateModel battle = null!;
        _content.Engine.Do(() => battle = new BattleStateModel(Player, model.Player, enemy, skipBattles: false, _tutorials, _device));
        battle.BattleStartTime = _content.Engine.Clock.GetUtcNow().UtcDateTime;
        long ticks = 0;
        _simulation.SetSimulationState(SimulationState.Battle);
        while (_simulation.GetState() == SimulationState.Battle && ticks < MaxBattleTicks)
        {
            ticks++;
            long before = Stopwatch.GetTimestamp();
            _simulation.TickSimulation(1f / TicksPerSecond);
            _tickTimestamps += Stopwatch.GetTimestamp() - before;
        }
        Ticks += ticks;
        if (replay is not null) _battles.Add((replay, _simulation.SaveVerificationHash()));
        // A battle still running after ten minutes is stopped and counted as a draw, as a player would leave it.
        if (_simulation.GetState() == SimulationState.Battle)
        {
            UnendedBattles++;
            return (null, 0, battle.BattleStartTime, ticks);
        }
        // The battle took its simulated time on the engine's clock, which the tournament handler measures with.
        _content.Engine.Clock.Advance(TimeSpan.FromSeconds((double)ticks / TicksPerSecond));

        var mineAlive = _simulation.GetAliveChampions(Mine);
        var theirsAlive = _simulation.GetAliveChampions(Theirs);
        bool? playerWon = mineAlive.Count > 0 && theirsAlive.Count == 0 ? true
            : theirsAlive.Count > 0 && mineAlive.Count == 0 ? false
            : null;
        var damage = battle.GetHeroBattleDamage(playerWon, playerWon == false ? theirsAlive : mineAlive);
        return (playerWon, damage, battle.BattleStartTime, ticks);
    }

    /// <summary>Every artifact of the army whose count reaches a tier; the others have no effect yet.</summary>
    private void SpawnArtifacts(ArmyData army, TeamComponent team)
    {
        foreach (var artifact in army.Artifacts)
        {
            if (Configurations.GetArtifactSpecificationConfig(artifact.Id!).GetData().GetTierSpecification(artifact.Count) is not null)
                _simulation.CreateArtifact(team, artifact);
        }
    }

    /// <summary>The tutorial's hero details screen: its free hero cards, then the upgrade it points at.</summary>
    private void TakeTutorialGift()
    {
        new HeroDetailsTutorialModel(Player, Catalogs.HeroesCatalog).GivePlayerFreeCurrency();
        _choices.BuyAffordableUpgrades(Player);
    }

    /// <summary>The battle reward on the tournament screen: the offer, the scripted choice, the opponents' artifacts, saved.</summary>
    private void ChooseBattleReward(BattleRewardModel model)
    {
        model.GenerateRewards(_championAmounts);
        if (model.Rewards.Count == 0) throw new InvalidOperationException("A battle reward offer was empty");
        model.ClaimReward(_choices.ChooseReward(model).RewardGuid!);
        model.GenerateMissingOpponentArtifactRewards();
        model.SetTournamentStep();
        Saved();
        _choices.BuyAffordableUpgrades(Player);
    }

    /// <summary>The chest screen, in its controller's order; the claim is saved in the PreBattle step.</summary>
    private void OpenChest(ChestCatalogEntry chestEntry)
    {
        var chestConfig = _content.Linked<ChestModelConfig>(chestEntry.ModelConfig.Key);
        var chest = new ChestStateModel(
            Player, Catalogs.ChampionsCatalog, Catalogs.HeroesCatalog, _championPrices, _heroPrices, _drawRange, _draws);
        var currencyRewards = chest.GetChestRewardCurrencyData(chestConfig, SoftCurrency);
        var shown = chest.GetChestRewards(currencyRewards);
        chest.ClaimChestRewards(currencyRewards, chestEntry.Id!);
        if (Player.CurrentTournament is { Step: not TournamentStep.TournamentReward } tournament) tournament.Step = TournamentStep.PreBattle;
        new PlayerRepository().SavePlayer(Player);
        Saved();
        chest.UpdateChestRewards(shown);
        chest.AddRewardsDataForAnalytics(shown);
    }

    /// <summary>Local matchmaking never uploads the player's battle.</summary>
    private sealed class NoUpload : IPlayerBattleSender
    {
        public void SendPlayerBattle(PlayerUserData playerUserData) =>
            throw new InvalidOperationException("A battle was uploaded with local matchmaking on");
    }

    /// <summary>A headless device: the garbage collection and screen sleep switches do nothing.</summary>
    private sealed class NoBattleDevice : IBattleDevice
    {
        public void SetGarbageCollectionEnabled(bool enabled)
        {
        }

        public void SetScreenSleepEnabled(bool enabled)
        {
        }
    }
}
