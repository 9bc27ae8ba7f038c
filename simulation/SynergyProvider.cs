using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation;

/// <summary>Counts synergies over lists of champions, for the battle and for the screens.</summary>
public sealed class SynergyProvider
{
    public SynergyProvider(OrderedDictionary<string, SynergySpecification> allSynergies)
    {
        ArgumentNullException.ThrowIfNull(allSynergies);
        AllSynergies = allSynergies;
    }

    /// <summary>Every synergy by id, in the catalogue's order; never changed.</summary>
    public OrderedDictionary<string, SynergySpecification> AllSynergies { get; }
}
