/*
 * Carries the settings of an instant attack-damage modifier and turns them into one cached
 * specification on the first successful GetData call.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="InstantAttackDamageModifier"/>.</summary>
public sealed class InstantAttackDamageModifierConfig : ModifierSpecificationBaseConfig
{
    private InstantAttackDamageModifier? _cachedData;

    [JsonConverter(typeof(FixConverter))]
    public Fix AttackDamagePercentage { get; set; }

    /// <summary>
    /// When left unset, null replaces whatever receiver the specification's constructor chose.
    /// </summary>
    public ConfigReference<ReceiverSpecificationConfig>? Receiver { get; set; }

    [JsonConverter(typeof(FixConverter))]
    public Fix DamageDelay { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
