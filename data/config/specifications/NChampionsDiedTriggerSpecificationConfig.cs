/*
 * Passes one int, NumberOfChampions, to the cached trigger; the trigger base config declares no
 * fields, so nothing else is copied.
 */
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="NChampionsDiedTriggerSpecification"/>.</summary>
public sealed class NChampionsDiedTriggerSpecificationConfig : ModifierTriggerSpecificationConfig
{
    private NChampionsDiedTriggerSpecification? _cachedData;

    public int NumberOfChampions { get; set; }

    public override ModifierTriggerSpecification GetData() => Build(ref _cachedData);
}
