using Engine.Scene;
using Engine.UI;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.ViewSystems;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.Components;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// Presents the tutorial step the model says is due on the Tournament screen: the dim around the player's half of
/// the board, the hand hints, the popups and the hero-upgrade layer, and records in the model what was seen. Every
/// board change and tap that can change the step asks the model again. Outside the tutorial every step is None.
/// </summary>
public sealed partial class TournamentTutorialController : IDisposable
{
    /// <summary>Seconds the first champion's bench card stays hidden before its introduction opens.</summary>
    public const float ChampionIntroductionDelay = 1.2f;

    private readonly IScreenMachine _screenMachine;
    private readonly ITournamentTutorialPopups _popups;
    private readonly TournamentStateUiView _tournamentStateUiView;
    private readonly TournamentTutorialModel _model;
    private readonly SynergyPanelController _synergyPanelController;
    private readonly ChampionPanelController _championPanelController;
    private readonly ViewSystemData _viewSystemData;
    private TournamentTutorialUiView? _uiView;
    private TournamentTutorialState _state;
    private UpgradeHeroTutorialUiView? _upgradeHeroTutorialUiView;
    private Timer? _championIntroductionTimer;
    private Task<TournamentTutorialUiView>? _uiViewLoad;

    public TournamentTutorialController(
        TournamentStateUiView tournamentStateUiView,
        TournamentTutorialModel model,
        SynergyPanelController synergyPanelController,
        ChampionPanelController championPanelController,
        ViewSystemData viewSystem,
        IScreenMachine screenMachine,
        ITournamentTutorialPopups popups)
    {
        ArgumentNullException.ThrowIfNull(tournamentStateUiView);
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(synergyPanelController);
        ArgumentNullException.ThrowIfNull(championPanelController);
        ArgumentNullException.ThrowIfNull(viewSystem);
        ArgumentNullException.ThrowIfNull(screenMachine);
        ArgumentNullException.ThrowIfNull(popups);
        tournamentStateUiView.OnStartBattleButtonClicked += HideAll;
        tournamentStateUiView.SynergyPanelUiView.OnSynergyClicked += SynergyTooltipClicked;
        tournamentStateUiView.ArtifactPanelUiView.OnArtifactClicked += ArtifactTooltipClicked;
        tournamentStateUiView.SettingsButton.SceneObject.SetActive(!model.IsTutorialActive);
        tournamentStateUiView.CurrencyPanelUiView.SceneObject.SetActive(!model.IsTutorialActive);
        tournamentStateUiView.HubUiView.OnHeroDetailsButtonClicked += OnHeroClicked;
        if (model.IsTutorialActive) LiftTutorialWidgets(tournamentStateUiView, model.NumberOfCurrentBattle);
        _tournamentStateUiView = tournamentStateUiView;
        _model = model;
        _synergyPanelController = synergyPanelController;
        _championPanelController = championPanelController;
        _viewSystemData = viewSystem;
        _screenMachine = screenMachine;
        _popups = popups;
        championPanelController.OnChampionPlaced += OnChampionPlaced;
        championPanelController.OnChampionRemoved += OnChampionRemoved;
        championPanelController.OnStartDraggingChampion += OnStartDraggingChampion;
        championPanelController.OnEndDraggingChampion += OnEndDraggingChampion;
        HideHand();
    }

    /// <summary>Raised at the start of every state change, with the new state.</summary>
    public event Action<TournamentTutorialState>? OnStateUpdate;

    /// <summary>Raised when the hand starts pointing at the hero button.</summary>
    public event Action? OnTutorialHeroButtonAnimation;

    /// <summary>Raised on every tap on a synergy of the panel.</summary>
    public event Action? OnSynergyTooltipClicked;

    /// <summary>Raised on every tap on an artifact of the panel.</summary>
    public event Action? OnArtifactTooltipClicked;

    /// <summary>The last state set.</summary>
    public TournamentTutorialState State => _state;

    public TileWorldView? TopLeftPlayerTile => Board.GetTile(0, 3);

    public TileWorldView? TopRightPlayerTile => Board.GetTile(4, 3);

    public TileWorldView? BottomLeftPlayerTile => Board.GetTile(0, 0);

    public TileWorldView? BottomRightPlayerTile => Board.GetTile(4, 0);

