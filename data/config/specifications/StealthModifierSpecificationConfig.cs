/*
 * Relies wholly on the inherited lifetime, cooldown and duration; its own part is choosing which
 * specification type Build creates and caches.
 */
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="StealthModifierSpecification"/>.</summary>
public sealed class StealthModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private StealthModifierSpecification? _cachedData;

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
