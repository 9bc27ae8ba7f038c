/*
 * Needs no settings: neither it nor its trigger base declares a field, so the build just creates
 * the specification with its Guid.
 */
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="PreBattleStartTriggerSpecification"/>.</summary>
public sealed class PreBattleStartTriggerSpecificationConfig : ModifierTriggerSpecificationConfig
{
    private PreBattleStartTriggerSpecification? _cachedData;

    public override ModifierTriggerSpecification GetData() => Build(ref _cachedData);
}