    private BoardWorldView Board => _championPanelController.Delegate?.BoardView
        ?? throw new InvalidOperationException("The board editor has no board yet");

    public void Update() => Routines.FireAndForget(SetState(_model.State));

    /// <summary>Presents the state, again even when it is the same one.</summary>
    public async Task SetState(TournamentTutorialState newState)
    {
        OnStateUpdate?.Invoke(newState);
        _state = newState;
        _tournamentStateUiView.OverlayTopMesh.SceneObject.SetActive(_model.TopOverlayVisible);
        if (_uiView is null && newState != TournamentTutorialState.None)
        {
            var layer = await LoadLayerOnce();
            if (_uiView is null)
            {
                _uiView = layer;
                if (layer.OverlayMesh is { } overlay) overlay.OnUpdate += UpdateOverlayMesh;
            }
        }
        HideAll();
        await Present(newState);
    }

    /// <summary>Points at the champion's bench card after <paramref name="delay"/> seconds; only <see cref="StopHintAnimation"/> hides it.</summary>
    public async Task PlayChampionHintAnimation(Transform championTransform, float delay)
    {
        _uiView ??= await LoadLayerOnce();
        _uiView.PlayChampionButtonHintAnimation(championTransform, delay);
    }

    public void StopHintAnimation() => _uiView?.HideHand();

    public void DisableHeroButton() => _model.HeroButtonEnabled = false;

    /// <summary>Lifts the dim, drops the hero-upgrade layer and hides the hand.</summary>
    public void HideAll()
    {
        if (_model.Dimmed)
        {
            _uiView?.PlayDimOutro();
            _model.Dimmed = false;
        }
        if (_upgradeHeroTutorialUiView is not null)
        {
            _upgradeHeroTutorialUiView.SceneObject.Destroy();
            _upgradeHeroTutorialUiView = null;
        }
        HideHand();
    }

    public void Dispose()
    {
        _tournamentStateUiView.OnStartBattleButtonClicked -= HideAll;
        _tournamentStateUiView.SynergyPanelUiView.OnSynergyClicked -= SynergyTooltipClicked;
        _tournamentStateUiView.ArtifactPanelUiView.OnArtifactClicked -= ArtifactTooltipClicked;
        _tournamentStateUiView.HubUiView.OnHeroDetailsButtonClicked -= OnHeroClicked;
        _championPanelController.OnChampionPlaced -= OnChampionPlaced;
        _championPanelController.OnChampionRemoved -= OnChampionRemoved;
        _championPanelController.OnStartDraggingChampion -= OnStartDraggingChampion;
        _championPanelController.OnEndDraggingChampion -= OnEndDraggingChampion;
        if (_uiView?.OverlayMesh is { } overlay) overlay.OnUpdate -= UpdateOverlayMesh;
        _championIntroductionTimer?.Destroy();
    }

    /// <summary>
    /// The layer's one load: state changes that come while it loads wait for the same layer instead of making
    /// another. A failed load is tried again by the next state change.
    /// </summary>
    private async Task<TournamentTutorialUiView> LoadLayerOnce()
    {
        _uiViewLoad ??= InstantiateUiViewAsync();
        try
        {
            return await _uiViewLoad;
        }
        catch
        {
            _uiViewLoad = null;
            throw;
        }
    }

    private void HideHand()
    {
        if (!_model.HintVisible) return;
        _uiView?.HideHand();
        _model.HintVisible = false;
    }

    /// <summary>Gives the synergy panel and the champion counter canvases of their own, drawn above the dim.</summary>
    private static void LiftTutorialWidgets(TournamentStateUiView view, int battle)
    {
        if (battle > 1)
        {
            view.SynergyPanelUiView.SceneObject.AddComponent<TutorialCanvasComponent>();
            // In battle 2 the panel ignores taps until the synergy tooltip hint.
            if (battle == 2) SetSynergyPanelRaycast(view, false);
        }
        view.ChampionPlaceLimitUiView.SceneObject.AddComponent<TutorialCanvasComponent>();
    }

    /// <summary>Lets taps reach the synergy panel or pass it by.</summary>
    private static void SetSynergyPanelRaycast(TournamentStateUiView view, bool enabled)
    {
        var panel = view.SynergyPanelUiView.SceneObject;
        var group = panel.GetComponent<CanvasGroup>() ?? panel.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = enabled;
    }
}
