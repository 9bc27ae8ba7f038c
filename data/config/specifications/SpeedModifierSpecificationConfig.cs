/*
 * Brings a Fix speed percentage to a cached speed modifier, next to the inherited timing fields.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="SpeedModifierSpecification"/>.</summary>
public sealed class SpeedModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private SpeedModifierSpecification? _cachedData;

    [JsonConverter(typeof(FixConverter))]
    public Fix SpeedGainPercentage { get; set; }

    /// <summary>
    /// Changes to the fields after the first successful call have no effect, since the cached
    /// object is returned.
    /// </summary>
    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
