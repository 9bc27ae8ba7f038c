/*
 * Holds the battle-wide mana settings for dealing and receiving damage, a value and a maximum gain
 * for each, and builds them into one specification.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="BattleSpecification"/>.</summary>
public sealed class BattleSpecificationConfig : SpecificationConfig<BattleSpecification>
{
    private BattleSpecification? _cachedData;

    [JsonConverter(typeof(FixConverter))]
    public Fix ManaOnReceiveDamage { get; set; }

    [JsonConverter(typeof(FixConverter))]
    public Fix ManaOnDealDamage { get; set; }

    /// <summary>
    /// The two maximums use the same raw fixed-point form as the values above, so 10 is written
    /// 655360 in each of the four.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix MaxManaGainOnReceiveDamage { get; set; }

    [JsonConverter(typeof(FixConverter))]
    public Fix MaxManaGainOnDealDamage { get; set; }

    public override BattleSpecification GetData() => Build(ref _cachedData);
}
