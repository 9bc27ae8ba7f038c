using Engine.Scene;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// The offer between two battles: one card per reward of the model, a preview of the board tiles and synergies
/// each reward would change, and the claim of the first card tapped. The choices are made when the controller is;
/// while the tutorial runs the offer also opens its tutorial overlay.
/// </summary>
public sealed partial class BattleRewardController
{
    private readonly Dictionary<string, Reward> _idToRewardDataMap = new(StringComparer.Ordinal);
    private readonly BattleRewardUiView _uiView;
    private readonly BattleRewardModel _model;
    private readonly IBoardTileProvider _boardTileProvider;
    private readonly SynergyPanelController _synergyPanelController;
    private readonly ArtifactPanelController _artifactPanelController;
    private readonly Configurations _configurations;
    private readonly SynergiesCatalog _synergiesCatalog;

    public BattleRewardController(
        TournamentStateUiView tournamentStateUiView,
        BattleRewardModel model,
        IBoardTileProvider boardTileProvider,
        SynergyPanelController synergyPanelController,
        ArtifactPanelController artifactPanelController,
        Configurations configurations,
        SynergiesCatalog synergiesCatalog)
        : this((tournamentStateUiView ?? throw new ArgumentNullException(nameof(tournamentStateUiView))).BattleRewardUiView,
            tournamentStateUiView.SceneObject, model, boardTileProvider, synergyPanelController, artifactPanelController, configurations, synergiesCatalog)
    {
    }

    /// <summary>The offer on its own view; the tutorial overlay, when due, goes under <paramref name="tutorialOverlayParent"/>, the screen's root.</summary>
    public BattleRewardController(
        BattleRewardUiView uiView,
        SceneObject tutorialOverlayParent,
        BattleRewardModel model,
        IBoardTileProvider boardTileProvider,
        SynergyPanelController synergyPanelController,
        ArtifactPanelController artifactPanelController,
        Configurations configurations,
        SynergiesCatalog synergiesCatalog)
    {
        ArgumentNullException.ThrowIfNull(uiView);
        ArgumentNullException.ThrowIfNull(tutorialOverlayParent);
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(boardTileProvider);
        ArgumentNullException.ThrowIfNull(synergyPanelController);
        ArgumentNullException.ThrowIfNull(artifactPanelController);
        ArgumentNullException.ThrowIfNull(configurations);
        ArgumentNullException.ThrowIfNull(synergiesCatalog);
        _uiView = uiView;
        _uiView.OnRewardSelected += ClaimReward;
        _model = model;
        _boardTileProvider = boardTileProvider;
        _synergyPanelController = synergyPanelController;
        _artifactPanelController = artifactPanelController;
        _configurations = configurations;
        _synergiesCatalog = synergiesCatalog;
        _model.GenerateRewards(new BattleRewardChampionAmountList(_uiView.ChampionRewardAmounts));
        if (_model.CanPresentTutorial) PresentTutorialOverlay(tutorialOverlayParent);
    }

    /// <summary>Raised with the tapped card and its reward once the reward is the player's.</summary>
    public event Action<object, IRewardViewData>? OnRewardClaimed;

    /// <summary>Raised once every offered reward has its card.</summary>
    public event Action? OnShownRewards;

    /// <summary>Opens the tutorial overlay over the offer; it lives on through its own timer and view handlers.</summary>
    public void PresentTutorialOverlay(SceneObject parent)
    {
        var template = _uiView.TutorialOverlayUiViewTemplate
            ?? throw new InvalidOperationException("The battle reward view has no tutorial overlay template");
        var overlay = SceneObject.Instantiate(template, parent).GetComponent<BattleRewardTutorialUiView>()
            ?? throw new InvalidOperationException($"The template '{template.Name}' holds no battle reward tutorial view");
        Routines.FireAndForget(new BattleRewardTutorialController(overlay, _model, _configurations, _synergiesCatalog).ShowAsync());
    }

    /// <summary>Puts one card per reward on the view, in order, once per model.</summary>
    public async Task ShowRewardsAsync()
    {
        if (_model.Rewards.Count == 0 || _model.RewardsShown) return;
        _model.RewardsShown = true;
        _uiView.SetVisible(true);
        var loader = new RewardViewDataLoader(_configurations, _synergiesCatalog) { GetChampionSynergies = GetChampionSynergies };
        foreach (var reward in _model.Rewards)
        {
            var viewData = await loader.Load(reward);
            _uiView.AddReward(viewData);
            _idToRewardDataMap.Add(reward.RewardGuid, reward);
            ShowAffectedTilesAsync(viewData);
        }
        Routines.FireAndForget(ShowAffectedSynergies(_model.Rewards));
        OnShownRewards?.Invoke();
    }

    /// <exception cref="KeyNotFoundException">No shown reward has that guid.</exception>
    public Reward GetRewardData(string rewardId) => _idToRewardDataMap[rewardId];

    /// <summary>Claims the tapped card's reward; only the first tap of an offer counts.</summary>
    public void ClaimReward(object sender, IRewardViewData rewardViewData)
    {
        ArgumentNullException.ThrowIfNull(rewardViewData);
        _uiView.OnRewardSelected -= ClaimReward;
        _model.ClaimReward(rewardViewData.RewardGuid!);
        _model.GenerateMissingOpponentArtifactRewards();
        _model.SetTournamentStep();
        OnRewardClaimed?.Invoke(sender, rewardViewData);
    }

    /// <summary>The synergies that fielding the champion would improve, with their catalogue entries.</summary>
    public List<SynergyCatalogData> GetChampionSynergies(ChampionSpecification championSpecification)
    {
        var synergies = _model.GetSynergies(_model.CurrentPlayer.Army.Champions, championSpecification).List;
        var improved = new List<SynergyCatalogData>(synergies.Count);
        foreach (var synergy in synergies)
        {
            if (!synergy.Synergy.IsAffectByChampion(championSpecification)) continue;
            improved.Add(new SynergyCatalogData { CatalogEntry = _model.GetSynergyCatalogEntry(synergy.Id), Data = synergy });
        }
        return improved;
    }

    public void Hide() => _uiView.SetVisible(false);

    public void Dispose() => _uiView.OnRewardSelected -= ClaimReward;
}
