using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="BattleSpecification"/>.</summary>
public sealed class BattleSpecificationConfig : SpecificationConfig<BattleSpecification>
{
    private BattleSpecification? _cachedData;

    [JsonConverter(typeof(FixConverter))]
    public Fix ManaOnReceiveDamage { get; init; }

    [JsonConverter(typeof(FixConverter))]
    public Fix ManaOnDealDamage { get; init; }

    [JsonConverter(typeof(FixConverter))]
    public Fix MaxManaGainOnReceiveDamage { get; init; }

    [JsonConverter(typeof(FixConverter))]
    public Fix MaxManaGainOnDealDamage { get; init; }

    public override BattleSpecification GetData() => Build(ref _cachedData);
}
