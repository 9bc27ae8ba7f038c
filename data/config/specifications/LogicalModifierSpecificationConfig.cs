using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="LogicalModifierSpecification"/>.</summary>
public sealed class LogicalModifierSpecificationConfig : SpecificationConfig<LogicalModifierSpecification>
{
    private LogicalModifierSpecification? _cachedData;

    public ConfigReference<ModifierTriggerSpecificationConfig>? StartTrigger { get; init; }

    public List<ConfigReference<ConditionSpecificationConfig>>? Conditions { get; init; }

    public List<ConfigReference<ModifierSpecificationBaseConfig>>? Modifiers { get; init; }

    public ConfigReference<ReceiverSpecificationConfig>? Receiver { get; init; }

    public override LogicalModifierSpecification GetData() => Build(ref _cachedData);
}
