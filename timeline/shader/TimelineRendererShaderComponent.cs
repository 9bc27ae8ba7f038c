using Engine.Rendering3D;

namespace Quenlark.Timeline;

/// <summary>Animates the shared material of a renderer (its first material), without giving the renderer a copy of its own.</summary>
public sealed class TimelineRendererShaderComponent : TimelineShaderComponent
{
    public Renderer? TargetRenderer { get; set; }

    public override Material? GetBindingMaterial() => TargetRenderer?.SharedMaterial;

    public override void SetBindingMaterial(Material? material)
    {
        if (TargetRenderer is not null && material is not null) TargetRenderer.SharedMaterial = material;
    }
}
