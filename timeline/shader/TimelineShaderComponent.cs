using Engine.Rendering3D;
using Engine.Scene;

namespace Quenlark.Timeline;

/// <summary>
/// Owns the swap between the material a target draws with and a private animated copy of it, so a shader-property
/// track can animate one object without touching the shared material. A target without a material cannot be
/// animated: no copy is made and the tracks write nothing.
/// </summary>
public abstract class TimelineShaderComponent : Component
{
    public const string AnimatedMaterialName = "AnimatedMaterial";

    private Material? _originalMaterial;

    public Material? AnimatedMaterial { get; private set; }

    /// <summary>The material the target drew with before the copy; taken from the target when none is stored yet.</summary>
    public Material? OriginalMaterial => _originalMaterial ??= GetBindingMaterial();

    /// <summary>The material the target draws with now.</summary>
    public abstract Material? GetBindingMaterial();

    public abstract void SetBindingMaterial(Material? material);

    public bool IsAnimating() => AnimatedMaterial is not null && GetBindingMaterial() == AnimatedMaterial;

    /// <summary>Makes a copy of the current material named "AnimatedMaterial" and draws the target with it.</summary>
    public void AssignAnimatedMaterial()
    {
        if (GetBindingMaterial() is not { } current) return;
        _originalMaterial = current;
        AnimatedMaterial = new Material(current) { Name = AnimatedMaterialName };
        SetBindingMaterial(AnimatedMaterial);
    }

    public void RevertMaterial() => SetBindingMaterial(OriginalMaterial);

    protected override void OnDestroy()
    {
        if (IsAnimating()) RevertMaterial();
    }
}
