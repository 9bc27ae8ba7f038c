using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="HeroSpecification"/>.</summary>
public sealed class HeroSpecificationConfig : SpecificationConfig<HeroSpecification>
{
    private HeroSpecification? _cachedData;

    public int InitialMaxHealth { get; init; }

    [JsonConverter(typeof(FixConverter))]
    public Fix InitialAttack { get; init; }

    public ConfigReference<HeroLevelMultipliersSpecificationConfig>? LevelMultipliers { get; init; }

    public ConfigReference<PassiveAbilitySpecificationConfig>? PassiveAbilitySpecification { get; init; }

    public ConfigReference<TriggeredAbilitySpecificationConfig>? TriggeredAbilitySpecification { get; init; }

    public override HeroSpecification GetData() => Build(ref _cachedData);
}
