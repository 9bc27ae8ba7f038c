/*
 * Runs the steps of the tournament tutorial and the handlers that lead from one step to the next.
 * SetState clears the previous step with HideAll and then calls Present, which starts the hint,
 * popup or hero-upgrade layer of the new one. Popup closings, board changes, drags and taps record
 * what happened in the model where needed and call Update, which asks the model for its state and
 * presents it. The model's flags are the shared memory, so a handler sets its flag before calling
 * Update. The tutorial layer must be loaded before a step other than None is presented, which
 * SetState sees to.
 */
using System.Numerics;
using Engine.Scene;
using Quenlark.AssetLoading.Runtime;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Tessarine.Views.Components;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Controllers;

/// <summary>What each tutorial step shows, and the taps and board changes that move the tutorial on.</summary>
public sealed partial class TournamentTutorialController
{
    /// <summary>
    /// SetState fills the field before presenting a step other than None, so the exception marks a
    /// call made outside that order.
    /// </summary>
    private TournamentTutorialUiView Layer => _uiView ?? throw new InvalidOperationException("The tutorial layer has not loaded");

    /// <summary>
    /// Only the drag hint has something to wait for; the other cases finish at once. A state
    /// without a case, None among them, shows nothing and leaves the screen as HideAll left it.
    /// </summary>
    private Task Present(TournamentTutorialState state)
    {
        switch (state)
        {
            case TournamentTutorialState.IntroduceChampion:
                IntroduceChampion();
                break;
            case TournamentTutorialState.DragChampion:
                // HideAll has just cleared this flag, so presenting the step again replays the
                // dim's intro. Setting it is what makes the next HideAll play the outro.
                if (!_model.Dimmed)
                {
                    Layer.PlayDimIntro();
                    _model.Dimmed = true;
                }
                return PlayDragChampionHint();
            case TournamentTutorialState.BattleButton:
                Layer.PlayBattleButtonHintAnimation(_model.NumberOfCurrentBattle, _model.AreTooltipsClickable());
                // HideHand returns early while this flag is false, so a hint that left it unset
                // would stay on screen into the next step.
                _model.HintVisible = true;
                break;
            case TournamentTutorialState.HeroUpgrade:
                ShowHeroUpgradeLayer();
                // Upgrading is open only from here until the tap on the hero button, where
                // OnHeroClicked closes it again.
                _tournamentStateUiView.HubUiView.HeroDetailsUiView.CanUpgradeHero = true;
                break;
            case TournamentTutorialState.SynergyTutorial:
                PushSynergyTutorial();
                break;
            case TournamentTutorialState.SynergyTooltipHint:
                // Undoes the block the constructor puts on the panel in battle 2; without it the
                // tap this hint asks for would not reach the panel.
                SetSynergyPanelRaycast(_tournamentStateUiView, true);
                if (_tournamentStateUiView.SynergyPanelUiView.TutorialTooltipHintTransform is { } synergyHint) Layer.PlaySynergyTooltipHint(synergyHint);
                _model.HintVisible = true;
                break;
            case TournamentTutorialState.ChampionLimitUpgrade:
                _tournamentStateUiView.ChampionPlaceLimitUiView.PlayChampionLimitIncreased();
                // The flag goes in before the model is asked again. Update runs a nested SetState
                // from inside this one, and a model still seeing the old value could name this
                // same step again.
                _model.WasChampionCounterUpdated = true;
                Update();
                break;
            case TournamentTutorialState.ArtifactTooltipHint:
                Layer.PlayArtifactTooltipHint(_tournamentStateUiView.ArtifactPanelUiView.GetArtifactTransform(_model.GetFirstActiveArtifactId()));
                _model.HintVisible = true;
                break;
        }
        return Task.CompletedTask;
    }

