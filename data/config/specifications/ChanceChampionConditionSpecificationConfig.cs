/*
 * Describes a condition with one chance percentage, built through its own cache field and returned
 * as the base condition type.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Conditions;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ChanceChampionConditionSpecification"/>.</summary>
public sealed class ChanceChampionConditionSpecificationConfig : ConditionSpecificationConfig
{
    private ChanceChampionConditionSpecification? _cachedData;

    /// <summary>
    /// Raw fixed-point, so a value of 25 is written 1638400.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix ChancePercentage { get; set; }

    public override ConditionSpecification GetData() => Build(ref _cachedData);
}
