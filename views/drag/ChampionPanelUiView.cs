using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The bench of champion cards below the board, and the input side of board editing. A card dragged up shrinks as it
/// rises; past the top of the bench it goes back into the bench and the champion's figure stands on the arena under
/// the pointer instead, and dragged back down the card follows the pointer again. A drag that starts on the panel's
/// own area (outside the cards) lifts a champion off the board. The panel only moves things and raises events; the
/// board editor starts and ends drags and decides what they do.
/// </summary>
public sealed partial class ChampionPanelUiView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    /// <summary>Farthest distance along the world camera's ray searched for the holding height, in world units.</summary>
    public const float MaximumRayDistance = 25f;

    private readonly List<ChampionCardUiView> _cards = new(30);
    private Vector2 _lastClickPosition;

    /// <summary>The source of a pointer drag begun here and not yet released, whether or not a drag record exists yet.</summary>
    private ChampionDragSource? _heldDragSource;
    private DoubleClickDetectorComponent? _worldDoubleClickDetector;

    public event ScreenDragChampionEvent? OnBeginDrag;

    public event ScreenDragEvent? OnDrag;

    public event ScreenDragEvent? OnEndDrag;

    public event DragStateChangedEvent? OnDragStateChanged;

    public event ScreenDoubleTapEvent? OnDoubleClick;

    public SceneTemplate? ChampionCardTemplate { get; set; }

    /// <summary>Parent of the cards.</summary>
    public RectTransform ScrollArea { get; set; } = null!;

    public ChampionCardTransformerComponent CardTransformer { get; set; } = null!;

    /// <summary>Taps on the panel's own area; the panel raises its double taps for as long as it is set.</summary>
    public DoubleClickDetectorComponent? WorldDoubleClickDetector
    {
        get => _worldDoubleClickDetector;
        set
        {
            if (_worldDoubleClickDetector is not null) _worldDoubleClickDetector.OnDoubleClick -= FireDoubleClick;
            _worldDoubleClickDetector = value;
            if (value is not null) value.OnDoubleClick += FireDoubleClick;
        }
    }

    /// <summary>Its y is the height at which a dragged figure is held; its x and z are added to the point found.</summary>
    public Vector3 WorldDragOffset { get; set; }

    public IReadOnlyList<ChampionCardUiView> Cards => _cards;

    public ChampionDragInfo? CurrentDragInfo { get; private set; }

    /// <summary>Camera of the screen canvas; null for an overlay canvas.</summary>
    public Camera? UiCamera { get; set; }

    public Camera? WorldCamera { get; set; }

    /// <summary>The screen canvas that parents a card dragged in the UI.</summary>
    public Canvas? Canvas { get; set; }

    public bool DraggingEnabled { get; set; } = true;

    public bool IsDragActive => CurrentDragInfo is not null;

    public void Initialize() => CardTransformer.UiCamera = UiCamera;

    public ChampionCardUiView AddChampionToPanel(ChampionPanelData champion, ChampionViewConfig viewConfig)
    {
        var template = ChampionCardTemplate ?? throw new InvalidOperationException("The champion panel has no card template");
        var card = SceneObject.Instantiate(template, ScrollArea.SceneObject).GetComponent<ChampionCardUiView>()
            ?? throw new InvalidOperationException($"The card template '{template}' has no champion card view");
        card.Init(champion, viewConfig);
        card.OnBeginDrag += OnCardBeginDrag;
        card.OnDrag += HandleDrag;
        card.OnEndDrag += OnCardEndDrag;
        _cards.Add(card);
        return card;
    }

    public void ClearChampionCards()
    {
        foreach (var card in _cards)
        {
            // Destruction waits for the frame's end: hidden now, the old card neither draws nor takes a layout slot
            // beside the cards that replace it in this frame.
            card.SceneObject.SetActive(false);
            card.SceneObject.Destroy();
        }
        _cards.Clear();
        CardTransformer.Initialize();
    }

    /// <exception cref="ArgumentException">No card shows that champion.</exception>
    public ChampionCardUiView GetChampionCard(string championId) =>
        FindCard(championId) ?? throw new ArgumentException("Unable to find card for champion id: " + championId);

    /// <summary>The card of that champion with its position current, or null.</summary>
    public ChampionCardUiView? GetChampionCardTransform(string championId)
    {
        LayoutRebuilder.ForceRebuildLayoutImmediate(ScrollArea);
        return FindCard(championId);
    }

    /// <exception cref="ArgumentException">No card shows that champion.</exception>
    public void SetChampionViewData(ChampionPanelViewData viewData)
    {
        ArgumentNullException.ThrowIfNull(viewData);
        var card = GetChampionCard(viewData.ChampionId!);
        card.IsBeingDragged = CurrentDragInfo is { } drag && string.Equals(drag.ChampionId, viewData.ChampionId, StringComparison.Ordinal);
        card.SetViewData(viewData);
    }

    /// <summary>
    /// Starts the drag of a champion whose configurations the board editor has loaded: from the board when a board
    /// position is given (the figure shows at once), else from the bench. A drag still in progress is ended first, so
    /// its figure never stays behind.
    /// </summary>
    /// <exception cref="ArgumentException">No card shows that champion.</exception>
    public void StartDraggingChampion(string championId, ChampionViewConfig viewConfig, ChampionSpecification specification, Vector3 dragPosition,
        ChampionBoardPosition? boardPosition)
    {
        var card = GetChampionCard(championId);
        EndDrag();
        var source = boardPosition is null ? ChampionDragSource.Ui : ChampionDragSource.World;
        var info = new ChampionDragInfo
        {
            DragSource = source,
            State = source,
            ChampionId = championId,
            PositionBeforeDrag = card.DraggableChampionCard.LocalPosition,
            ScaleBeforeDrag = card.DraggableChampionCard.LocalScale,
            UiView = card,
            ViewConfig = viewConfig,
            Specification = specification,
            BoardPosition = boardPosition,
        };
        CurrentDragInfo = info;
        if (boardPosition is null) return;
        InstantiateWorldView(info, dragPosition);
        card.IsBeingDragged = true;
        card.CanShowForeground = false;
    }

    /// <summary>Destroys the figure, puts the card back in the bench and drops the drag; nothing without a drag.</summary>
    public void EndDrag()
    {
        if (CurrentDragInfo is not { } info) return;
        info.WorldView?.SceneObject.Destroy();
        if (info.UiView is { } card)
        {
            ResetCardPosition(info, card);
            card.CanShowForeground = true;
        }
        CurrentDragInfo = null;
    }

    /// <summary>One drag step of a card or of the panel's area; nothing while dragging is off or before a drag starts.</summary>
    public void HandleDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (!DraggingEnabled || CurrentDragInfo is not { } info) return;
        // Outside every graphic (the pointer left the window) there is no point to follow: the drag holds still.
        if (!eventData.PointerCurrentRaycast.IsValid) return;
        var screenPosition = eventData.PointerCurrentRaycast.ScreenPosition;
        var dragPosition = eventData.PointerCurrentRaycast.WorldPosition;
        var normalized = CardTransformer.GetNormalizedDragPosition(screenPosition.Y);
        if (normalized > 1f && info.State == ChampionDragSource.Ui) SwitchToWorld(info, dragPosition);
        else if (normalized < 1f && info.State == ChampionDragSource.World) SwitchToUi(info);

        var moved = info.State switch
        {
            ChampionDragSource.World => MoveWorldView(info, dragPosition),
            ChampionDragSource.Ui => MoveCard(info, dragPosition, normalized),
            _ => throw new NotImplementedException($"Drag state {info.State} is not handled"),
        };
        if (moved) OnDrag?.Invoke(screenPosition, info.DragSource);
    }

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        if (!DraggingEnabled) return;
        _heldDragSource = ChampionDragSource.World;
        OnBeginDrag?.Invoke(null, ScreenPoint(eventData), eventData.PointerCurrentRaycast.WorldPosition, ChampionDragSource.World);
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (DraggingEnabled) HandleDrag(eventData);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData) => FinishDrag(eventData);

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        _lastClickPosition = ScreenPoint(eventData);
        WorldDoubleClickDetector?.HandleClick();
    }

    protected override void OnDestroy() => WorldDoubleClickDetector = null;

    private void OnCardBeginDrag(ChampionCardUiView card, PointerEventData eventData)
    {
        if (!DraggingEnabled) return;
        _heldDragSource = ChampionDragSource.Ui;
        OnBeginDrag?.Invoke(card.ChampionId, ScreenPoint(eventData), eventData.PointerCurrentRaycast.WorldPosition, ChampionDragSource.Ui);
    }

    private void OnCardEndDrag(ChampionCardUiView card, PointerEventData eventData) => FinishDrag(eventData);

    /// <summary>
    /// The editor reads the drag in its end handler, so the drag ends only after it. A release that comes before the
    /// editor has started the drag is reported too, so that the editor does not start it after the pointer is gone.
    /// </summary>
    private void FinishDrag(PointerEventData eventData)
    {
        var held = _heldDragSource;
        _heldDragSource = null;
        if (!DraggingEnabled) return;
        if (CurrentDragInfo is { } info)
        {
            OnEndDrag?.Invoke(ScreenPoint(eventData), info.DragSource);
            EndDrag();
        }
        else if (held is { } source)
        {
            OnEndDrag?.Invoke(ScreenPoint(eventData), source);
        }
    }

    private void FireDoubleClick() => OnDoubleClick?.Invoke(_lastClickPosition);

    private static Vector2 ScreenPoint(PointerEventData eventData) =>
        eventData.PointerCurrentRaycast.IsValid ? eventData.PointerCurrentRaycast.ScreenPosition : eventData.Position;

    private ChampionCardUiView? FindCard(string championId) =>
        _cards.Find(card => string.Equals(card.ChampionId, championId, StringComparison.Ordinal));
}