    /// <summary>The first bench champion hides, and after a moment its introduction opens.</summary>
    private void IntroduceChampion()
    {
        // The bench must hold at least one champion here; an empty one makes the index throw.
        var champion = _championPanelController.PanelChampions[0];
        var card = _tournamentStateUiView.HubUiView.ChampionPanelUiView.GetChampionCardTransform(champion.ChampionId!)
            ?? throw new InvalidOperationException($"The bench has no card for the champion '{champion.ChampionId}' to introduce");
        card.Visible = false;
        // Presenting the step again within the delay restarts the wait. Without destroying the
        // earlier timer both would fire and push two introductions.
        _championIntroductionTimer?.Destroy();
        _championIntroductionTimer = Timer.Create(ChampionIntroductionDelay);
        _championIntroductionTimer.AddListener(_ => PushChampionIntroduction(champion, card));
        _championIntroductionTimer.Start();
    }

    /// <summary>
    /// Runs from the timer, 1.2 seconds after the card was hidden. The close handler is attached
    /// before the push so that no closing can be missed.
    /// </summary>
    private void PushChampionIntroduction(ChampionPanelData champion, ChampionCardUiView card)
    {
        var (state, args) = _popups.CreateChampionIntroduction(champion, card);
        state.OnDestroyed += OnChampionIntroductionClosed;
        _screenMachine.PushState(state, args);
    }

    /// <summary>
    /// Detaches itself first, so one popup counts once, and sets the flag before Update so that the
    /// model no longer sees the champion as not introduced.
    /// </summary>
    private void OnChampionIntroductionClosed(IStateBase state)
    {
        state.OnDestroyed -= OnChampionIntroductionClosed;
        _model.WasChampionIntroduced = true;
        Update();
    }

    /// <summary>The hand drags the first champion not yet on the board to its column on the first free row, or to that free tile when the column's is taken.</summary>
    /// <exception cref="InvalidOperationException">Every bench champion is on the board.</exception>
    /// <exception cref="ArgumentException">The board has no free tile for the champion.</exception>
    /// <remarks>
    /// The hand starts only from the bench's first two cards: a champion further on (a reward can bring a third)
    /// gets no hand, and the lesson still waits for the drag.
    /// </remarks>
    private async Task PlayDragChampionHint()
    {
        var champions = _championPanelController.PanelChampions;
        // With the first bench champion on the board and the second not, the index is 1 and the
        // second hand plays. With both placed and a third waiting it is 2, and the method returns
        // without a hand.
        var index = champions.FindIndex(champion => !_model.IsChampionUsed(champion.ChampionId!));
        if (index < 0) throw new InvalidOperationException("Unable to find any unused champions");
        if (index > 1) return;
        var championId = champions[index].ChampionId!;
        var column = _model.HorizontalPositionForNextChampion;
        var tile = await _championPanelController.GetAvailableTileForChampion(championId)
            ?? throw new ArgumentException("Unable to get available tile for champion id: " + championId);
        // A champion already standing on the column's tile would be swapped off the board by the drop the hand shows,
        // and the lesson would point at it again: the hand then shows the free tile itself.
        var editor = _championPanelController.Delegate!;
        // Take a preferred column of 2 and a free tile at column 4, row 1: the hand points at
        // column 2, row 1 while nobody stands there, and at column 4, row 1 otherwise.
        if (editor.GetChampionIdAtTile(column, tile.BoardPositionY) is not null) column = tile.BoardPositionX;
        var target = GetTileScreenPoint(Board.GetTile(column, tile.BoardPositionY)!);
        var clickable = _model.AreTooltipsClickable();
        switch (index)
        {
            case 0:
                Layer.PlayDragFirstChampionHintAnimation(target, clickable);
                break;
            default:
                Layer.PlayDragSecondChampionHintAnimation(target, clickable);
                break;
        }
        _model.HintVisible = true;
    }

