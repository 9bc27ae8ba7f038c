using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>The attack configs: the delay before a hit lands (seconds), the modifiers every hit applies and who receives it.</summary>
public abstract class AttackSpecificationConfig : SpecificationConfig<AttackSpecification>
{
    [JsonConverter(typeof(FixConverter))]
    public Fix Delay { get; set; }

    public List<ConfigReference<ModifierSpecificationBaseConfig>>? HitModifiers { get; set; }

    public ConfigReference<ReceiverSpecificationConfig>? Receiver { get; set; }
}
