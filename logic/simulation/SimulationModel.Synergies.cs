using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic.Simulation;

public sealed partial class SimulationModel
{
    public SynergyData GetSynergy(ChampionSpecification champion1, ChampionSpecification champion2) =>
        Simulation.SynergyProvider.GetSynergy(champion1, champion2);

    /// <summary>
    /// The synergies of the placed champions (duplicates count), with <paramref name="potentialChampion"/> counted
    /// once more when none of them has its specification (by <c>Guid</c>).
    /// </summary>
    public SynergiesData GetSynergies(List<PlacedChampionData> champions, ChampionSpecification? potentialChampion)
    {
        ArgumentNullException.ThrowIfNull(champions);
        var specifications = new List<ChampionSpecification>(champions.Count + 1);
        foreach (var champion in champions)
            specifications.Add(_logicConfiguration.GetChampionSpecification(champion.Id ?? throw new ArgumentException("A placed champion has no id", nameof(champions))));
        if (potentialChampion is not null && !specifications.Exists(specification => specification.Guid == potentialChampion.Guid))
            specifications.Add(potentialChampion);
        return Simulation.SynergyProvider.GetSynergies(specifications);
    }
}
