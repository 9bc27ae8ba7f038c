using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>A hero's growth.</summary>
public sealed class HeroLevelMultipliersSpecification : IConfigurableAsset
{
    public int Guid { get; init; }

    /// <summary>Percent of the initial attack gained per level above 1.</summary>
    public Fix AttackPercentageGain { get; init; }

    /// <summary>Entry i holds the factor of level i + 1.</summary>
    public Fix[] HealthMultiplier { get; init; } = [];
}
