/*
 * Links a ranged attack to its projectile config, whose specification is built during the attack's
 * own build.
 */
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="RangeAttackSpecification"/>.</summary>
public sealed class RangeAttackSpecificationConfig : AttackSpecificationConfig
{
    private RangeAttackSpecification? _cachedData;

    /// <summary>
    /// Attacks that point at the same projectile config share its one cached specification.
    /// </summary>
    public ConfigReference<ProjectileSpecificationConfig>? ProjectileSpecification { get; set; }

    public override AttackSpecification GetData() => Build(ref _cachedData);
}
