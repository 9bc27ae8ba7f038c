using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.EnemyArmies;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Logic.Tournament;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// The tournament screen: the coming and the previous opponent, the player's board, the round's reward, the tutorial
/// guidance and the header. Changes the player record in place; <see cref="SetTournamentStep"/> is kept in memory
/// until the next save. Board editing and the developer operations are in the other parts of this class.
/// </summary>
public sealed partial class TournamentStateModel
{
    /// <summary>The board every tournament battle is fought on.</summary>
    public const string BoardId = "Board01";

    private readonly PlayerUserData _currentPlayer;
    private readonly EnemyArmyProvider _enemyArmyProvider;
    private readonly HeroesCatalog _heroesCatalog;
    private readonly HeroUpgrader _heroUpgrader;
    private readonly ISynergyProvider _synergyProvider;
    private readonly TournamentHandler _tournamentHandler;
    private readonly ILogicConfiguration _logicConfigurations;
    private readonly IReadOnlyList<ChampionCatalogEntry> _champions;

    /// <exception cref="InvalidOperationException">No tournament runs, or it has no current opponent with a stored army for this battle.</exception>
    /// <exception cref="KeyNotFoundException">The tutorial runs and no tutorial configuration is for the army's hero.</exception>
    public TournamentStateModel(TournamentModelParameters parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters.CurrentPlayer);
        ArgumentNullException.ThrowIfNull(parameters.Configurations);
        ArgumentNullException.ThrowIfNull(parameters.Catalogs);
        ArgumentNullException.ThrowIfNull(parameters.HeroUpgradePriceList);
        ArgumentNullException.ThrowIfNull(parameters.RewardList);
        ArgumentNullException.ThrowIfNull(parameters.TutorialConfigurations);
        ArgumentNullException.ThrowIfNull(parameters.SynergyProvider);
        _logicConfigurations = parameters.Configurations;
        _currentPlayer = parameters.CurrentPlayer;
        var board = _logicConfigurations.GetBoardSpecification(BoardId);
        var heroes = parameters.Catalogs.HeroesCatalog.GetAllEntries();
        _champions = parameters.Catalogs.ChampionsCatalog.GetAllEntries();
        var tournament = Tournament;

        _heroUpgrader = new HeroUpgrader(parameters.HeroUpgradePriceList, _currentPlayer);
        _synergyProvider = parameters.SynergyProvider;
        _enemyArmyProvider = new EnemyArmyProvider(board, [.. _champions], [.. heroes], tournament);
        Player = TournamentPlayerProvider.GetPlayer(_currentPlayer);
        SetPreviousPlayerArmy();
        UpdateEnemy();

        var rewardList = _currentPlayer.TutorialDone
            ? parameters.RewardList
            : parameters.TutorialConfigurations.GetBattleRewardList(
                _currentPlayer.Army.Hero?.Id ?? throw new InvalidOperationException("The player's army has no hero"));
        TournamentHeaderModel = new TournamentHeaderModel
        {
            CurrentOpponent = Enemy,
            Player = Player,
            PreviousOpponent = PreviousEnemy,
            NextRewardType = rewardList.GetRewardTypeForRound(tournament.NumberOfCurrentBattle),
        };

