using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>The ability configs: the logical modifiers an ability applies and how long it lasts (seconds).</summary>
public abstract class AbilitySpecificationConfig : SpecificationConfig<AbilitySpecification>
{
    public List<ConfigReference<LogicalModifierSpecificationConfig>>? AbilityModifiers { get; set; }

    [JsonConverter(typeof(FixConverter))]
    public Fix Duration { get; set; }
}
