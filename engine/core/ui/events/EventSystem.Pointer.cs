/*
 * Drives one frame of pointer dispatch: touch 0, or the mouse position when there is no touch, is
 * raycast against the UI and turned into hover, press, drag, scroll and release events. Update
 * calls ProcessPointer right after Ui.Prepare, because the raycast reads the batches built there.
 * The state of a press lives in the shared _pointer and _pressActive from Press, through Move,
 * until Release or DropPress ends it.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scene;

namespace Engine.UI.Events;

public sealed partial class EventSystem
{
    private void ProcessPointer()
    {
        var input = Engine.Input;
        var touching = input.TouchCount > 0;
        var touch = touching ? input.GetTouch(0) : default;
        var position = touching ? touch.Position : input.MousePosition;
        _pointer.Reset();
        _pointer.PointerId = 0;
        // Taken before Position is overwritten, since it still holds the last frame's point.
        _pointer.Delta = position - _pointer.Position;
        _pointer.Position = position;
        _pointer.ScrollDelta = input.MouseScrollDelta;
        Engine.Ui.Raycast(position, _hits);
        // With no hit the default result has a null SceneObject, so hover empties and a press
        // clears the selection.
        _pointer.PointerCurrentRaycast = _hits.Count > 0 ? _hits[0] : default;
        var hit = _pointer.PointerCurrentRaycast.SceneObject;

        UpdateHover(hit);
        if (touching && touch.Phase == TouchPhase.Began) Press(hit);
        if (_pressActive && touching && touch.Phase is TouchPhase.Moved or TouchPhase.Stationary) Move();
        if (_pointer.ScrollDelta != Vector2.Zero)
            ExecuteEvents.ExecuteHierarchy<IScrollHandler>(hit, _pointer, static (h, d) => h.OnScroll(d!));
        // A touch that vanishes without an Ended or Canceled phase also ends the press, so none
        // stays open.
        if (_pressActive && (!touching || touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)) Release(hit);
    }

    private void Press(SceneObject? hit)
    {
        _pressActive = true;
        _pointer.PressPosition = _pointer.Position;
        _pointer.PointerPressRaycast = _pointer.PointerCurrentRaycast;
        _pointer.RawPointerPress = hit;
        _pointer.EligibleForClick = true;
        _pointer.Dragging = false;
        var pressed = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(hit, _pointer, static (h, d) => h.OnPointerDown(d!));
        // When no object takes the down event, the nearest click handler counts as pressed;
        // Release compares against this object to decide on a click.
        _pointer.PointerPress = pressed ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        _pointer.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(hit)
            ?? ExecuteEvents.GetEventHandler<IBeginDragHandler>(hit)
            ?? ExecuteEvents.GetEventHandler<IEndDragHandler>(hit);
        // Runs after the down handlers, so a selection they made is replaced if it differs from
        // this one.
        var selectable = ExecuteEvents.GetEventHandler<ISelectHandler>(hit);
        if (selectable != CurrentSelected) SetSelected(selectable);
    }

    private void Move()
    {
        var drag = _pointer.PointerDrag;
        // Without a drag handler Dragging is never set, so a press may wander and still click.
        if (drag is null) return;
        // Measured from the press point, not per frame: at a threshold of 8, a move of (5, 5) is
        // 7.07 pixels and does nothing, while (6, 6) is 8.49 and begins the drag.
        if (!_pointer.Dragging && Vector2.Distance(_pointer.Position, _pointer.PressPosition) >= PixelDragThreshold)
        {
            _pointer.Dragging = true;
            _pointer.EligibleForClick = false;
            ExecuteEvents.Execute<IBeginDragHandler>(drag, _pointer, static (h, d) => h.OnBeginDrag(d!));
        }
        if (_pointer.Dragging && _pointer.IsPointerMoving)
            ExecuteEvents.Execute<IDragHandler>(drag, _pointer, static (h, d) => h.OnDrag(d!));
    }

    private void Release(SceneObject? hit)
    {
        _pressActive = false;
        var pressed = _pointer.PointerPress;
        ExecuteEvents.Execute<IPointerUpHandler>(pressed, _pointer, static (h, d) => h.OnPointerUp(d!));
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        // The null check matters because both sides are null when nothing handled the press.
        if (_pointer.EligibleForClick && clickHandler is not null && clickHandler == pressed)
        {
            _pointer.ClickTime = Engine.Time.RealtimeSinceStartup;
            ExecuteEvents.Execute<IPointerClickHandler>(clickHandler, _pointer, static (h, d) => h.OnPointerClick(d!));
        }
        if (_pointer.Dragging)
            ExecuteEvents.Execute<IEndDragHandler>(_pointer.PointerDrag, _pointer, static (h, d) => h.OnEndDrag(d!));
        // Cleared only after the last event, as the up, click and end-drag handlers can read these
        // from the event data.
        _pointer.Dragging = false;
        _pointer.PointerPress = null;
        _pointer.RawPointerPress = null;
        _pointer.PointerDrag = null;
        // The press is over: holding what it hit would keep a screen closed by this very tap alive until the next press.
        _pointer.PointerPressRaycast = default;
    }

    /// <summary>Exit for objects of the old hovered chain not in the new one, then enter for the new ones.</summary>
    private void UpdateHover(SceneObject? hit)
    {
        // Compares two parent chains, each listed from the hit object up to the root. Going from C
        // (under B, under A) to D (under A) sends exit to C then B and enter to D; A hears
        // nothing.
        _hoverScratch.Clear();
        for (var node = hit; node is not null; node = node.Parent) _hoverScratch.Add(node);
        foreach (var old in _hovered)
        {
            if (!_hoverScratch.Contains(old)) ExecuteEvents.Execute<IPointerExitHandler>(old, _pointer, static (h, d) => h.OnPointerExit(d!));
        }
        // Walks backwards so that parents get enter before their children.
        for (var i = _hoverScratch.Count - 1; i >= 0; i--)
        {
            var node = _hoverScratch[i];
            if (!_hovered.Contains(node)) ExecuteEvents.Execute<IPointerEnterHandler>(node, _pointer, static (h, d) => h.OnPointerEnter(d!));
        }
        _hovered.Clear();
        _hovered.AddRange(_hoverScratch);
        // Set last, so exit and enter handlers still see the previously hovered object here.
        _pointer.PointerEnter = hit;
    }
}
