namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>One synergy counted for a list of champions.</summary>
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

    public bool IsNull => Synergy is null;

    public bool IsActive => Tier >= 0;
}
