/*
 * Points at the attack config whose specification is built along with this modifier and stored on
 * the cached result.
 */
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="InstantAttackModifierSpecification"/>.</summary>
public sealed class InstantAttackModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private InstantAttackModifierSpecification? _cachedData;

    /// <summary>
    /// If set, it must be linked before GetData runs, or the build throws.
    /// </summary>
    public ConfigReference<AttackSpecificationConfig>? AttackSpecification { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
