using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>A champion's growth: entry i holds the factor of level i + 1.</summary>
public sealed class ChampionLevelMultipliersSpecification : IConfigurableAsset
{
    public int Guid { get; init; }

    public Fix[] AttackMultiplier { get; init; } = [];

    public Fix[] HealthMultiplier { get; init; } = [];
}
