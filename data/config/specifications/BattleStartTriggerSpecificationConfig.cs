/*
 * Carries no settings; GetData passes the typed cache field to Build and returns the trigger as
 * the base ModifierTriggerSpecification.
 */
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="BattleStartTriggerSpecification"/>.</summary>
public sealed class BattleStartTriggerSpecificationConfig : ModifierTriggerSpecificationConfig
{
    private BattleStartTriggerSpecification? _cachedData;

    public override ModifierTriggerSpecification GetData() => Build(ref _cachedData);
}
