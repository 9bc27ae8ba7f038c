/*
 * Describes an ability with a cooldown on top of the inherited modifiers and duration; GetData
 * hands the typed cache field to the inherited Build by reference.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ActiveAbilitySpecification"/>.</summary>
public sealed class ActiveAbilitySpecificationConfig : AbilitySpecificationConfig
{
    private ActiveAbilitySpecification? _cachedData;

    /// <summary>
    /// Stored in JSON as a raw fixed-point integer, so a cooldown of 1.5 is written 98304.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix Cooldown { get; set; }

    public override AbilitySpecification GetData() => Build(ref _cachedData);
}
