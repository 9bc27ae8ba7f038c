using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// One synergy entry: its icon and one pip per champion its tiers need, grouped by tier, the first
/// <see cref="CurrentSynergyCount"/> lit; faded to <see cref="DisabledAlphaValue"/> while no tier is reached.
/// </summary>
public class SynergyUiView : Component
{
    private readonly List<SynergyTierUnitUiView> _synergyUnits = [];

    public SceneTemplate SynergyTierTemplate { get; set; } = null!;

    public Transform SynergyTiersHolder { get; set; } = null!;

    public Image SynergyImage { get; set; } = null!;

    public CanvasGroup SynergyCanvasGroup { get; set; } = null!;

    public float DisabledAlphaValue { get; set; } = 0.4f;

    /// <summary>Every pip of every tier, in order: pip i stands for the (i + 1)-th champion.</summary>
    public IReadOnlyList<SynergyTierUnitUiView> SynergyUnits => _synergyUnits;

    public int CurrentSynergyCount { get; private set; }

    public Camera? CanvasCamera { get; private set; }

    public SynergyViewConfig? ViewConfig { get; private set; }

    public virtual void Init(Camera? uiCamera, SynergyViewData synergyViewData)
    {
        CanvasCamera = uiCamera;
        ViewConfig = synergyViewData.ViewConfig;
        var data = synergyViewData.SynergyData;
        SetupTiers(data.Synergy?.Tiers ?? [], ViewConfig?.Color ?? Color.White);
        SetSynergyCount(data.Count);
        SetIcon(ViewConfig?.Icon);
        SetActiveState(data.Tier >= 0);
    }

    public void SetIcon(Sprite? sprite) => SynergyImage.Sprite = sprite;

    public void SetSynergyCount(int synergyCount)
    {
        CurrentSynergyCount = synergyCount;
        for (var i = 0; i < _synergyUnits.Count; i++) _synergyUnits[i].SetActiveStatus(i < synergyCount);
    }

    public void SetActiveState(bool hasActiveTier) => SynergyCanvasGroup.Alpha = hasActiveTier ? 1f : DisabledAlphaValue;

    /// <summary>Marks the last lit pip, or clears the mark; a count with no pip of its own marks nothing.</summary>
    public void SetPotentialState(bool hasPotentialSynergy)
    {
        foreach (var unit in _synergyUnits) unit.SetPotentialActiveStatus(false);
        if (hasPotentialSynergy) LastLitUnit()?.SetPotentialActiveStatus(true);
    }

    /// <summary>Plays the last lit pip's activation from a screen point; a count with no pip of its own plays nothing.</summary>
    public void OnActivateSynergy(Vector2 fromScreenPosition) => LastLitUnit()?.PlayActivatedTimeline(fromScreenPosition);

    // A count of 0, or one past the last tier (more champions than the top tier needs), has no pip to animate.
    private SynergyTierUnitUiView? LastLitUnit()
    {
        var index = CurrentSynergyCount - 1;
        return index >= 0 && index < _synergyUnits.Count ? _synergyUnits[index] : null;
    }

    private void SetupTiers(IReadOnlyList<SynergyTier> tiers, Color color)
    {
        foreach (var tier in tiers)
        {
            var tierView = SceneObject.Instantiate(SynergyTierTemplate, SynergyTiersHolder.SceneObject).GetComponent<SynergyTierUiView>()
                ?? throw new InvalidOperationException($"The tier template '{SynergyTierTemplate.Key}' holds no {nameof(SynergyTierUiView)}");
            for (var n = _synergyUnits.Count; n < tier.Requirement; n++)
            {
                var unit = tierView.AddRequirement(color);
                unit.Init(CanvasCamera);
                _synergyUnits.Add(unit);
            }
        }
    }
}
