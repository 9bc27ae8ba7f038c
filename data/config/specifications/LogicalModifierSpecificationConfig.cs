/*
 * Ties a start trigger, conditions, modifiers and a receiver into one cached specification by
 * building the referenced configs in that order.
 */
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="LogicalModifierSpecification"/>.</summary>
public sealed class LogicalModifierSpecificationConfig : SpecificationConfig<LogicalModifierSpecification>
{
    private LogicalModifierSpecification? _cachedData;

    public ConfigReference<ModifierTriggerSpecificationConfig>? StartTrigger { get; set; }

    /// <summary>
    /// An unset list becomes null on the specification, an empty one stays an empty list, and a
    /// null element fails the build.
    /// </summary>
    public List<ConfigReference<ConditionSpecificationConfig>>? Conditions { get; set; }

    public List<ConfigReference<ModifierSpecificationBaseConfig>>? Modifiers { get; set; }

    public ConfigReference<ReceiverSpecificationConfig>? Receiver { get; set; }

    public override LogicalModifierSpecification GetData() => Build(ref _cachedData);
}
