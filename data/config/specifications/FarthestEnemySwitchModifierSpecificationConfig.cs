/*
 * Describes a modifier that switches to the farthest enemy, with one flag about an empty tile
 * around.
 */
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="FarthestEnemySwitchModifierSpecification"/>.</summary>
public sealed class FarthestEnemySwitchModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private FarthestEnemySwitchModifierSpecification? _cachedData;

    /// <summary>
    /// False when the JSON leaves it out.
    /// </summary>
    public bool ShouldHaveEmptyTileAround { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
