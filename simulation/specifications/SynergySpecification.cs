namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>A synergy: the class or origin it counts and its tiers.</summary>
public sealed class SynergySpecification : IConfigurableAsset
{
    public int Guid { get; set; }

    public SynergyBase Type { get; set; } = null!;

    /// <summary>In their configured order.</summary>
    public List<SynergyTier> Tiers { get; set; } = [];

    /// <summary>The tier at that index, or the last one for an index past the end.</summary>
    public SynergyTier GetSynergyForTier(int tier)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tier);
        int last = Tiers.Count - 1;
        return Tiers[tier < last ? tier : last];
    }
}
