using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// One engine's canvases and the passes over them: <see cref="Prepare"/> (scale factors, placement and layout, top
/// down), <see cref="Raycast"/> (the graphics under a screen point, topmost first) and <see cref="Render"/> (the canvas
/// part of the render list). All three walk the same drawing order: canvases by sorting order, ties in enabling
/// order, and inside a canvas its objects depth first, parents before children, components in adding order.
/// </summary>
public sealed partial class UiSystem
{
    private readonly EngineLoop _engine;
    private readonly List<Canvas> _canvases = [];
    private readonly List<CanvasBatch> _batches = [];
    private readonly List<CanvasBatch> _batchPool = [];
    private readonly Vector3[] _corners = new Vector3[4];
    private int _preparedFrame = -1;
    private UiDrawContext? _context;

    internal UiSystem(EngineLoop engine) => _engine = engine;

    /// <summary>The enabled canvases in enabling order.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    internal void CanvasEnabled(Canvas canvas) => _canvases.Add(canvas);

    internal void CanvasDisabled(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Applies the scalers, places every element and runs the layout controllers, then rebuilds the drawing order.</summary>
    public void Prepare()
    {
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsRootCanvas) continue;
            canvas.GetComponent<CanvasScaler>()?.Apply();
            Lay(canvas.SceneObject);
        }
        BuildBatches();
        _preparedFrame = _engine.Time.FrameCount;
    }

    /// <summary>Prepares once per frame when nobody has yet.</summary>
    public void EnsurePrepared()
    {
        if (_preparedFrame != _engine.Time.FrameCount) Prepare();
    }

    /// <summary>Appends the canvases' drawing to <paramref name="list"/>.</summary>
    public void Render(RenderList list)
    {
        if (_context?.List != list) _context = new UiDrawContext(list);
        var context = _context;
        foreach (var batch in _batches)
        {
            foreach (var entry in batch.Entries)
            {
                var graphic = entry.Graphic;
                if (entry.Hidden || graphic.IsDestroyed || !graphic.IsActiveAndEnabled) continue;
                var tint = graphic.Material is { } material ? graphic.TintColor * material.Color : graphic.TintColor;
                context.Begin(graphic.SceneObject, entry.LocalToScreen, entry.Clip, tint with { A = tint.A * entry.Alpha });
                try
                {
                    graphic.Populate(context);
                }
                catch (Exception e)
                {
                    _engine.Log.Exception(e);
                }
            }
        }
    }

    /// <summary>Places one subtree top-down: the element, then its layout controllers, then its children.</summary>
    internal void Lay(SceneObject node)
    {
        if (!node.ActiveInHierarchy) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is RectTransform rect) rect.ApplyPlacement();
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutController controller && components[i].IsActiveAndEnabled) controller.SetLayout();
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Lay(children[i]);
    }

    /// <summary>The screen-aligned bounds of a rect, as its canvas shows it.</summary>
    internal Rect ScreenBounds(RectTransform rect, Canvas canvas)
    {
        rect.GetWorldCorners(_corners);
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        foreach (var corner in _corners)
        {
            var p = canvas.WorldToScreen(corner);
            xMin = MathF.Min(xMin, p.X); yMin = MathF.Min(yMin, p.Y);
            xMax = MathF.Max(xMax, p.X); yMax = MathF.Max(yMax, p.Y);
        }
        return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }

    /// <summary>The affine map from an object's local units to screen pixels through its canvas.</summary>
    internal static Matrix3x2 LocalToScreen(SceneObject node, Canvas canvas)
    {
        var world = node.Transform.LocalToWorldMatrix;
        var origin = canvas.WorldToScreen(Vector3.Transform(Vector3.Zero, world));
        var x = canvas.WorldToScreen(Vector3.Transform(Vector3.UnitX, world));
        var y = canvas.WorldToScreen(Vector3.Transform(Vector3.UnitY, world));
        return new Matrix3x2(x.X - origin.X, x.Y - origin.Y, y.X - origin.X, y.Y - origin.Y, origin.X, origin.Y);
    }
}
