using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// Which step of the tutorial tournament's guidance is due on the tournament screen. The flags are set by the
/// tutorial controller as steps are shown and live only as long as this model (one tournament screen).
/// </summary>
public sealed class TournamentTutorialModel
{
    /// <summary>Columns below this are the board's left side.</summary>
    private const int MiddleColumn = 2;

    private readonly PlayerUserData _currentPlayer;
    private readonly BattleRewardModel _battleRewardModel;
    private readonly IReadOnlyList<ChampionCatalogEntry> _champions;

    public TournamentTutorialModel(PlayerUserData currentPlayer, BattleRewardModel battleRewardModel, IReadOnlyList<ChampionCatalogEntry> champions)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(battleRewardModel);
        ArgumentNullException.ThrowIfNull(champions);
        _currentPlayer = currentPlayer;
        _battleRewardModel = battleRewardModel;
        _champions = champions;
    }

    public bool WasSynergyTutorialShown { get; set; }

    public bool WasChampionIntroduced { get; set; }

    public bool WasSynergyTooltipHandShown { get; set; }

    public bool WasArtifactTooltipHandShown { get; set; }

    public bool WasChampionCounterUpdated { get; set; }

    public bool Dimmed { get; set; }

    public bool HintVisible { get; set; }

    public bool HeroButtonEnabled { get; set; }

    public bool DraggingChampion { get; set; }

    /// <summary>
    /// The due step, first rule that applies: none when the tutorial is done, a reward waits or a champion is being
    /// dragged; battle 1 introduces the champion; battle 2 asks for the hero upgrade, then shows the grown champion
    /// limit, then (with every obtained champion placed) the synergy tutorial and its tooltip; battle 3 (all placed)
    /// the artifact tooltip; later battles nothing. Otherwise drag champions until all are placed, then the battle button.
    /// </summary>
    public TournamentTutorialState State
    {
        get
        {
            if (!IsTutorialActive || _battleRewardModel.HasRewardsToGive || DraggingChampion)
                return TournamentTutorialState.None;
            bool allPlaced = NumberOfPlacedPlayerChampions == NumberOfObtainedChampions;
            switch (NumberOfCurrentBattle)
            {
                case 1:
                    if (!WasChampionIntroduced) return TournamentTutorialState.IntroduceChampion;
                    break;
                case 2:
                    if (Hero.Level < 2) return TournamentTutorialState.HeroUpgrade;
                    if (!WasChampionCounterUpdated) return TournamentTutorialState.ChampionLimitUpgrade;
                    if (allPlaced && !WasSynergyTutorialShown) return TournamentTutorialState.SynergyTutorial;
                    if (allPlaced && !WasSynergyTooltipHandShown) return TournamentTutorialState.SynergyTooltipHint;
                    break;
                case 3:
                    if (allPlaced && !WasArtifactTooltipHandShown) return TournamentTutorialState.ArtifactTooltipHint;
                    break;
                default:
                    return TournamentTutorialState.None;
            }
            return ChampionDragOrBattleButton;
        }
    }

    public TournamentTutorialState ChampionDragOrBattleButton =>
        NumberOfPlacedPlayerChampions == NumberOfObtainedChampions ? TournamentTutorialState.BattleButton : TournamentTutorialState.DragChampion;

    public int NumberOfObtainedChampions =>
        ChampionCounter.GetNumberOfObtainedChampions(_champions.Select(champion => champion.Id!), _currentPlayer);

    public int NumberOfPlacedPlayerChampions => Army.Champions.Count;

    /// <exception cref="InvalidOperationException">No tournament runs.</exception>
    public int NumberOfCurrentBattle =>
        (_currentPlayer.CurrentTournament ?? throw new InvalidOperationException("The player has no current tournament")).NumberOfCurrentBattle;

    public bool IsBattleNumber(int number) => NumberOfCurrentBattle == number;

    public bool IsTutorialActive => !_currentPlayer.TutorialDone;

    public bool TopOverlayVisible => IsTutorialActive && NumberOfCurrentBattle >= 2 && Hero.Level > 1;

    public bool IsAnyChampionPlacedOnLeftSide => Army.Champions.Exists(champion => champion.X < MiddleColumn);

    public bool IsAnyChampionPlacedOnMiddle => Army.Champions.Exists(champion => champion.X == MiddleColumn);

    /// <summary>The column at which the hand hint suggests the next placement.</summary>
    public int HorizontalPositionForNextChampion =>
        IsAnyChampionPlacedOnLeftSide ? 3 : IsAnyChampionPlacedOnMiddle ? 4 : 1;

    public bool AreTooltipsClickable() => WasSynergyTooltipHandShown || NumberOfCurrentBattle > 2;

    public bool IsChampionUsed(string championId) =>
        Army.Champions.Exists(champion => string.Equals(champion.Id, championId, StringComparison.Ordinal));

    /// <summary>The first of the army's synergies, in list order, with the largest count.</summary>
    /// <exception cref="InvalidOperationException">The army has no synergies.</exception>
    public SynergyData GetHighestTierCountActiveSynergy()
    {
        var synergies = Army.Synergies.List;
        int highest = synergies.Max(synergy => synergy.Count);
        return synergies.First(synergy => synergy.Count == highest);
    }

    /// <exception cref="InvalidOperationException">The army has no artifacts.</exception>
    public string GetFirstActiveArtifactId() => Army.Artifacts.First().Id!;

    private ArmyData Army => _currentPlayer.Army ?? throw new InvalidOperationException("The player has no army");

    private HeroData Hero => Army.Hero ?? throw new InvalidOperationException("The player's army has no hero");
}
