using System.Diagnostics;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.EnemyArmies;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Logic.Tournament;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Tessarine.Testing;
using Tessarine.Testing.Content;

namespace Tessarine.Bench.Tournament;

/// <summary>
/// Plays a tournament round by round as the screens would, without their rewards, chests and upgrades: the board
/// filled from the bench, the battle fought at 60 ticks per second, the hero damage reckoned by the battle model,
/// then the round applied through <see cref="TournamentHandler"/> in its order and the player saved, as the leaderboard
/// screen saves after every round.
/// </summary>
public sealed class TournamentRun(GameContent content, PlayerUserData player, TutorialConfigurations tutorials)
{
    private const int TicksPerSecond = 60;
    private const float FrameSeconds = 1f / TicksPerSecond;
    private const int MaxRounds = 40;
    private const int MaxBattleTicks = TicksPerSecond * 60 * 5;
    private const string SoftCurrencyId = "SoftCurrency";

    private readonly NoBattleDevice _device = new();
    private readonly CharacterUpgradePriceList _championPrices =
        new(content.Text("sheets/ChampionUpgradePrices"));
    private long _ticks;
    private long _tickTimestamps;
    private int _won;

    /// <summary>Rounds played, ticks simulated, the time spent inside the simulation's ticks, battles won and the player's placement.</summary>
    public readonly record struct Figures(int Rounds, long Ticks, TimeSpan TickTime, int Won, int Placement);

    /// <summary>Starts <paramref name="tournament"/> for the player and plays it to its end.</summary>
    /// <exception cref="InvalidOperationException">The tournament did not end within 40 rounds, or a battle within five minutes.</exception>
    public Figures Play(TournamentData tournament)
    {
        var handler = new TournamentHandler(player, tournament, null, null);
        content.Engine.Do(() => handler.StartTournament(content.Configurations));
        return PlayRounds(handler);
    }

    /// <summary>Plays the player's tournament, already started (as the tutorial's is by the hero selection), to its end.</summary>
    public Figures PlayStarted() => PlayRounds(new TournamentHandler(player, null, null));

    private Figures PlayRounds(TournamentHandler handler)
    {
        var tournament = handler.CurrentTournament ?? throw new InvalidOperationException("The player has no tournament to play");
        var rounds = 0;
        while (!player.IsTournamentFinished())
        {
            if (++rounds > MaxRounds) throw new InvalidOperationException($"The tournament did not end within {MaxRounds} rounds");
            var (playerWon, damage, startTime) = FightBattle(rounds);
            handler.ApplyDamageToPlayers(playerWon, damage);
            handler.SaveBattleData(playerWon, startTime);
            handler.FindNextOpponent();
            handler.AdvanceTournamentRound();
            tournament.Step = TournamentStep.PreBattle;
            new PlayerRepository().SavePlayer(player);
        }
        return new Figures(rounds, _ticks, Stopwatch.GetElapsedTime(0, _tickTimestamps), _won, tournament.GetAliveOpponents().Count + 1);
    }

    /// <summary>One battle on a new simulation seeded with the round number; a draw counts as a loss.</summary>
    private (bool PlayerWon, int Damage, DateTime StartTime) FightBattle(int seed)
    {
        var tournament = player.CurrentTournament!;
        var configurations = content.Configurations;
        var catalogs = content.Catalogs;
        var simulation = new SimulationModel(configurations);
        simulation.CreateSimulation(TicksPerSecond, TournamentStateModel.BoardId, seed);
        var mine = simulation.CreateTeam("player");
        var theirs = simulation.CreateTeam("enemy");
        simulation.StartSimulation();
        simulation.SpawnPlayerArmy(player.Army, mine);
        PlaceBenchChampions(simulation, mine);
        tournament.Step = TournamentStep.Battle;

        var board = configurations.GetBoardSpecification(TournamentStateModel.BoardId);
        var enemyArmy = new EnemyArmyProvider(board, catalogs.ChampionsCatalog.GetAllEntries(), catalogs.HeroesCatalog.GetAllEntries(), tournament).GetArmy();
        simulation.SpawnEnemyArmy(enemyArmy, theirs);
        var me = TournamentPlayerProvider.GetPlayer(player);
        var enemy = TournamentPlayerProvider.GetPlayer(enemyArmy, tournament.CurrentOpponent!);
        BattleStateModel battle = null!;
        content.Engine.Do(() => battle = new BattleStateModel(player, me, enemy, skipBattles: false, tutorials, _device));
        battle.BattleStartTime = content.Engine.Clock.GetUtcNow().UtcDateTime;

        long ticks = 0;
        simulation.OnFrameEnded += _ => ticks++;
        simulation.SetSimulationState(SimulationState.Battle);
        while (simulation.GetState() == SimulationState.Battle)
        {
            if (ticks >= MaxBattleTicks) throw new InvalidOperationException("A battle did not end within five minutes");
            long before = Stopwatch.GetTimestamp();
            simulation.TickSimulation(FrameSeconds);
            _tickTimestamps += Stopwatch.GetTimestamp() - before;
        }
        _ticks += ticks;
        var mineAlive = simulation.GetAliveChampions(mine);
        var theirsAlive = simulation.GetAliveChampions(theirs);
        bool? playerWon = mineAlive.Count > 0 && theirsAlive.Count == 0 ? true
            : theirsAlive.Count > 0 && mineAlive.Count == 0 ? false
            : null;
        List<ChampionComponent> winners = playerWon == false ? theirsAlive : mineAlive;
        var damage = battle.GetHeroBattleDamage(playerWon, winners);
        simulation.DestroySimulation();
        if (playerWon == true) _won++;
        return (playerWon == true, damage, battle.BattleStartTime);
    }

    /// <summary>
    /// The champion panel's cards, latest obtained first, each placed on the free tile nearest its preferred
    /// position until the hero's army limit is reached.
    /// </summary>
    private void PlaceBenchChampions(SimulationModel simulation, TeamComponent mine)
    {
        var catalogs = content.Catalogs;
        var panel = new ChampionPanelModel(
            player, catalogs.ChampionsCatalog, new NoSynergies(), _championPrices, catalogs.CurrenciesCatalog.GetEntry(SoftCurrencyId)!);
        foreach (var card in panel.PanelChampions)
        {
            if (panel.ArmyLimitReached) break;
            var id = card.CatalogEntry!.Id!;
            var tiles = simulation.GetAllTiles();
            if (panel.IsChampionAlreadyPlacedOnBoard(id, tiles)) continue;
            var tile = content.Engine.Complete(() => panel.GetAvailableTileForChampion(id, tiles));
            if (tile is not { } free) break;
            simulation.CreatePlayerChampion(free.BoardPositionX, free.BoardPositionY, id, mine, card.Level);
            player.Army.Champions.Add(new PlacedChampionData { Id = id, Level = card.Level, X = free.BoardPositionX, Y = free.BoardPositionY });
        }
    }
}
