/*
 * Gives the base class access to a UI image's material, so it can swap in the animated copy and
 * back. Without an image the getter returns null and no copy is made.
 */
using Engine.Rendering3D;
using Engine.UI;

namespace Quenlark.Timeline;

/// <summary>Animates the material of a UI image.</summary>
public sealed class TimelineImageShaderComponent : TimelineShaderComponent
{
    public Image? TargetImage { get; set; }

    public override Material? GetBindingMaterial() => TargetImage?.Material;

    public override void SetBindingMaterial(Material? material)
    {
        // A null material is passed on to the image, while the renderer counterpart ignores null.
        if (TargetImage is not null) TargetImage.Material = material;
    }
}
