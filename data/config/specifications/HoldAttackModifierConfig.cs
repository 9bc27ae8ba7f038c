/*
 * Has no settings; GetData passes the HoldAttackModifier cache field to Build and returns the base
 * modifier type.
 */
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="HoldAttackModifier"/>.</summary>
public sealed class HoldAttackModifierConfig : ModifierSpecificationBaseConfig
{
    private HoldAttackModifier? _cachedData;

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
