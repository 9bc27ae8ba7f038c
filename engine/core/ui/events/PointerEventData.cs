using System.Numerics;
using Engine.Scene;

namespace Engine.UI.Events;

/// <summary>The one pointer's state as the event system dispatches it; the same object is passed to every handler of a press.</summary>
public sealed class PointerEventData
{
    /// <summary>0: touch 0, which the mouse stands in for.</summary>
    public int PointerId { get; internal set; }

    /// <summary>Pixels from the bottom-left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>What lies under the pointer now (its world position is on the hit canvas's plane).</summary>
    public RaycastResult PointerCurrentRaycast { get; internal set; }

    public RaycastResult PointerPressRaycast { get; internal set; }

    /// <summary>The object under the pointer that receives enter and exit.</summary>
    public SceneObject? PointerEnter { get; internal set; }

    /// <summary>The object that took the press (its down handler, or else its click handler).</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object first hit by the press, whether or not it handles it.</summary>
    public SceneObject? RawPointerPress { get; internal set; }

    /// <summary>The object that handles dragging for this press.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Cleared once a drag begins: a press that dragged never clicks.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>Real time of the last click, in seconds since the engine started.</summary>
    public double ClickTime { get; internal set; }

    /// <summary>The wheel's movement this frame.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>Set by a handler to say it dealt with the event.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void Reset() => Used = false;

    public bool IsPointerMoving => Delta.LengthSquared() > 0f;
}
