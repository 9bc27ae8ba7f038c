/*
 * Hands an integer distance, after the inherited lifetime, cooldown and duration, to a taunt
 * modifier that is built on first use.
 */
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="TauntEnemyModifierSpecification"/>.</summary>
public sealed class TauntEnemyModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private TauntEnemyModifierSpecification? _cachedData;

    public int Distance { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