    /// <summary>
    /// Creates the layer under the tutorial layer and keeps it in a field until HideAll destroys
    /// it. The hand does not appear yet: it waits for the layer's TimelineResumed event.
    /// </summary>
    private void ShowHeroUpgradeLayer()
    {
        var template = Layer.UpgradeHeroTutorialUiViewTemplate
            ?? throw new InvalidOperationException("The tutorial layer has no hero-upgrade template");
        _upgradeHeroTutorialUiView = SceneObject.Instantiate(template, Layer.SceneObject).GetComponent<UpgradeHeroTutorialUiView>()
            ?? throw new InvalidOperationException($"The template '{template.Name}' holds no hero-upgrade tutorial view");
        var heroes = _tournamentStateUiView.HubUiView.HeroDetailsUiView;
        _upgradeHeroTutorialUiView.Init(
            _tournamentStateUiView.HeroTransform.Transform,
            heroes.PlayerNameAndLevel!.Transform,
            _tournamentStateUiView.ChampionPlaceLimitUiView,
            _viewSystemData.PlayerHeroWorldView!);
        _upgradeHeroTutorialUiView.TimelineResumed += OnHeroUpgradeLayerResumed;
    }

    private void OnHeroUpgradeLayerResumed()
    {
        // HideAll may have dropped the layer already, in which case there is nothing left to point
        // at.
        if (_upgradeHeroTutorialUiView is null) return;
        // Detached on the first call, so the hand and the event below come once for each layer
        // created.
        _upgradeHeroTutorialUiView.TimelineResumed -= OnHeroUpgradeLayerResumed;
        _model.HeroButtonEnabled = true;
        Layer.PlayHeroButtonHintAnimation(_upgradeHeroTutorialUiView);
        _model.HintVisible = true;
        OnTutorialHeroButtonAnimation?.Invoke();
    }

    /// <summary>
    /// Attached to the hub's hero button for as long as the controller lives, so the null check is
    /// what ignores taps made while no hero-upgrade layer is up. It does not advance the tutorial
    /// itself; the layer stays until the next HideAll.
    /// </summary>
    private void OnHeroClicked()
    {
        if (_upgradeHeroTutorialUiView is null) return;
        Layer.HideHand();
        _tournamentStateUiView.HubUiView.HeroDetailsUiView.CanUpgradeHero = false;
        _upgradeHeroTutorialUiView.RevertChanges();
    }

    private void PushSynergyTutorial()
    {
        // The lesson needs an entry in the synergy panel for the chosen synergy, as the popup
        // receives that entry's view and its config.
        var synergy = _model.GetHighestTierCountActiveSynergy();
        var entryView = _synergyPanelController.GetSynergyView(synergy.Id)
            ?? throw new InvalidOperationException($"The synergy panel shows no entry for '{synergy.Id}'");
        var (state, args) = _popups.CreateSynergyTutorial(new SynergyViewData(entryView.ViewConfig, synergy), entryView);
        // Recorded on opening, not on closing as with the champion introduction, so an Update that
        // comes while the popup is up already finds the lesson shown.
        _model.WasSynergyTutorialShown = true;
        state.OnDestroyed += OnSynergyTutorialClosed;
        _screenMachine.PushState(state, args);
    }

    /// <summary>
    /// The flag was set when the popup opened, so closing only has to ask the model for the next
    /// step.
    /// </summary>
    private void OnSynergyTutorialClosed(IStateBase state)
    {
        state.OnDestroyed -= OnSynergyTutorialClosed;
        Update();
    }

    private void SynergyTooltipClicked(string synergyId, Transform source)
    {
        // Read before the flag changes: afterwards the model may already name the next step, and
        // the comparison below would miss the tap that ended this one.
        var state = _model.State;
        _model.WasSynergyTooltipHandShown = true;
        // A tap during another step is still recorded and still raises the event, but does not
        // present the current step again.
        if (state == TournamentTutorialState.SynergyTooltipHint) Update();
        OnSynergyTooltipClicked?.Invoke();
    }

    private void ArtifactTooltipClicked(string artifactId, Transform source)
    {
        // The same order as for the synergy tap: the step is taken first, then the flag is set.
        var state = _model.State;
        _model.WasArtifactTooltipHandShown = true;
        if (state == TournamentTutorialState.ArtifactTooltipHint) Update();
        OnArtifactTooltipClicked?.Invoke();
    }

