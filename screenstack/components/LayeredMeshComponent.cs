using Engine.Rendering3D;
using Engine.UI;

namespace Quenlark.ScreenStack.Components;

/// <summary>Sorts the mesh renderer on its own object at the canvas's order plus <see cref="OrderInLayer"/>; without one it does nothing.</summary>
public sealed class LayeredMeshComponent : LayeredComponentBase
{
    private MeshRenderer? _mesh;

    /// <summary>Sorting steps above the canvas; set in the scene.</summary>
    public int OrderInLayer { get; set; }

    protected override void UpdateOrderInLayer(Canvas relativeCanvas)
    {
        _mesh ??= GetComponent<MeshRenderer>();
        if (_mesh is not null) _mesh.SortingOrder = relativeCanvas.SortingOrder + OrderInLayer;
    }
}
