/*
 * Carries no settings; GetData passes its typed cache field to Build and returns the trigger as
 * the base trigger type.
 */
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="FirstAttackTriggerSpecification"/>.</summary>
public sealed class FirstAttackTriggerSpecificationConfig : ModifierTriggerSpecificationConfig
{
    private FirstAttackTriggerSpecification? _cachedData;

    public override ModifierTriggerSpecification GetData() => Build(ref _cachedData);
}
