/*
 * Keeps one number within a range and mirrors it in the anchors of two optional rects. Presses and
 * drags pass through SetFromPointer, which turns a screen position into a 0..1 fraction and
 * assigns NormalizedValue. That setter, the other value and range setters and
 * SetValueWithoutNotify all end in Set, which limits, stores, redraws and then notifies.
 * UpdateVisuals works from the stored value alone, after a change or when the layout system calls
 * SetLayout.
 */
using System.Numerics;
using Engine.UI.Events;

namespace Engine.UI;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> (rounded when <see cref="WholeNumbers"/>),
/// shown by stretching <see cref="FillRect"/> and moving <see cref="HandleRect"/> inside their parents, and set by
/// pressing or dragging along the slider's own rect while interactable.
/// </summary>
public class Slider : Selectable, IDragHandler, IBeginDragHandler, ILayoutController
{
    private float _minValue;
    private float _maxValue = 1f;
    private float _value;

    public UiEvent<float> OnValueChanged { get; } = new();

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public SliderDirection Direction { get; set; }

    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get => _minValue;
        // Submitting the current value again pulls it into the new range: with value 0 and maximum
        // 10, a minimum of 2 moves the value to 2 and raises the event.
        set { _minValue = value; Set(_value, notify: true); }
    }

    public float MaxValue
    {
        get => _maxValue;
        set { _maxValue = value; Set(_value, notify: true); }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 of the range (0 when the range is empty).</summary>
    public float NormalizedValue
    {
        get => Mathf.InverseLerp(_minValue, _maxValue, _value);
        set => Value = Mathf.Lerp(_minValue, _maxValue, value);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        SetFromPointer(eventData);
    }

    public void OnBeginDrag(PointerEventData eventData) => SetFromPointer(eventData);

    public void OnDrag(PointerEventData eventData) => SetFromPointer(eventData);

    void ILayoutController.SetLayout() => UpdateVisuals();

    private void SetFromPointer(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        var rect = GetComponent<RectTransform>();
        if (rect is null) return;
        var camera = GetComponent<Graphic>()?.Canvas?.EventCamera;
        // The point must be in the rect's local space to be comparable with its bounds; if the
        // conversion fails, the value stays as it was.
        if (!RectTransformUtility.ScreenPointToLocalPoint(rect, eventData.Position, camera, out var local)) return;
        var bounds = rect.Rect;
        // Swapping the two ends reverses the direction: for RightToLeft with bounds 0 to 200, a
        // local X of 50 gives (50 - 200) / (0 - 200) = 0.75.
        var t = Direction switch
        {
            SliderDirection.LeftToRight => Mathf.InverseLerp(bounds.XMin, bounds.XMax, local.X),
            SliderDirection.RightToLeft => Mathf.InverseLerp(bounds.XMax, bounds.XMin, local.X),
            SliderDirection.BottomToTop => Mathf.InverseLerp(bounds.YMin, bounds.YMax, local.Y),
            _ => Mathf.InverseLerp(bounds.YMax, bounds.YMin, local.Y),
        };
        NormalizedValue = t;
    }

    private void Set(float value, bool notify)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so the bounds are sorted
        // first; a minimum of 5 with a maximum of 1 clamps to 1..5.
        var lower = MathF.Min(_minValue, _maxValue);
        var upper = MathF.Max(_minValue, _maxValue);
        var clamped = Math.Clamp(value, lower, upper);
        // Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        if (WholeNumbers) clamped = MathF.Round(clamped, MidpointRounding.ToEven);
        // A drag that resolves to the same value ends here, without a redraw or an event.
        if (clamped == _value) return;
        // Stored before the next two steps because UpdateVisuals and any listener reading Value
        // need the new number.
        _value = clamped;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(clamped);
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        var reversed = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        if (FillRect is { } fill)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (horizontal)
            {
                if (reversed) min.X = 1f - t;
                else max.X = t;
            }
            else if (reversed) min.Y = 1f - t;
            else max.Y = t;
            // Anchors are fractions of the parent: at t = 0.25 a reversed horizontal fill spans X
            // 0.75 to 1.
            fill.AnchorMin = min;
            fill.AnchorMax = max;
        }
        if (HandleRect is { } handle)
        {
            // Both handle anchors share this position along the sliding axis and span 0 to 1
            // across it.
            var at = reversed ? 1f - t : t;
            var min = horizontal ? new Vector2(at, 0f) : new Vector2(0f, at);
            var max = horizontal ? new Vector2(at, 1f) : new Vector2(1f, at);
            handle.AnchorMin = min;
            handle.AnchorMax = max;
        }
    }
}
