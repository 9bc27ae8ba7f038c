/*
 * Holds a timer trigger's two settings, a fixed-point time and a repeat flag, and yields its
 * specification through the inherited Build.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="TimerTriggerSpecification"/>.</summary>
public sealed class TimerTriggerSpecificationConfig : ModifierTriggerSpecificationConfig
{
    private TimerTriggerSpecification? _cachedData;

    /// <summary>
    /// FixConverter handles this property's JSON form, as its type is the fixed-point Fix.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix TimerInSeconds { get; set; }

    public bool ShouldRepeat { get; set; }

    public override ModifierTriggerSpecification GetData() => Build(ref _cachedData);
}
