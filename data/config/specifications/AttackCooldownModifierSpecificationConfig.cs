/*
 * Describes a modifier with a single cooldown percentage; GetData builds it through its own cache
 * field and returns it as the base modifier type.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="AttackCooldownModifierSpecification"/>.</summary>
public sealed class AttackCooldownModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private AttackCooldownModifierSpecification? _cachedData;

    /// <summary>
    /// Read as a raw fixed-point integer, so 0.5 is written 32768.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix CooldownGainPercentage { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
