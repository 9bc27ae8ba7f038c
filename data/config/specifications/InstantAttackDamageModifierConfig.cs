using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="InstantAttackDamageModifier"/>.</summary>
public sealed class InstantAttackDamageModifierConfig : ModifierSpecificationBaseConfig
{
    private InstantAttackDamageModifier? _cachedData;

    [JsonConverter(typeof(FixConverter))]
    public Fix AttackDamagePercentage { get; init; }

    public ConfigReference<ReceiverSpecificationConfig>? Receiver { get; init; }

    [JsonConverter(typeof(FixConverter))]
    public Fix DamageDelay { get; init; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
