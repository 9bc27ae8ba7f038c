using System.Numerics;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// A champion's card in the bench. Its draggable part travels with the pointer while the card is dragged in the UI;
/// the background face, when there is one, stays in the bench meanwhile. The card only reports its drags and taps;
/// the bench decides what they do.
/// </summary>
public sealed class ChampionCardUiView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private bool _canShowForeground = true;

    public event ScreenDragChampionCardEvent? OnBeginDrag;

    public event DragEvent? OnDrag;

    public event ScreenDragChampionCardEvent? OnEndDrag;

    public event ChampionCardEvent? OnSingleClicked;

    public event ChampionCardEvent? OnDoubleClicked;

    /// <summary>The part of the card that travels with the pointer.</summary>
    public Transform DraggableChampionCard { get; set; } = null!;

    /// <summary>Added to the pointer's position while the card is dragged in the UI, in canvas world units.</summary>
    public Vector2 DragOffset { get; set; }

    public DoubleClickButtonComponent? Button { get; set; }

    public CanvasGroup? CanvasGroup { get; set; }

    public TimelineDirector? ScaleInDirector { get; set; }

    public TimelineDirector? WobbleDirector { get; set; }

    /// <summary>The face that moves.</summary>
    public ChampionCardInstanceUiView? Foreground { get; set; }

    /// <summary>The face left in the bench while the card is dragged; may be absent.</summary>
    public ChampionCardInstanceUiView? Background { get; set; }

    public string? ChampionId { get; private set; }

    public bool DraggingEnabled { get; set; }

    public bool IsBeingDragged { get; set; }

    /// <summary>Cleared while the dragged champion is shown as its 3D figure; writing also updates the faces.</summary>
    public bool CanShowForeground
    {
        get => _canShowForeground;
        set
        {
            _canShowForeground = value;
            UpdateState();
        }
    }

    /// <summary>Fully shown, or transparent.</summary>
    public bool Visible
    {
        get => CanvasGroup is null || CanvasGroup.Alpha >= 1f;
        set
        {
            if (CanvasGroup is not null) CanvasGroup.Alpha = value ? 1f : 0f;
        }
    }

    public bool ClickEnabled
    {
        get => Button?.Enabled ?? false;
        set
        {
            if (Button is not null) Button.Enabled = value;
        }
    }

    public void Init(ChampionPanelData champion, ChampionViewConfig viewConfig)
    {
        ArgumentNullException.ThrowIfNull(viewConfig);
        ChampionId = champion.ChampionId;
        Background?.Init(champion, viewConfig);
        Foreground?.Init(champion, viewConfig);
        if (champion.RenderOnSeparateCanvas && SceneObject.GetComponent<TutorialCanvasComponent>() is null)
            SceneObject.AddComponent<TutorialCanvasComponent>();
    }

    /// <summary>
    /// At rest only the foreground shows; while dragged in the UI both show; while the champion is a figure, or when
    /// the card may not be dragged, only the background.
    /// </summary>
    public void UpdateState()
    {
        Foreground?.SceneObject.SetActive(DraggingEnabled && _canShowForeground);
        Background?.SceneObject.SetActive(!DraggingEnabled || IsBeingDragged);
    }

    public void SetViewData(ChampionPanelViewData viewData)
    {
        ArgumentNullException.ThrowIfNull(viewData);
        DraggingEnabled = viewData.Draggable;
        UpdateState();
    }

    public void PlayScaleInAnimation()
    {
        if (Background is not null) Background.Transform.LocalScale = Vector3.Zero;
        if (Foreground is not null) Foreground.Transform.LocalScale = Vector3.Zero;
        ScaleInDirector?.PlayFromStart(rebuildGraph: false);
    }

    public void PlayWobbleAnimation() => WobbleDirector?.PlayFromStart(rebuildGraph: false);

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        if (!DraggingEnabled) return;
        ClickEnabled = false;
        IsBeingDragged = true;
        OnBeginDrag?.Invoke(this, eventData);
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (!DraggingEnabled) return;
        OnDrag?.Invoke(eventData);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData)
    {
        if (!DraggingEnabled) return;
        ClickEnabled = true;
        IsBeingDragged = false;
        OnEndDrag?.Invoke(this, eventData);
    }

    protected override void OnEnable()
    {
        if (Button is null) return;
        Button.AddSingleClickedListener(FireSingleClicked);
        Button.AddDoubleClickedListener(FireDoubleClicked);
    }

    protected override void OnDisable()
    {
        if (Button is null) return;
        Button.RemoveSingleClickedListener(FireSingleClicked);
        Button.RemoveDoubleClickedListener(FireDoubleClicked);
    }

    private void FireSingleClicked() => OnSingleClicked?.Invoke(this);

    private void FireDoubleClicked() => OnDoubleClicked?.Invoke(this);
}
