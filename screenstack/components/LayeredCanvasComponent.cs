using Engine.UI;

namespace Quenlark.ScreenStack.Components;

/// <summary>Sorts a nested canvas on its own object; its offset is the sorting order that canvas had when first sorted.</summary>
public sealed class LayeredCanvasComponent : LayeredComponentBase
{
    private Canvas? _canvas;
    private int _layerOffset;

    protected override Canvas? SortedCanvas => _canvas ?? GetComponent<Canvas>();

    protected override void UpdateOrderInLayer(Canvas relativeCanvas)
    {
        if (_canvas is null)
        {
            _canvas = GetComponent<Canvas>()
                ?? throw new InvalidOperationException($"LayeredCanvasComponent [{SceneObject.Name}] needs a canvas on its own object.");
            _layerOffset = _canvas.SortingOrder;
        }
        _canvas.SortingOrder = relativeCanvas.SortingOrder + _layerOffset;
    }
}
