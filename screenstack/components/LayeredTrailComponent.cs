using Engine.Rendering3D;
using Engine.UI;

namespace Quenlark.ScreenStack.Components;

/// <summary>Sorts the trail renderer on its own object at the canvas's order plus <see cref="OrderInLayer"/>; without one it does nothing.</summary>
public sealed class LayeredTrailComponent : LayeredComponentBase
{
    private TrailRenderer? _trailRenderer;

    /// <summary>Sorting steps above the canvas; set in the scene.</summary>
    public int OrderInLayer { get; set; }

    protected override void UpdateOrderInLayer(Canvas relativeCanvas)
    {
        _trailRenderer ??= GetComponent<TrailRenderer>();
        if (_trailRenderer is not null) _trailRenderer.SortingOrder = relativeCanvas.SortingOrder + OrderInLayer;
    }
}