        _heroesCatalog = parameters.Catalogs.HeroesCatalog;
        BattleRewardModel = new BattleRewardModel(new BattleRewardModelParameters(
            _currentPlayer, parameters.Catalogs, parameters.ChampionUpgradePriceList, rewardList, parameters.GiveBattleRewards,
            _logicConfigurations, _synergyProvider, parameters.RandomRange));
        TutorialModel = new TournamentTutorialModel(_currentPlayer, BattleRewardModel, _champions);
        _tournamentHandler = new TournamentHandler(_currentPlayer, null, null);
    }

    /// <summary>Raised with the army's artifact list when a developer operation changes it.</summary>
    public event Action<List<ArtifactData>>? OnPlayerArtifactChanged;

    /// <summary>The player's side; its army is the player's own record.</summary>
    public TournamentPlayerData Player { get; set; }

    /// <summary>The player's army of the previous battle; null before the first round has advanced.</summary>
    public ArmyData? PreviousBattlePlayerArmy { get; set; }

    public TournamentPlayerData Enemy { get; set; } = null!;

    /// <summary>Null in the first battle.</summary>
    public TournamentPlayerData? PreviousEnemy { get; set; }

    public TournamentHeaderModel TournamentHeaderModel { get; }

    public BattleRewardModel BattleRewardModel { get; }

    public TournamentTutorialModel TutorialModel { get; }

    public bool AreAnyChampionsPlaced => Army.Champions.Count > 0;

    /// <summary>By currency id.</summary>
    public IReadOnlyDictionary<string, int> CurrencyBalances => _currentPlayer.Currencies;

    public int NumberOfCurrentBattle => Tournament.NumberOfCurrentBattle;

    public bool CanPresentChampionOrHeroDetails => _currentPlayer.TutorialDone || TutorialModel.HeroButtonEnabled;

    public bool CanShowTournamentHeader =>
        !BattleRewardModel.HasRewardsToGive && (_currentPlayer.TutorialDone || NumberOfCurrentBattle > 1);

    public int NumberOfObtainedChampions =>
        ChampionCounter.GetNumberOfObtainedChampions(_champions.Select(champion => champion.Id!), _currentPlayer);

    public bool HasPlayerUpgradedChampion => _currentPlayer.HasPlayerUpgradedChampion();

    public bool CanShowChampionHintHand() =>
        !BattleRewardModel.HasRewardsToGive && NumberOfCurrentBattle != 1 && !HasPlayerUpgradedChampion && _currentPlayer.TutorialDone;

    public bool IsChampionAlreadyPlaced(string championId) =>
        Army.Champions.Exists(champion => string.Equals(champion.Id, championId, StringComparison.Ordinal));

    /// <summary>The army's artifacts, in army order, that act on champions: shown as activated before the battle.</summary>
    public List<ArtifactData> GetPlayerPreBattleArtifacts() =>
        Army.Artifacts.FindAll(artifact =>
            _logicConfigurations.GetArtifactSpecificationConfig(artifact.Id!).GetData().ArtifactType is ChampionArtifactType);

    public bool CanUpgradeAnyHero(CurrencyCatalogEntry softCurrencyCatalogEntry) =>
        _heroUpgrader.CanUpgradeAnyHero(softCurrencyCatalogEntry, _heroesCatalog);

    public HeroCatalogEntry? GetHeroesCatalogEntry(string heroId) => _heroesCatalog.GetEntry(heroId);

    public int GetNumberOfArtifacts() => Army.Artifacts.Count;

    public int GetNumberOfSynergies() => Army.Synergies.List.Count;

    public int GetArtifactTier(string id) => new ArtifactHandler(Army.Artifacts, _logicConfigurations).GetArtifactTier(id);

    /// <summary>The tier of the army's first synergy of that id; 0 when the army has none.</summary>
    public int GetSynergyTier(string id)
    {
        foreach (var synergy in Army.Synergies.List)
        {
            if (synergy.Id == id) return synergy.Tier;
        }
        return 0;
    }

    /// <summary>"[count,largest requirement]" of the army's first synergy of that id.</summary>
    /// <exception cref="InvalidOperationException">The army has no synergy of that id.</exception>
    public string GetSynergySlotInfo(string id)
    {
        var synergy = Army.Synergies.List.First(entry => entry.Id == id);
        int largestRequirement = synergy.Synergy.Tiers.Count == 0 ? 0 : synergy.Synergy.Tiers.Max(tier => tier.Requirement);
        return $"[{synergy.Count},{largestRequirement}]";
    }

    public void UpdatePlayerInstance() => Player = TournamentPlayerProvider.GetPlayer(_currentPlayer);

    /// <summary>Step Battle, in memory only: the next save writes it.</summary>
    public void SetTournamentStep() => Tournament.Step = TournamentStep.Battle;

    public void SaveLastRoundChosenReward(ChosenRewardData data) => _tournamentHandler.AddChosenReward(data);

    private void SetPreviousPlayerArmy()
    {
        if (Tournament.PreviousPlayerArmy is not { } previous) return;
        previous.Synergies = _synergyProvider.GetSynergies(previous.Champions, null);
        PreviousBattlePlayerArmy = previous;
    }

    /// <summary>The coming opponent's army (on the enemy's half) and the previous opponent's of the last battle, synergies recomputed.</summary>
    private void UpdateEnemy()
    {
        var tournament = Tournament;
        var army = _enemyArmyProvider.GetArmy();
        army.Synergies = _synergyProvider.GetSynergies(army.Champions, null);
        Enemy = TournamentPlayerProvider.GetPlayer(
            army, tournament.CurrentOpponent ?? throw new InvalidOperationException("The tournament has no current opponent"));

        if (tournament.PreviousOpponent is not { } previous)
        {
            PreviousEnemy = null;
            return;
        }
        int previousBattle = tournament.NumberOfCurrentBattle - 1;
        var previousArmy = previous.GetArmyForBattle(previousBattle)
            ?? throw new InvalidOperationException($"The previous opponent {previous.Id} has no army for battle {previousBattle}");
        previousArmy.Synergies = _synergyProvider.GetSynergies(previousArmy.Champions, null);
        PreviousEnemy = TournamentPlayerProvider.GetPlayer(previousArmy, previous);
    }

    private ArmyData Army => _currentPlayer.Army ?? throw new InvalidOperationException("The player has no army");

    private TournamentData Tournament =>
        _currentPlayer.CurrentTournament ?? throw new InvalidOperationException("The player has no current tournament");
}
