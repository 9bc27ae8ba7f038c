/*
 * Declares no stun setting of its own, so lifetime, cooldown and duration are the fields copied
 * into the cached specification.
 */
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="StunModifierSpecification"/>.</summary>
public sealed class StunModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private StunModifierSpecification? _cachedData;

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
