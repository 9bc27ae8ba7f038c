/*
 * Describes a defense modifier from an armor gain and a flag about how that gain is to be taken.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="DefenseModifierSpecification"/>.</summary>
public sealed class DefenseModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private DefenseModifierSpecification? _cachedData;

    /// <summary>
    /// Raw fixed-point whatever UseAbsoluteValue says, so 10 is written 655360 either way.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix ArmorPercentageGain { get; set; }

    public bool UseAbsoluteValue { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
