/*
 * Describes an attack speed modifier from a base percentage and a per-level percentage, which use
 * different number formats in JSON.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="AttackSpeedModifierSpecification"/>.</summary>
public sealed class AttackSpeedModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private AttackSpeedModifierSpecification? _cachedData;

    public int AttackSpeedPercentageGain { get; set; }

    /// <summary>
    /// Raw fixed-point, while the property above is a plain integer: a value of 10 is written
    /// 655360 here but 10 there.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix LevelPercentageGain { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
