using System.Numerics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// The rectangle of a UI element inside its parent's rectangle, in the parent's local units (canvas units under a
/// screen canvas). The anchors are fractions of the parent's rect; the pivot is the fraction of this rect that sits
/// at <see cref="AnchoredPosition"/> from the anchors' reference point. The placement drives the object's
/// <see cref="Transform"/>: x and y of its local position follow the anchors, z is left as it is. Moving the transform
/// directly (a drag, a re-parent keeping the world placement) is read back into the anchored position the next time
/// the placement is applied, so both ways of moving an element agree.
/// </summary>
public sealed partial class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _writtenLocal;
    private bool _written;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { _anchorMin = value; ApplyPlacement(); }
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { _anchorMax = value; ApplyPlacement(); }
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set { _pivot = value; ApplyPlacement(); }
    }

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get { ApplyPlacement(); return _anchoredPosition; }
        set { _anchoredPosition = value; _written = false; ApplyPlacement(); }
    }

    /// <summary><see cref="AnchoredPosition"/> with the transform's local z.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, Transform.LocalPosition.Z);
        set
        {
            Transform.LocalPosition = Transform.LocalPosition with { Z = value.Z };
            AnchoredPosition = new Vector2(value.X, value.Y);
        }
    }

    /// <summary>How much larger the rect is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { _sizeDelta = value; ApplyPlacement(); }
    }

    /// <summary>The bottom-left corner's offset from the minimum anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var change = value - OffsetMin;
            _sizeDelta -= change;
            AnchoredPosition += change * (Vector2.One - _pivot);
        }
    }

    /// <summary>The top-right corner's offset from the maximum anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var change = value - OffsetMax;
            _sizeDelta += change;
            AnchoredPosition += change * _pivot;
        }
    }

    /// <summary>The rect in its own local space: the pivot is at the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot * size, size);
        }
    }

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size
    {
        get
        {
            if (DrivingCanvas is { IsRootCanvas: true } canvas) return canvas.RootSize;
            var parent = ParentRect;
            return parent is null ? _sizeDelta : parent.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        }
    }

    /// <summary>The rect transform of the parent object, if it has one.</summary>
    public RectTransform? ParentRect => SceneObject.Parent?.GetComponent<RectTransform>();

    /// <summary>A canvas on this object; a root canvas sizes and places its own rect.</summary>
    internal Canvas? DrivingCanvas { get; set; }

    /// <summary>Sets the size along one axis, keeping the anchors; as <see cref="SizeDelta"/> measured against the parent.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentRect?.Size ?? Vector2.Zero;
        var delta = _sizeDelta;
        if (axis == Axis.Horizontal) delta.X = size - parentSize.X * (_anchorMax.X - _anchorMin.X);
        else delta.Y = size - parentSize.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = delta;
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the world positions of bottom-left, top-left, top-right and bottom-right,
    /// after bringing this element's and its ancestors' placement up to date.
    /// </summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Length < 4) throw new ArgumentException("Four corners are written", nameof(corners));
        ApplyPlacementFromRoot();
        var matrix = Transform.LocalToWorldMatrix;
        var rect = Rect;
        corners[0] = Vector3.Transform(new Vector3(rect.XMin, rect.YMin, 0f), matrix);
        corners[1] = Vector3.Transform(new Vector3(rect.XMin, rect.YMax, 0f), matrix);
        corners[2] = Vector3.Transform(new Vector3(rect.XMax, rect.YMax, 0f), matrix);
        corners[3] = Vector3.Transform(new Vector3(rect.XMax, rect.YMin, 0f), matrix);
    }

    /// <summary>The corners in local space, in the order of <see cref="GetWorldCorners"/>.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        var rect = Rect;
        corners[0] = new Vector3(rect.XMin, rect.YMin, 0f);
        corners[1] = new Vector3(rect.XMin, rect.YMax, 0f);
        corners[2] = new Vector3(rect.XMax, rect.YMax, 0f);
        corners[3] = new Vector3(rect.XMax, rect.YMin, 0f);
    }

    /// <summary>Applies the placement of every ancestor, root first, then this one.</summary>
    public void ApplyPlacementFromRoot()
    {
        ParentRect?.ApplyPlacementFromRoot();
        ApplyPlacement();
    }

    /// <summary>Writes the anchored placement into the transform, first reading back a move made to the transform itself.</summary>
    internal void ApplyPlacement()
    {
        if (SceneObject is null) return;
        if (DrivingCanvas is { IsRootCanvas: true } canvas)
        {
            canvas.PlaceRoot();
            return;
        }
        var parent = ParentRect;
        var reference = Vector2.Zero;
        if (parent is not null)
        {
            var parentRect = parent.Rect;
            reference = parentRect.Min + parentRect.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        }
        var local = Transform.LocalPosition;
        var current = new Vector2(local.X, local.Y);
        if (_written && current != _writtenLocal) _anchoredPosition = current - reference;
        var target = reference + _anchoredPosition;
        if (current != target) Transform.LocalPosition = new Vector3(target, local.Z);
        _writtenLocal = target;
        _written = true;
    }

    /// <summary>A root canvas's rect is centred on its object; its size comes from the canvas.</summary>
    internal void SetRootFrame()
    {
        _pivot = new Vector2(0.5f, 0.5f);
        _anchorMin = _anchorMax = new Vector2(0.5f, 0.5f);
        _anchoredPosition = Vector2.Zero;
        _written = false;
    }

    protected internal override void Awake() => ApplyPlacement();
}
