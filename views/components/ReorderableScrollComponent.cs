using System.Numerics;
using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>
/// A list of cells (the children of <see cref="ContentPanel"/>, in sibling order) laid out along
/// <see cref="Direction"/>, each at direction × its own size × its index + padding, that can glide to a new order.
/// </summary>
public sealed class ReorderableScrollComponent : Component
{
    private float _duration;
    private float _durationElapsed;

    public RectTransform? ContentPanel { get; set; }

    public Vector2 Direction { get; set; } = new(1f, 0f);

    public Vector2 Padding { get; set; } = Vector2.Zero;

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>Instantiates a cell under the panel, with the panel's anchors and pivot; it is placed by the next reorder.</summary>
    public T AddElement<T>(SceneTemplate template) where T : Component
    {
        var panel = Panel;
        var instance = SceneObject.Instantiate(template, panel.SceneObject);
        if (instance.GetUiRect() is { } rect)
        {
            rect.AnchorMin = panel.AnchorMin;
            rect.AnchorMax = panel.AnchorMax;
            rect.Pivot = panel.Pivot;
        }
        UpdateContentSize();
        return instance.GetComponent<T>() ?? throw new InvalidOperationException($"Template '{template.Key}' has no {typeof(T).Name}");
    }

    /// <summary>Destroys the cell of <paramref name="element"/>; the panel shrinks at once, though the cell goes at the end of the frame.</summary>
    public void RemoveElement<T>(T element) where T : Component
    {
        ArgumentNullException.ThrowIfNull(element);
        foreach (var child in Panel.SceneObject.Children)
        {
            if (child.Transform == element.Transform) child.Destroy();
        }
        UpdateContentSize();
    }

    public void Reorder()
    {
        foreach (var cell in Cells())
        {
            if (cell.GetUiRect() is { } rect) rect.AnchoredPosition = GetTargetPositionOfCell(cell, IndexOf(cell));
        }
    }

    /// <summary>Starts gliding every cell to its place over <paramref name="animationDuration"/> seconds.</summary>
    public void Reorder(float animationDuration)
    {
        _duration = animationDuration;
        _durationElapsed = 0f;
    }

    public void ResetInitialPosition() => Panel.AnchoredPosition = Vector2.Zero;

    public void UpdateContentSize()
    {
        var count = CellCount();
        Panel.SizeDelta = new Vector2(
            MathF.Abs(Padding.X) + CellSize.X * count * MathF.Abs(Direction.X),
            MathF.Abs(Padding.Y) + CellSize.Y * count * MathF.Abs(Direction.Y));
    }

    public Vector2 GetTargetPositionOfCell(SceneObject cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        return GetTargetPositionOfCell(cell, IndexOf(cell));
    }

    public void EditorUpdate()
    {
        Reorder();
        UpdateContentSize();
    }

    protected override void Start() => UpdateContentSize();

    protected override void Update()
    {
        if (_durationElapsed >= _duration) return;
        var t = Math.Clamp(_durationElapsed / _duration, 0f, 1f);
        foreach (var cell in Cells())
        {
            if (cell.GetUiRect() is not { } rect) continue;
            rect.AnchoredPosition = Vector2.Lerp(rect.AnchoredPosition, GetTargetPositionOfCell(cell, IndexOf(cell)), t);
        }
        _durationElapsed += Time.DeltaTime;
    }

    private RectTransform Panel => ContentPanel ?? throw new InvalidOperationException($"The list on '{SceneObject.Name}' has no content panel");

    private Vector2 GetTargetPositionOfCell(SceneObject cell, int index)
    {
        var size = cell.GetUiRect()?.Size ?? CellSize;
        return Direction * size * index + Padding;
    }

    /// <summary>Cells in sibling order, leaving out those whose destruction is pending.</summary>
    private IEnumerable<SceneObject> Cells()
    {
        foreach (var child in Panel.SceneObject.Children)
        {
            if (!child.IsDestroyPending) yield return child;
        }
    }

    private int CellCount() => Cells().Count();

    private int IndexOf(SceneObject cell)
    {
        var index = 0;
        foreach (var other in Cells())
        {
            if (other == cell) return index;
            index++;
        }
        return index;
    }
}
