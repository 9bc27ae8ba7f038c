/*
 * Describes a modifier with one gain percentage for dropping enemy defense, built through its own
 * cache field and returned as the base modifier type.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="DropEnemyDefenseModifierSpecification"/>.</summary>
public sealed class DropEnemyDefenseModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private DropEnemyDefenseModifierSpecification? _cachedData;

    /// <summary>
    /// Raw fixed-point, so 2.5 is written 163840.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix DropEnemyDefenseGainPercentage { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
