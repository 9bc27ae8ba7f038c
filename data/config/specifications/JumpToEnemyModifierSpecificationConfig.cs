/*
 * Has no fields beyond the inherited lifetime, cooldown and duration, which fill the modifier on
 * the first successful GetData call.
 */
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="JumpToEnemyModifierSpecification"/>.</summary>
public sealed class JumpToEnemyModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private JumpToEnemyModifierSpecification? _cachedData;

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
