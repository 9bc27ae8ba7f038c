/*
 * Holds a hero's starting health and attack with references to its level multipliers and two
 * abilities, and builds them into one HeroSpecification.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="HeroSpecification"/>.</summary>
public sealed class HeroSpecificationConfig : SpecificationConfig<HeroSpecification>
{
    private HeroSpecification? _cachedData;

    public int InitialMaxHealth { get; set; }

    /// <summary>
    /// Raw fixed-point, while InitialMaxHealth is a plain integer: 100 is written 6553600 here and
    /// 100 there.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix InitialAttack { get; set; }

    public ConfigReference<HeroLevelMultipliersSpecificationConfig>? LevelMultipliers { get; set; }

    /// <summary>
    /// Accepts only a passive ability config, not any ability as a champion does.
    /// </summary>
    public ConfigReference<PassiveAbilitySpecificationConfig>? PassiveAbilitySpecification { get; set; }

    public ConfigReference<TriggeredAbilitySpecificationConfig>? TriggeredAbilitySpecification { get; set; }

    public override HeroSpecification GetData() => Build(ref _cachedData);
}
