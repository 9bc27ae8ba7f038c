using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic.Simulation;

/// <summary>Synergies for the screens; the battle controller answers it.</summary>
public interface ISynergyProvider
{
    SynergyData GetSynergy(ChampionSpecification champion1, ChampionSpecification champion2);

    /// <summary>The placed champions' synergies, counting <paramref name="withPotentialChampion"/> once more when none of them has its specification.</summary>
    SynergiesData GetSynergies(List<PlacedChampionData> champions, ChampionSpecification? withPotentialChampion);

    SynergyCatalogEntry GetSynergyEntry(string synergyId);
}
