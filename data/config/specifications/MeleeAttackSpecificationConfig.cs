/*
 * Declares no fields of its own, so the cached attack is filled from whatever its base config
 * declares.
 */
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="MeleeAttackSpecification"/>.</summary>
public sealed class MeleeAttackSpecificationConfig : AttackSpecificationConfig
{
    private MeleeAttackSpecification? _cachedData;

    public override AttackSpecification GetData() => Build(ref _cachedData);
}
