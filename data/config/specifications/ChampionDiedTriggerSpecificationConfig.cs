/*
 * Describes a trigger on a champion's death, with a side flag and a champion type that narrow it.
 */
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ChampionDiedTriggerSpecification"/>.</summary>
public sealed class ChampionDiedTriggerSpecificationConfig : ModifierTriggerSpecificationConfig
{
    private ChampionDiedTriggerSpecification? _cachedData;

    public bool ShouldBeEnemy { get; set; }

    /// <summary>
    /// Typed to the synergy base, so it can point at a class config; null when the JSON leaves it
    /// out.
    /// </summary>
    public ConfigReference<SynergyBaseConfig>? ChampionType { get; set; }

    public override ModifierTriggerSpecification GetData() => Build(ref _cachedData);
}
