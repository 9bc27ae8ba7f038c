/*
 * Feeds two percentage settings, one an int and one a Fix, to a cached max-health modifier.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="MaxHealthModifierSpecification"/>.</summary>
public sealed class MaxHealthModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private MaxHealthModifierSpecification? _cachedData;

    /// <summary>
    /// The specification's property must be an int as well, since the build compares the types
    /// exactly and converts nothing.
    /// </summary>
    public int MaxHealthPercentageGain { get; set; }

    [JsonConverter(typeof(FixConverter))]
    public Fix LevelPercentageGain { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
