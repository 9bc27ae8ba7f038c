/*
 * Describes a modifier with one level boost percentage, and returns it as the base modifier type.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="HeroPowerModifier"/>.</summary>
public sealed class HeroPowerModifierConfig : ModifierSpecificationBaseConfig
{
    private HeroPowerModifier? _cachedData;

    /// <summary>
    /// Raw fixed-point, so a boost of 10 is written 655360.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix LevelBoostPercentage { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
