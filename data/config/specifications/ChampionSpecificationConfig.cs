using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ChampionSpecification"/>.</summary>
public sealed class ChampionSpecificationConfig : SpecificationConfig<ChampionSpecification>
{
    private ChampionSpecification? _cachedData;

    [JsonConverter(typeof(FixConverter))]
    public Fix Speed { get; init; }

    public int MaxMana { get; init; }

    public int Attack { get; init; }

    public int AttackRange { get; init; }

    public int MaxHealth { get; init; }

    public int Defense { get; init; }

    [JsonConverter(typeof(FixConverter))]
    public Fix CriticalHitChancePercentage { get; init; }

    [JsonConverter(typeof(FixConverter))]
    public Fix AttackRatePerSecond { get; init; }

    [JsonConverter(typeof(FixConverter))]
    public Fix DropEnemyDefensePercentage { get; init; }

    public ConfigReference<ChampionLevelMultipliersSpecificationConfig>? LevelMultipliers { get; init; }

    public ConfigReference<AttackSpecificationConfig>? AttackSpecification { get; init; }

    public ConfigReference<AbilitySpecificationConfig>? SpecialAbilitySpecification { get; init; }

    public ConfigReference<ClassSpecificationConfig>? ClassSpecification { get; init; }

    public ConfigReference<OriginSpecificationConfig>? OriginSpecification { get; init; }

    public override ChampionSpecification GetData() => Build(ref _cachedData);
}
