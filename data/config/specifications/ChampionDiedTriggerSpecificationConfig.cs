using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ChampionDiedTriggerSpecification"/>.</summary>
public sealed class ChampionDiedTriggerSpecificationConfig : ModifierTriggerSpecificationConfig
{
    private ChampionDiedTriggerSpecification? _cachedData;

    public bool ShouldBeEnemy { get; init; }

    public ConfigReference<SynergyBaseConfig>? ChampionType { get; init; }

    public override ModifierTriggerSpecification GetData() => Build(ref _cachedData);
}
