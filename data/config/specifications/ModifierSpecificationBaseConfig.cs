using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>The modifier configs: lifetime, cooldown and duration (seconds) shared by every modifier kind.</summary>
public abstract class ModifierSpecificationBaseConfig : SpecificationConfig<ModifierSpecificationBase>
{
    public ModifierLifetime Lifetime { get; set; }

    [JsonConverter(typeof(FixConverter))]
    public Fix Cooldown { get; set; }

    [JsonConverter(typeof(FixConverter))]
    public Fix Duration { get; set; }
}
