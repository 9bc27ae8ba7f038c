/*
 * Describes a modifier with a single attack percentage, and returns the built object as the base
 * modifier type.
 */
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="AttackModifierSpecification"/>.</summary>
public sealed class AttackModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private AttackModifierSpecification? _cachedData;

    /// <summary>
    /// An ordinary integer: 20 is written 20, not scaled by 65536.
    /// </summary>
    public int AttackPercentageGain { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
