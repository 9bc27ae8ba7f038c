using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="StackOnAttackModifierSpecification"/>.</summary>
public sealed class StackOnAttackModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private StackOnAttackModifierSpecification? _cachedData;

    public ConfigReference<ModifierSpecificationBaseConfig>? ModifierToStack { get; init; }

    public int MaxStackLimit { get; init; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
