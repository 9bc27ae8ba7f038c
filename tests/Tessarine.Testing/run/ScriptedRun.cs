using System.Diagnostics;
using System.Text.Json;
using Tessarine.Testing.Content;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Logic.Tournament;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Simulation.Components;

namespace Tessarine.Testing.Run;

/// <summary>
/// A new player on the shipped content, played headless through the screen models in the order their controllers
/// call them: the starting hero and the tutorial tournament (its hero-card gift included), then tournaments of seven
/// opponents from the local matchmaker, every battle fought on the run's one simulation. The choices are a simple
/// player's (<see cref="ScriptedChoices"/>); every draw of the rules (opponents, rewards, chests, the opponents'
/// matches) comes from the run's seed, so a seed always plays the same run. Use it from the thread that created the content's engine; the
/// localizer must be set. Errors of the rules are not caught: a broken run fails loudly.
/// </summary>
public sealed partial class ScriptedRun : IDisposable
{
    public const string SoftCurrencyId = "SoftCurrency";
    public const string RoundChestId = "RoundChest";
    public const int TicksPerSecond = 60;
    private const int Opponents = MatchmakingStateModel.NumberOfOpponents;
    private const int MaxRounds = 40;

    private readonly GameContent _content;
    private readonly TutorialConfigurations _tutorials;
    private readonly CharacterUpgradePriceList _championPrices;
    private readonly CharacterUpgradePriceList _heroPrices;
    private readonly BattleRewardList _battleRewards;
    private readonly BattleRewardChampionAmountList _championAmounts;
    private readonly IReadOnlyList<TournamentChestRewardConfig> _placementChests;
    private readonly SimulationModel _simulation;
    private readonly List<(string Replay, string HashFile)> _battles = [];
    private readonly ISynergyProvider _synergies;
    private readonly ScriptedChoices _choices;
    private readonly NoBattleDevice _device = new();
    private readonly Random _draws;
    private readonly RandomRange _drawRange;
    private bool _rewardDue;
    private long _tickTimestamps;

    /// <param name="content">The shipped content, loaded on this thread's engine, whose data folder holds no player yet.</param>
    /// <param name="seed">The seed of the run's battle simulation and of the rules' draws; an odd seed fields the tutorial's champions the other way round.</param>
    public ScriptedRun(GameContent content, int seed)
    {
        _content = content;
        _draws = new Random(seed);
        _drawRange = new RandomRange(_draws);
        var tutorials = GameContent.DataKeys("tutorials").Select(content.Linked<TutorialConfig>).ToList();
        _tutorials = new TutorialConfigurations(tutorials[0], tutorials[^1]);
        _championPrices = new CharacterUpgradePriceList(content.Text("sheets/ChampionUpgradePrices"));
        _heroPrices = new CharacterUpgradePriceList(content.Text("sheets/HeroUpgradePrices"));
        _battleRewards = new BattleRewardList(content.Text("sheets/BattleRewards"));
        _championAmounts = new BattleRewardChampionAmountList(content.Text("sheets/ChampionRewardAmounts"));
        var rows = JsonSerializer.Deserialize<List<TournamentChestRewardConfig>>(
                content.Text("sheets/TournamentChestRewards"), content.Engine.Loop.Assets.Types.SerializerOptions)
            ?? throw new JsonException("The tournament chest table is null");
        _placementChests = [.. rows.Select(content.Catalogs.Link)];

        // The run's one simulation, made as the start-up screen makes it, before any tournament screen.
        _simulation = new SimulationModel(content.Configurations);
        _simulation.CreateSimulation(TicksPerSecond, TournamentStateModel.BoardId, seed);
        _simulation.CreateTeam("player");
        _simulation.CreateTeam("enemy");
        _simulation.StartSimulation();
        _synergies = new RunSynergies(_simulation, content.Catalogs);
        _choices = new ScriptedChoices(content, _championPrices, _heroPrices, _synergies, tutorialLastCardFirst: seed % 2 != 0);
        Player = NewPlayer();
    }

    public PlayerUserData Player { get; }

    /// <summary>
    /// The run's one simulation. <see cref="SimulationModel.StartNewRun"/> may be called on it between tournaments, as
    /// the game's simulation controller does when the tutorial or a tournament starts.
    /// </summary>
    public SimulationModel Simulation => _simulation;

    /// <summary>
    /// Whether every battle writes its replay just before it and its hash file at its end, as the game does; off by
    /// default, since writing files slows a run down and a balance run has no use for them.
    /// </summary>
    public bool SavesReplays { get; init; }

    /// <summary>With <see cref="SavesReplays"/>, every battle fought so far: the replay file and the hash file.</summary>
    public IReadOnlyList<(string Replay, string HashFile)> Battles => _battles;

    /// <summary>Ticks simulated so far in the run's battles.</summary>
    public long Ticks { get; private set; }

    /// <summary>Wall-clock time spent inside the simulation's ticks so far, for the cost of a tick as the game runs it.</summary>
    public TimeSpan TickTime => Stopwatch.GetElapsedTime(0, _tickTimestamps);

    /// <summary>Battles stopped after ten minutes of simulated time without an end, counted as draws.</summary>
    public int UnendedBattles { get; private set; }

    /// <summary>Raised at every save point of the run, right after the save, with the player as saved.</summary>
    public event Action<PlayerUserData>? OnSaved;

    /// <summary>Raised after every battle with the tournament's number, whether the player won, and the battle's ticks.</summary>
    public event Action<int, bool, long>? OnBattleFought;

