using System.Numerics;
using Engine.UI.Events;

namespace Quenlark.Tessarine.Views;

public delegate void ChampionCardEvent(ChampionCardUiView sender);

public delegate void ScreenDragChampionCardEvent(ChampionCardUiView sender, PointerEventData eventData);

public delegate void DragEvent(PointerEventData eventData);

/// <param name="championId">Null for a drag that starts on the board area.</param>
/// <param name="screenPosition">Screen pixels.</param>
/// <param name="dragPosition">The pointer's world hit point on the screen canvas.</param>
/// <param name="source">Where the drag began.</param>
public delegate void ScreenDragChampionEvent(string? championId, Vector2 screenPosition, Vector3 dragPosition, ChampionDragSource source);

public delegate void ScreenDragEvent(Vector2 screenPosition, ChampionDragSource source);

public delegate void DragStateChangedEvent(ChampionPanelUiView sender, ChampionDragSource previousState, ChampionDragSource newState);

public delegate void ScreenDoubleTapEvent(Vector2 screenPosition);
