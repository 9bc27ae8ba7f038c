/*
 * Gathers a champion's own stats and its references to level multipliers, attack, ability, class
 * and origin, and builds them into one ChampionSpecification. Keyed references have no Config
 * until they are linked, so linking has to come before GetData.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ChampionSpecification"/>.</summary>
public sealed class ChampionSpecificationConfig : SpecificationConfig<ChampionSpecification>
{
    private ChampionSpecification? _cachedData;

    /// <summary>
    /// Fix stats are raw fixed-point integers and int stats are plain, so a Speed of 2 is written
    /// 131072 while a MaxMana of 2 is written 2.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix Speed { get; set; }

    public int MaxMana { get; set; }

    public int Attack { get; set; }

    public int AttackRange { get; set; }

    public int MaxHealth { get; set; }

    public int Defense { get; set; }

    [JsonConverter(typeof(FixConverter))]
    public Fix CriticalHitChancePercentage { get; set; }

    [JsonConverter(typeof(FixConverter))]
    public Fix AttackRatePerSecond { get; set; }

    [JsonConverter(typeof(FixConverter))]
    public Fix DropEnemyDefensePercentage { get; set; }

    public ConfigReference<ChampionLevelMultipliersSpecificationConfig>? LevelMultipliers { get; set; }

    public ConfigReference<AttackSpecificationConfig>? AttackSpecification { get; set; }

    /// <summary>
    /// Typed to the abstract ability config, so an inline value needs its "$type" to pick a
    /// concrete kind.
    /// </summary>
    public ConfigReference<AbilitySpecificationConfig>? SpecialAbilitySpecification { get; set; }

    public ConfigReference<ClassSpecificationConfig>? ClassSpecification { get; set; }

    public ConfigReference<OriginSpecificationConfig>? OriginSpecification { get; set; }

    public override ChampionSpecification GetData() => Build(ref _cachedData);
}
