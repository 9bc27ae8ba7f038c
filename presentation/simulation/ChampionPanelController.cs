using Engine.Scene;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Controllers.ViewSystems.Factories;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.Simulation;

/// <summary>
/// The pre-battle board editor between the bench of champion cards, the board of the running simulation (through
/// <see cref="Delegate"/>) and the screen that owns it. Dragging a card onto a player tile places the champion,
/// dragging a placed champion moves it (swapping with an occupant) or sends it back to the bench, a double tap on a
/// tile removes its champion and a double click on a card places or removes that champion. The army limit is only
/// shown in the tiles' colours while editing; <see cref="RemoveExcessChampions"/> enforces it when the battle starts.
/// </summary>
public sealed partial class ChampionPanelController : IDisposable, IChampionLandAnimationDelegate
{
    private readonly SynergyLineController synergyLineController;
    private readonly ChampionPanelUiView uiView;
    private readonly ChampionPanelModel model;
    private ChampionMoveOperation? lastMoveOperation;

    /// <summary>Bumped when a drag starts or stops, so a drag routine that resumes after its loads knows whether its drag still runs.</summary>
    private int dragGeneration;

    public ChampionPanelController(ChampionPanelModel model, ChampionPanelUiView uiView)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(uiView);
        synergyLineController = new SynergyLineController();
        this.uiView = uiView;
        this.model = model;
        uiView.OnBeginDrag += OnBeginDragChampion;
        uiView.OnDrag += OnDragChampion;
        uiView.OnEndDrag += OnEndDragChampion;
        uiView.OnDragStateChanged += OnDragStateChanged;
        uiView.OnDoubleClick += OnDoubleClick;
    }

    public event Action? OnBoardFormationChanged;

    public event Action<string>? OnChampionSingleClicked;

    public event Action? OnStartDraggingChampion;

    public event Action? OnEndDraggingChampion;

    public event ChampionPlacedEvent? OnChampionPlaced;

    public event ChampionRemovedEvent? OnChampionRemoved;

    /// <summary>The simulation side; the owning screen sets it right after construction.</summary>
    public IChampionPanelControllerDelegate? Delegate { get; set; }

    /// <summary>The champion being dragged; null when no drag runs.</summary>
    public string? DraggingChampionId { get; set; }

    /// <summary>A card per obtained champion, newest first.</summary>
    public List<ChampionPanelData> PanelChampions => model.PanelChampions;

    public bool IsDraggingChampion => !string.IsNullOrEmpty(DraggingChampionId);

    /// <summary>The bench's own switch: off, cards only report taps.</summary>
    public bool DraggingEnabled
    {
        get => uiView.DraggingEnabled;
        set => uiView.DraggingEnabled = value;
    }

    /// <summary>The lines shown from the dragged champion's figure.</summary>
    public IReadOnlyList<BezierLineComponent> SynergyLines => synergyLineController.ActiveSynergyLines;

    private IChampionPanelControllerDelegate Board =>
        Delegate ?? throw new InvalidOperationException("The champion panel controller has no delegate");

    private BoardWorldView BoardView => Board.BoardView;

    /// <summary>Rebuilds the bench: a card per panel champion, in panel order, once their view configurations have loaded.</summary>
    public async Task UpdateAsync()
    {
        UpdateTileColors();
        uiView.Initialize();
        var champions = PanelChampions;
        var loader = new AssetLoader();
        try
        {
            foreach (var champion in champions) loader.AddAssetReference(champion.CatalogEntry!.ViewConfig);
            // An empty bench has nothing to load, and a loader refuses an empty batch.
            if (loader.Status == AssetLoaderStatus.ReadyToLoad) await loader.LoadAsync();
            uiView.ClearChampionCards();
            foreach (var champion in champions)
            {
                var viewConfig = loader.GetAsset<ChampionViewConfig>(champion.CatalogEntry!.ViewConfig)
                    ?? throw new InvalidDataException($"Champion '{champion.ChampionId}' has no view configuration");
                var card = uiView.AddChampionToPanel(champion, viewConfig);
                card.OnSingleClicked += OnChampionCardSingleClicked;
                card.OnDoubleClicked += OnChampionCardDoubleClicked;
            }
        }
        finally
        {
            loader.Dispose();
        }
        Refresh();
    }

    /// <summary>A champion already on a player tile cannot be dragged from its card.</summary>
    /// <exception cref="ArgumentException">A panel champion has no card yet: the bench has not been built.</exception>
    public void Refresh()
    {
        var tiles = Board.GetAllTiles();
        foreach (var champion in PanelChampions)
        {
            var id = champion.ChampionId!;
            uiView.SetChampionViewData(new ChampionPanelViewData { ChampionId = id, Draggable = !model.IsChampionAlreadyPlacedOnBoard(id, tiles) });
        }
    }

    /// <summary>Every tile at rest: Error under a player champion beyond the army limit, else Normal.</summary>
    public void UpdateTileColors()
    {
        var board = BoardView;
        foreach (var tile in Board.GetAllTiles()) board.SetTileColor(tile.BoardPositionX, tile.BoardPositionY, GetTileColor(tile));
    }

    /// <summary>Cancels a drag in progress.</summary>
    public void EndDrag()
    {
        if (!IsDraggingChampion) return;
        uiView.EndDrag();
        StopDrag();
    }

    /// <summary>The tile automatic placement would use: the model's choice over the board's tiles; null when the player's half is full.</summary>
    public Task<TileInfo?> GetAvailableTileForChampion(string championId) => model.GetAvailableTileForChampion(championId, Board.GetAllTiles());

    /// <summary>Before the battle: the champions beyond the army limit leave the board, in army order; then one formation change.</summary>
    public void RemoveExcessChampions()
    {
        var excess = model.GetChampionExceedingArmyLimit();
        if (excess.Count == 0) return;
        foreach (var champion in excess)
        {
            Board.DestroyChampionAtTile(champion.X, champion.Y);
            OnChampionRemoved?.Invoke(champion.Id!, ChampionRemovalReason.ExceedingLimit, ChampionPlacementMode.Click);
        }
        HandleBoardFormationChange();
    }

    /// <summary>The first card, in panel order, whose champion can be upgraded; null when none.</summary>
    public Transform? GetFirstUpgradableChampionTransform()
    {
        foreach (var champion in PanelChampions)
        {
            if (!model.CanUpgradeChampion(champion.CatalogEntry!)) continue;
            if (uiView.GetChampionCardTransform(champion.ChampionId!) is { } card) return card.Transform;
        }
        return null;
    }

    /// <summary>
    /// A champion the latest move brought from the bench (a drag through the bench, a double click, the use button)
    /// faces the camera; one moved on the board, and every other, faces the enemy.
    /// </summary>
    public ChampionRotation GetChampionRotation(int championEntityId) =>
        lastMoveOperation is { } move && move.EntityId == championEntityId && move.DragSource == ChampionDragSource.Ui
            ? ChampionRotation.TowardsCamera
            : ChampionRotation.TowardsEnemy;

    /// <summary>Whether the champion view being made for the entity lands with an animation: only the one the latest move created.</summary>
    public bool CanPlayLandAnimation(int championEntityId) => lastMoveOperation is { } move && move.EntityId == championEntityId;

    /// <summary>Stops listening to the bench, puts every tile at rest and removes the synergy lines.</summary>
    public void Dispose()
    {
        uiView.OnBeginDrag -= OnBeginDragChampion;
        uiView.OnDrag -= OnDragChampion;
        uiView.OnEndDrag -= OnEndDragChampion;
        uiView.OnDragStateChanged -= OnDragStateChanged;
        uiView.OnDoubleClick -= OnDoubleClick;
        // Without a delegate there is no board left to recolour.
        if (Delegate is not null) UpdateTileColors();
        synergyLineController.DestroyAll();
    }

    private TileColorType GetTileColor(TileInfo tile) =>
        tile.ChampionId is { } id && tile.TileSide == TileSide.Bottom && model.IsChampionExceedingArmyLimit(id) ? TileColorType.Error : TileColorType.Normal;

    /// <summary>After every board change; the owner rewrites the army list in the event, so the colours come after it.</summary>
    private void HandleBoardFormationChange()
    {
        Refresh();
        OnBoardFormationChanged?.Invoke();
        UpdateTileColors();
    }

    private void StopDrag()
    {
        synergyLineController.DestroyAll();
        DraggingChampionId = null;
        dragGeneration++;
        OnEndDraggingChampion?.Invoke();
    }
}
