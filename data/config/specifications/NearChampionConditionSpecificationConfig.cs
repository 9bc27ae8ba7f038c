using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Conditions;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="NearChampionConditionSpecification"/>.</summary>
public sealed class NearChampionConditionSpecificationConfig : ConditionSpecificationConfig
{
    private NearChampionConditionSpecification? _cachedData;

    public ConfigReference<SynergyBaseConfig>? ChampionType { get; init; }

    public bool ShouldBeAlly { get; init; }

    [JsonConverter(typeof(FixConverter))]
    public Fix Distance { get; init; }

    public override ConditionSpecification GetData() => Build(ref _cachedData);
}