    /// <summary>
    /// The arguments are not needed, because the model is asked afresh after each placement.
    /// </summary>
    private void OnChampionPlaced(string championId, Vector2 screenPosition, Vector2 boardPosition, ChampionPlacementMode placementMode,
        ChampionReplacementInfo replacementInfo) => Update();

    /// <summary>
    /// Taking a champion off can also bring back an earlier step, such as the drag hint, so removal
    /// asks the model too.
    /// </summary>
    private void OnChampionRemoved(string championId, ChampionRemovalReason reason, ChampionPlacementMode placementMode) => Update();

    private void OnStartDraggingChampion()
    {
        // Set before Update so that the step and the overlay's visibility are worked out with the
        // drag under way.
        _model.DraggingChampion = true;
        Update();
    }

    private void OnEndDraggingChampion()
    {
        // Cleared before Update, so a drag that ends without a placement also gets its step
        // presented again.
        _model.DraggingChampion = false;
        Update();
    }

    /// <summary>
    /// Called through LoadLayerOnce, which shares the task between callers and forgets it on
    /// failure, so either exception here leaves the next state change free to try again.
    /// </summary>
    private async Task<TournamentTutorialUiView> InstantiateUiViewAsync()
    {
        var reference = _tournamentStateUiView.TutorialUiView;
        SceneTemplate template;
        // The loader is needed only until the template is in hand; it is disposed before the layer
        // is instantiated.
        using (var loader = new AssetLoader(reference))
        {
            template = await loader.LoadAsync<SceneTemplate>()
                ?? throw new InvalidDataException($"The tournament tutorial layer '{reference.Key}' did not load");
        }
        return SceneObject.Instantiate(template, _tournamentStateUiView.SceneObject).GetComponent<TournamentTutorialUiView>()
            ?? throw new InvalidDataException($"The template '{template.Name}' holds no tournament tutorial layer");
    }

    /// <summary>Keeps the dim's hole over the player's half of the board as the board camera moves.</summary>
    private void UpdateOverlayMesh()
    {
        // The handler is attached only to a layer that has an overlay mesh, hence no null check.
        var overlay = Layer.OverlayMesh!;
        // The four corner tiles are columns 0 and 4 on rows 0 and 3. Each is converted anew on
        // every overlay update, since a point kept from before would drift once the camera moves.
        overlay.InsetTopLeft = GetOverlayInset(overlay, TopLeftPlayerTile);
        overlay.InsetTopRight = GetOverlayInset(overlay, TopRightPlayerTile);
        overlay.InsetBottomRight = GetOverlayInset(overlay, BottomRightPlayerTile);
        overlay.InsetBottomLeft = GetOverlayInset(overlay, BottomLeftPlayerTile);
    }

    /// <summary>
    /// Converts a tile's canvas point into the overlay's own space and flattens it onto the mesh
    /// plane. A missing tile gives the overlay's origin instead of an exception.
    /// </summary>
    private Vector3 GetOverlayInset(TutorialOverlayMeshComponent overlay, Views.Board.TileWorldView? tile)
    {
        if (tile is null) return Vector3.Zero;
        var local = overlay.Transform.InverseTransformPoint(GetTileScreenPoint(tile));
        return local with { Z = 0f };
    }

    /// <summary>
    /// The tile as a point of the tournament canvas: its board-camera screen position back through the canvas camera;
    /// on a canvas drawn over the screen without a camera, world and screen points are the same.
    /// </summary>
    private Vector3 GetTileScreenPoint(Views.Board.TileWorldView tile)
    {
        var screen = Board.GetTileScreenPosition(tile);
        // Without a canvas or a camera only the depth is dropped: a screen point of (640, 360, 12)
        // becomes (640, 360, 0).
        return _tournamentStateUiView.Canvas?.WorldCamera is { } camera ? camera.ScreenToWorldPoint(screen) : screen with { Z = 0f };
    }
}
