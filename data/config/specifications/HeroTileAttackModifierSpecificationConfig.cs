/*
 * Describes a tile attack modifier from a range and a list of further modifiers for its hits.
 */
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="HeroTileAttackModifierSpecification"/>.</summary>
public sealed class HeroTileAttackModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private HeroTileAttackModifierSpecification? _cachedData;

    public int Range { get; set; }

    /// <summary>
    /// Elements are modifier configs themselves, so modifiers can nest; the list is null when the
    /// JSON omits it.
    /// </summary>
    public List<ConfigReference<ModifierSpecificationBaseConfig>>? HitModifiers { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
