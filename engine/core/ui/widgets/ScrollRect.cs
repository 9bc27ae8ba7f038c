using System.Numerics;
using Engine.Scene;
using Engine.UI.Events;

namespace Engine.UI;

/// <summary>
/// Scrolls <see cref="Content"/> (a child of <see cref="Viewport"/>, the scroll view's own rect unless set) by
/// dragging and by the wheel, kept so the content always covers the viewport (content smaller than the viewport sits
/// at its top-left). After a drag it coasts, slowing by <see cref="DecelerationRate"/> per second. Put a
/// <see cref="RectMask"/> on the viewport to clip the content.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, ILayoutController
{
    private Vector2 _velocity;
    private bool _dragging;
    private Vector2 _lastLocalPointer;

    public RectTransform? Content { get; set; }

    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of the coasting speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    public Vector2 Velocity => _velocity;

    /// <summary>Raised with <see cref="NormalizedPosition"/> when the content moved.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    private RectTransform View => Viewport ?? GetComponent<RectTransform>()!;

    /// <summary>(0, 0) shows the content's bottom-left, (1, 1) its top-right; an axis that does not scroll reads 0.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null) return Vector2.Zero;
            var (min, max) = ContentBounds();
            var view = View.Rect;
            var hidden = max - min - view.Size;
            return new Vector2(
                hidden.X > 0f ? (view.XMin - min.X) / hidden.X : 0f,
                hidden.Y > 0f ? (view.YMin - min.Y) / hidden.Y : 0f);
        }
        set
        {
            if (Content is null) return;
            var (min, max) = ContentBounds();
            var view = View.Rect;
            var hidden = Vector2.Max(Vector2.Zero, max - min - view.Size);
            var wantedMin = new Vector2(view.XMin - hidden.X * Mathf.Clamp01(value.X), view.YMin - hidden.Y * Mathf.Clamp01(value.Y));
            MoveContent(wantedMin - min);
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content is null) return;
        _dragging = true;
        _velocity = Vector2.Zero;
        // From the press, not from where the drag threshold was passed, so the content stays under the finger.
        LocalPointer(eventData.PressPosition, out _lastLocalPointer);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || Content is null || !LocalPointer(eventData.Position, out var local)) return;
        var delta = local - _lastLocalPointer;
        _lastLocalPointer = local;
        var moved = MoveContent(delta);
        var dt = Time.UnscaledDeltaTime;
        if (dt > 0f) _velocity = Vector2.Lerp(_velocity, moved / dt, 0.5f);
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content is null) return;
        var delta = new Vector2(-eventData.ScrollDelta.X, -eventData.ScrollDelta.Y) * ScrollSensitivity;
        if (!Vertical && Horizontal) delta = new Vector2(-delta.Y, 0f);
        _velocity = Vector2.Zero;
        MoveContent(delta);
    }

    /// <summary>Keeps the content in bounds after layout changed its size.</summary>
    public void SetLayout()
    {
        if (Content is null) return;
        MoveContent(Vector2.Zero);
    }

    protected internal override void LateUpdate()
    {
        if (_dragging || !Inertia || Content is null || _velocity == Vector2.Zero) return;
        var dt = Time.UnscaledDeltaTime;
        var moved = MoveContent(_velocity * dt);
        _velocity *= MathF.Pow(DecelerationRate, dt);
        if (moved == Vector2.Zero || _velocity.LengthSquared() < 1f) _velocity = Vector2.Zero;
    }

    private bool LocalPointer(Vector2 screenPoint, out Vector2 local)
    {
        var camera = GetComponent<Graphic>()?.Canvas?.EventCamera ?? View.GetComponent<Graphic>()?.Canvas?.EventCamera;
        return RectTransformUtility.ScreenPointToLocalPoint(View, screenPoint, camera, out local);
    }

    /// <summary>The content's corners in the viewport's local units.</summary>
    private (Vector2 Min, Vector2 Max) ContentBounds()
    {
        var content = Content!;
        content.ApplyPlacementFromRoot();
        var offset = new Vector2(content.Transform.LocalPosition.X, content.Transform.LocalPosition.Y);
        var rect = content.Rect;
        return (offset + rect.Min, offset + rect.Max);
    }

    /// <summary>Moves the content by up to <paramref name="delta"/> on the scrolling axes, clamped; returns the move made.</summary>
    private Vector2 MoveContent(Vector2 delta)
    {
        if (!Horizontal) delta.X = 0f;
        if (!Vertical) delta.Y = 0f;
        var (min, max) = ContentBounds();
        var view = View.Rect;
        var move = new Vector2(Clamp(min.X, max.X, view.XMin, view.XMax, delta.X, alignEnd: false), Clamp(min.Y, max.Y, view.YMin, view.YMax, delta.Y, alignEnd: true));
        if (move == Vector2.Zero) return move;
        Content!.AnchoredPosition += move;
        OnValueChanged.Invoke(NormalizedPosition);
        return move;
    }

    /// <summary>The move along one axis that keeps the content covering the view (or aligned to its start or, for y, its top).</summary>
    private static float Clamp(float min, float max, float viewMin, float viewMax, float delta, bool alignEnd)
    {
        var size = max - min;
        var viewSize = viewMax - viewMin;
        if (size <= viewSize) return alignEnd ? viewMax - max : viewMin - min;
        var newMin = Math.Clamp(min + delta, viewMax - size, viewMin);
        return newMin - min;
    }
}
