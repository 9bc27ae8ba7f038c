/*
 * Wraps another modifier config with a stack limit, building that modifier as part of its own
 * cached specification.
 */
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="StackOnAttackModifierSpecification"/>.</summary>
public sealed class StackOnAttackModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private StackOnAttackModifierSpecification? _cachedData;

    /// <summary>
    /// Must not lead back to this config, or the build throws.
    /// </summary>
    public ConfigReference<ModifierSpecificationBaseConfig>? ModifierToStack { get; set; }

    public int MaxStackLimit { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
