using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>A champion's growth: entry i holds the factor of level i + 1.</summary>
public sealed class ChampionLevelMultipliersSpecification : IConfigurableAsset
{
    public int Guid { get; set; }

    public Fix[] AttackMultiplier { get; set; } = [];

    public Fix[] HealthMultiplier { get; set; } = [];
}
