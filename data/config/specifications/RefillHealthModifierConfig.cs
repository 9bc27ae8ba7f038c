/*
 * Copies one integer percentage, after the inherited modifier timing, into a refill modifier that
 * is built once and kept.
 */
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="RefillHealthModifier"/>.</summary>
public sealed class RefillHealthModifierConfig : ModifierSpecificationBaseConfig
{
    private RefillHealthModifier? _cachedData;

    public int RefillPercentage { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
