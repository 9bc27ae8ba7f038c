namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>
/// One synergy counted for a list of champions. The default value stands for no synergy: it is
/// <see cref="IsNull"/> and not <see cref="IsActive"/>, although its <see cref="Tier"/> reads 0.
/// </summary>
public readonly struct SynergyData
{
    public SynergyData(string id, SynergySpecification synergy, int tier, int count)
    {
        Id = id;
        Synergy = synergy;
        Tier = tier;
        Count = count;
    }

    /// <summary>The synergy's catalogue id.</summary>
    public string Id { get; }

    public SynergySpecification Synergy { get; }

    /// <summary>Index into the tiers; -1 when no tier is reached.</summary>
    public int Tier { get; }

    /// <summary>Champions counted.</summary>
    public int Count { get; }

    /// <summary>No synergy: the default value.</summary>
    public bool IsNull => Synergy is null;

    /// <summary>A synergy whose tier is reached; never the default value.</summary>
    public bool IsActive => !IsNull && Tier >= 0;
}
