using Engine;
using Engine.Scene;

namespace Quenlark.Tessarine.Views;

/// <summary>The group of pips that one tier of a synergy adds.</summary>
public sealed class SynergyTierUiView : Component
{
    public SceneTemplate SynergyUnitTemplate { get; set; } = null!;

    /// <exception cref="InvalidOperationException">The pip template holds no <see cref="SynergyTierUnitUiView"/>.</exception>
    public SynergyTierUnitUiView AddRequirement(Color color)
    {
        var unit = SceneObject.Instantiate(SynergyUnitTemplate, SceneObject).GetComponent<SynergyTierUnitUiView>()
            ?? throw new InvalidOperationException($"The pip template '{SynergyUnitTemplate.Key}' holds no {nameof(SynergyTierUnitUiView)}");
        unit.SetColor(color);
        return unit;
    }
}
