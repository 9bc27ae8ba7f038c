/*
 * Extends the shared attack settings with a distance and two damage percentages, one for the
 * center and one for around it, and builds them into one attack specification.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="AreaAttackSpecification"/>.</summary>
public sealed class AreaAttackSpecificationConfig : AttackSpecificationConfig
{
    private AreaAttackSpecification? _cachedData;

    /// <summary>
    /// A plain JSON integer, unlike the two percentages below, which are raw fixed-point integers
    /// (65536 is 1).
    /// </summary>
    public int AroundDistance { get; set; }

    [JsonConverter(typeof(FixConverter))]
    public Fix CenterDamagePercentage { get; set; }

    [JsonConverter(typeof(FixConverter))]
    public Fix AroundDamagePercentage { get; set; }

    public override AttackSpecification GetData() => Build(ref _cachedData);
}
