using Engine.Rendering3D;
using Engine.UI;

namespace Quenlark.ScreenStack.Components;

/// <summary>
/// Sorts the particle system on its own object; its offset is the sorting order the system had when first sorted, so
/// moving its state to another stack position adds the same offset to the new canvas order.
/// </summary>
public sealed class LayeredParticleComponent : LayeredComponentBase
{
    private ParticleSystem? _particleSystemRenderer;
    private int _layerOffset;

    protected override void UpdateOrderInLayer(Canvas relativeCanvas)
    {
        if (_particleSystemRenderer is null)
        {
            _particleSystemRenderer = GetComponent<ParticleSystem>()
                ?? throw new InvalidOperationException($"LayeredParticleComponent [{SceneObject.Name}] needs a particle system on its own object.");
            _layerOffset = _particleSystemRenderer.SortingOrder;
        }
        _particleSystemRenderer.SortingOrder = relativeCanvas.SortingOrder + _layerOffset;
    }
}
