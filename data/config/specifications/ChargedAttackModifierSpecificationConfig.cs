/*
 * Describes a modifier that carries a whole attack of its own, given by reference.
 */
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ChargedAttackModifierSpecification"/>.</summary>
public sealed class ChargedAttackModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private ChargedAttackModifierSpecification? _cachedData;

    /// <summary>
    /// Accepts any config derived from AttackSpecificationConfig, such as an area attack, inline or
    /// by asset key.
    /// </summary>
    public ConfigReference<AttackSpecificationConfig>? AttackSpecification { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
