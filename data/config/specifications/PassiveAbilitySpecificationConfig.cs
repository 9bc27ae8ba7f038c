/*
 * Adds nothing to its ability base config except the choice of PassiveAbilitySpecification as the
 * type built and cached.
 */
using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="PassiveAbilitySpecification"/>.</summary>
public sealed class PassiveAbilitySpecificationConfig : AbilitySpecificationConfig
{
    private PassiveAbilitySpecification? _cachedData;

    public override AbilitySpecification GetData() => Build(ref _cachedData);
}
