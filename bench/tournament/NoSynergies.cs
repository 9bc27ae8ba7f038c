using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;

namespace Tessarine.Bench.Tournament;

/// <summary>Finds no synergy anywhere: the champion panel only needs one to list and place cards.</summary>
public sealed class NoSynergies : ISynergyProvider
{
    public SynergyData GetSynergy(ChampionSpecification champion1, ChampionSpecification champion2) => default;

    public SynergiesData GetSynergies(List<PlacedChampionData> champions, ChampionSpecification? withPotentialChampion) => new();

    public SynergyCatalogEntry GetSynergyEntry(string synergyId) => throw new NotSupportedException("No synergy exists");
}
