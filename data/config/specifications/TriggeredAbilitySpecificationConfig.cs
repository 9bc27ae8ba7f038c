/*
 * Gives triggered abilities their own specification type by passing a typed field by ref to the
 * inherited Build.
 */
using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="TriggeredAbilitySpecification"/>.</summary>
public sealed class TriggeredAbilitySpecificationConfig : AbilitySpecificationConfig
{
    private TriggeredAbilitySpecification? _cachedData;

    public override AbilitySpecification GetData() => Build(ref _cachedData);
}
