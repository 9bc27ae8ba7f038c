/*
 * Describes a trigger on half a team having died, with a flag that selects the side.
 */
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="HalfTeamDiedTriggerSpecification"/>.</summary>
public sealed class HalfTeamDiedTriggerSpecificationConfig : ModifierTriggerSpecificationConfig
{
    private HalfTeamDiedTriggerSpecification? _cachedData;

    /// <summary>
    /// False when the JSON leaves it out.
    /// </summary>
    public bool ShouldBeEnemy { get; set; }

    public override ModifierTriggerSpecification GetData() => Build(ref _cachedData);
}
