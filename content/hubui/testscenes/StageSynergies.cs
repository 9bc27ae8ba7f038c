/*
 * Forwards synergy questions to the simulation and the catalogue and caches nothing itself, so
 * each answer is fetched anew from them at the moment of the call.
 */
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Content.HubUi.TestScenes;

/// <summary>The synergies as the battle controller answers them: the simulation reckons them, the catalogue names them.</summary>
public sealed class StageSynergies(SimulationModel simulation, Catalogs catalogs) : ISynergyProvider
{
    public SynergyData GetSynergy(ChampionSpecification champion1, ChampionSpecification champion2) => simulation.GetSynergy(champion1, champion2);

    public SynergiesData GetSynergies(List<PlacedChampionData> champions, ChampionSpecification? withPotentialChampion) =>
        simulation.GetSynergies(champions, withPotentialChampion);

    /// <summary>
    /// A missing id becomes a KeyNotFoundException that names it, so callers get an entry or an
    /// exception and need no null check.
    /// </summary>
    public SynergyCatalogEntry GetSynergyEntry(string synergyId) =>
        catalogs.SynergiesCatalog.GetEntry(synergyId) ?? throw new KeyNotFoundException($"The synergies catalogue has no entry '{synergyId}'");
}
