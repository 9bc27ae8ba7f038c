using Logic.Tests.Support;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Logic.Tournament;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Tessarine.Testing;
using Tessarine.Testing.Content;

namespace Logic.Tests.Replays;

/// <summary>
/// Plays tournaments the way the game plays them, on the run's one simulation model: the board cleared and both
/// armies spawned when the tournament screen opens, champions placed from the bench, artifacts, the pre-battle
/// signal and the tutorial tuning, the replay written by the tournament screen's model, the intro, then the battle,
/// whose hash file is written when it ends. Rewards, chests and upgrades are left out; they only change the armies.
/// </summary>
public sealed class RunPlay
{
    private const int MaxRounds = 40;
    private const float FrameSeconds = 1f / 60f;
    private const string SoftCurrencyId = "SoftCurrency";

    private readonly EconomyContent _content;
    private readonly TutorialConfigurations _tutorials;
    private readonly CharacterUpgradePriceList _championPrices;
    private readonly CharacterUpgradePriceList _heroPrices;
    private readonly BattleRewardList _battleRewards;
    private readonly RecordingBattleDevice _device = new();

    public RunPlay(EconomyContent content, TutorialConfigurations tutorials)
    {
        _content = content;
        _tutorials = tutorials;
        _championPrices = new CharacterUpgradePriceList(content.Text(EconomyContent.ChampionUpgradePricesKey));
        _heroPrices = new CharacterUpgradePriceList(content.Text(EconomyContent.HeroUpgradePricesKey));
        _battleRewards = new BattleRewardList(content.Text(EconomyContent.BattleRewardsKey));
        Simulation = new SimulationModel(content.Configurations);
        Simulation.CreateSimulation(60, TournamentStateModel.BoardId, 0);
        Simulation.CreateTeam("player");
        Simulation.CreateTeam("enemy");
        Simulation.StartSimulation();
        Frames(10);
    }

    /// <summary>The run's one simulation, as the battle controller creates it at start-up.</summary>
    public SimulationModel Simulation { get; }

    /// <summary>Every battle fought so far: the replay file written before it and the hash file written at its end.</summary>
    public List<(string Replay, string HashFile)> Battles { get; } = [];

    private Catalogs Catalogs => _content.Catalogs;

    private ILogicConfiguration Configurations => _content.Configurations;

    private TeamComponent Mine => Simulation.Teams[0];

    private TeamComponent Theirs => Simulation.Teams[1];

    /// <summary>The start-up's new player and the hero selection's tutorial tournament with that hero.</summary>
    public PlayerUserData StartTutorial(string heroId)
    {
        var player = _content.Engine.Complete(() => new PlayerRepository().GetPlayer(Catalogs.CurrenciesCatalog, Catalogs.ChampionsCatalog, Catalogs.HeroesCatalog));
        var selection = new TutorialHeroSelectionStateModel(player, Configurations, _tutorials);
        _content.Engine.Complete(async () =>
        {
            await selection.InitializeTutorial(Catalogs.HeroesCatalog.GetEntry(heroId)!);
            return true;
        });
        return player;
    }

    /// <summary>Closes the finished tutorial: its tournament dropped and the tutorial marked done.</summary>
    public void FinishTutorial(PlayerUserData player)
    {
        new TournamentRewardStateModel(player, _tutorials, Catalogs.CurrenciesCatalog.GetEntry(SoftCurrencyId)!).FinishTournament();
        new SetPlayerNameStateModel(player, new Engine.Assets.TextAsset("")).MarkTutorialAsDone();
    }

    /// <summary>Seven opponents from the local matchmaker, its pretend search cut to nothing, and the tournament started.</summary>
    public void StartTournament(PlayerUserData player)
    {
        var engine = _content.Engine;
        Task<MatchmakingResult> matchmaking = null!;
        engine.Do(() => matchmaking = new LocalMatchmaker(
                Configurations, Catalogs.ChampionsCatalog.GetAllEntries(), Catalogs.HeroesCatalog.GetAllEntries(), TimeSpan.Zero)
            .Matchmake(new MatchmakingParameters { TournamentNumber = player.NumberOfTournamentsPlayed + 1, NumberOfOpponents = 7 }));
        engine.RunFramesUntil(() => matchmaking.IsCompleted, TimeSpan.FromSeconds(10));
        var handler = new TournamentHandler(player, matchmaking.Result.Tournament!, null, null);
        engine.Do(() => handler.StartTournament(Configurations));
    }

    /// <summary>Rounds until the tournament is over; the number of rounds.</summary>
    public int PlayTournament(PlayerUserData player)
    {
        var rounds = 0;
        while (!player.IsTournamentFinished())
        {
            Assert.True(++rounds <= MaxRounds, $"The tournament did not end within {MaxRounds} rounds");
            PlayRound(player);
            player.CurrentTournament!.Step = TournamentStep.PreBattle;
        }
        return rounds;
    }