    private Catalogs Catalogs => _content.Catalogs;

    private ILogicConfiguration Configurations => _content.Configurations;

    // Read from the simulation each time: a new run makes the teams again.
    private TeamComponent Mine => _simulation.Teams[0];

    private TeamComponent Theirs => _simulation.Teams[1];

    private CurrencyCatalogEntry SoftCurrency => Catalogs.CurrenciesCatalog.GetEntry(SoftCurrencyId)!;

    /// <summary>The hero selection screen with <paramref name="hero"/>, then the whole tutorial tournament and its chest.</summary>
    public RunFigures PlayTutorial(HeroCatalogEntry hero)
    {
        var selection = new TutorialHeroSelectionStateModel(Player, Configurations, _tutorials);
        _content.Engine.Complete(async () =>
        {
            await selection.InitializeTutorial(hero);
            return true;
        });
        Saved();
        return PlayStartedTournament();
    }

    /// <summary>The matchmaking screen's tournament from the local matchmaker, played to its end and its chest.</summary>
    public RunFigures PlayTournament()
    {
        if (!Player.TutorialDone) throw new InvalidOperationException("The tutorial comes first");
        // The matchmaking screen's request, answered by the local matchmaker without its pretend wait.
        var matchmaker = new LocalMatchmaker(
            Configurations, Catalogs.ChampionsCatalog.GetAllEntries(), Catalogs.HeroesCatalog.GetAllEntries(), TimeSpan.Zero, _draws);
        var parameters = new MatchmakingParameters
        {
            TournamentNumber = MatchmakingStateModel.GetTournamentNumber(Player, MatchmakingType.Local),
            NumberOfOpponents = Opponents,
        };
        var result = _content.Engine.Complete(() => matchmaker.Matchmake(parameters));
        var tournament = result.Tournament
            ?? throw new InvalidOperationException($"Local matchmaking gave no tournament ({result.Status})", result.Exception);
        _content.Engine.Do(() => new TournamentHandler(
            Player, tournament, new OpponentFinder(tournament, _draws), null).StartTournament(Configurations));
        Saved();
        return PlayStartedTournament();
    }

    public void Dispose() => _simulation.DestroySimulation();

    private void Saved() => OnSaved?.Invoke(Player);

    /// <summary>The game's tournament rules for the current tournament, drawing from the run's seed.</summary>
    private TournamentHandler SeededTournamentHandler()
    {
        var tournament = Player.CurrentTournament ?? throw new InvalidOperationException("No tournament runs");
        return new TournamentHandler(Player, new OpponentFinder(tournament, _draws), new RiggedOpponentMatchSimulator(tournament, _draws));
    }

    private PlayerUserData NewPlayer() =>
        _content.Engine.Complete(() => new PlayerRepository().GetPlayer(Catalogs.CurrenciesCatalog, Catalogs.ChampionsCatalog, Catalogs.HeroesCatalog));

    /// <summary>Rounds until the tournament is over, then the tournament reward screen and the upgrades bought afterwards.</summary>
    private RunFigures PlayStartedTournament()
    {
        var tournament = Player.CurrentTournament ?? throw new InvalidOperationException("No tournament was started");
        var number = Player.TutorialDone ? Player.NumberOfTournamentsPlayed - 1 : 0;
        var opponentLevels = tournament.Opponents.Select(opponent => opponent.GetHeroForBattle(1)?.Level ?? 0).ToList();
        _rewardDue = false;
        var won = 0;
        var rounds = 0;
        while (!Player.IsTournamentFinished())
        {
            if (++rounds > MaxRounds) throw new InvalidOperationException($"The tournament did not end within {MaxRounds} rounds");
            if (PlayRound(number)) won++;
        }
        var placement = ClaimTournamentReward();
        if (!Player.TutorialDone) new SetPlayerNameStateModel(Player, new Engine.Assets.TextAsset("")).MarkTutorialAsDone();
        _choices.BuyAffordableUpgrades(Player);
        new PlayerRepository().SavePlayer(Player);
        Saved();
        return Figures(number, rounds, won, placement, opponentLevels);
    }

    /// <summary>The tournament reward screen: the placement's chest, the artifact bonus, the Finish step saved, then closed.</summary>
    private int ClaimTournamentReward()
    {
        var reward = new TournamentRewardStateModel(Player, _tutorials, SoftCurrency);
        var placement = reward.PlayerPlacement;
        var chest = reward.GetChestCatalogEntry(_placementChests)
            ?? throw new InvalidOperationException($"No chest for placement {placement}");
        OpenChest(chest);
        reward.GiveArtifactBonusCurrency();
        _content.Engine.Do(reward.SetTournamentFinishStep);
        Saved();
        reward.FinishTournament();
        return placement;
    }

    private RunFigures Figures(int number, int rounds, int won, int placement, List<int> opponentLevels)
    {
        var hero = Player.Army.Hero!;
        var heroCards = Catalogs.HeroesCatalog.GetEntry(hero.Id!)!.UpgradeCurrency!.Id!;
        var championCards = Catalogs.ChampionsCatalog.GetAllEntries().Sum(entry => Player.GetCurrencyBalance(entry.UpgradeCurrency!.Id!));
        return new RunFigures(
            number, rounds, won, placement, hero.Level, [.. Player.Army.Champions.Select(champion => champion.Level)],
            Player.GetCurrencyBalance(SoftCurrencyId), Player.GetCurrencyBalance(heroCards), championCards, opponentLevels);
    }
}