    private void PlayRound(PlayerUserData player)
    {
        var tournament = player.CurrentTournament!;
        Simulation.ResetBattle();
        Frames(3);
        var screen = new TournamentStateModel(new TournamentModelParameters(
            player, Configurations, Catalogs, _heroPrices, _championPrices, _battleRewards, GiveBattleRewards: false, _tutorials, new NoSynergies()));
        Simulation.SpawnPlayerArmy(player.Army, Mine);
        Simulation.SpawnEnemyArmy(screen.Enemy.Army, Theirs);
        Frames(4);
        PlaceBenchChampions(player);
        Frames(2);
        SpawnArtifacts(screen.Enemy.Army, Theirs);
        SpawnArtifacts(player.Army, Mine);

        // The pre-battle sequence of the start tap.
        Simulation.DispatchPreBattleStartTriggeredSignal();
        if (!player.TutorialDone)
            Simulation.SetTutorialBattle(_tutorials.GetConfiguration(player.Army.Hero!.Id!), Mine, Theirs, tournament.NumberOfCurrentBattle);
        var replay = screen.SaveReplay(Simulation.GetBattleParams(), Simulation.RunHistory);
        tournament.Step = TournamentStep.Battle;
        var me = TournamentPlayerProvider.GetPlayer(player);
        var enemy = TournamentPlayerProvider.GetPlayer(screen.Enemy.Army, tournament.CurrentOpponent!);
        BattleStateModel battle = null!;
        _content.Engine.Do(() => battle = new BattleStateModel(player, me, enemy, skipBattles: false, _tutorials, _device));
        Frames(6);

        var hashFile = Fight(Simulation);
        Battles.Add((replay, hashFile));
        var mineAlive = Simulation.GetAliveChampions(Mine);
        var theirsAlive = Simulation.GetAliveChampions(Theirs);
        bool? playerWon = mineAlive.Count > 0 && theirsAlive.Count == 0 ? true
            : theirsAlive.Count > 0 && mineAlive.Count == 0 ? false
            : null;
        var damage = battle.GetHeroBattleDamage(playerWon, playerWon == false ? theirsAlive : mineAlive);
        var battleOver = new BattleOverStateModel(
            player, me, enemy, playerWon == true, damage, _content.Engine.Clock.GetUtcNow().UtcDateTime, new NoUpload(), _device, isLocalMatchmaking: true);
        battleOver.ApplyDamageToPlayers();
        battleOver.FinishRound();
    }

    /// <summary>Battle until its end, then the hash file written as the battle controller writes it; the file's path.</summary>
    public static string Fight(SimulationModel simulation)
    {
        simulation.SetSimulationState(SimulationState.Battle);
        for (var frame = 0; simulation.GetState() == SimulationState.Battle; frame++)
        {
            Assert.True(frame < 60 * 60 * 5, "A battle did not end within five minutes");
            simulation.TickSimulation(FrameSeconds);
        }
        return simulation.SaveVerificationHash();
    }

    /// <summary>The hashes of a hash file, in frame order.</summary>
    public static List<int> ReadHashFile(string path) =>
        [.. File.ReadAllLines(path).Select(line => int.Parse(line[(line.IndexOf(':') + 2)..], System.Globalization.CultureInfo.InvariantCulture))];

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) Simulation.TickSimulation(FrameSeconds);
    }

    private void SpawnArtifacts(ArmyData army, TeamComponent team)
    {
        foreach (var artifact in army.Artifacts)
        {
            var specification = Configurations.GetArtifactSpecificationConfig(artifact.Id!).GetData();
            if (specification.GetTierSpecification(artifact.Count) is not null) Simulation.CreateArtifact(team, artifact);
        }
    }

    /// <summary>The champion panel's cards, latest obtained first, each placed on the free tile nearest its preferred position until the army limit.</summary>
    private void PlaceBenchChampions(PlayerUserData player)
    {
        var panel = new ChampionPanelModel(player, Catalogs.ChampionsCatalog, new NoSynergies(), _championPrices, Catalogs.CurrenciesCatalog.GetEntry(SoftCurrencyId)!);
        foreach (var card in panel.PanelChampions)
        {
            if (panel.ArmyLimitReached) break;
            var id = card.CatalogEntry!.Id!;
            var tiles = Simulation.GetAllTiles();
            if (panel.IsChampionAlreadyPlacedOnBoard(id, tiles)) continue;
            var tile = _content.Engine.Complete(() => panel.GetAvailableTileForChampion(id, tiles));
            if (tile is not { } free) break;
            Simulation.CreatePlayerChampion(free.BoardPositionX, free.BoardPositionY, id, Mine, card.Level);
            player.Army.Champions.Add(new PlacedChampionData { Id = id, Level = card.Level, X = free.BoardPositionX, Y = free.BoardPositionY });
        }
    }

    /// <summary>Local matchmaking never uploads the player's battle.</summary>
    private sealed class NoUpload : IPlayerBattleSender
    {
        public void SendPlayerBattle(PlayerUserData playerUserData) => Assert.Fail("A battle was uploaded with local matchmaking on");
    }
}
