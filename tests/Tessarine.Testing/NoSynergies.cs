/*
 * Lets code that needs a synergy provider run without a catalogue, answering pair and army lookups
 * with empty data.
 */
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;

namespace Tessarine.Testing;

/// <summary>A synergy provider that finds no synergy anywhere and counts its calls.</summary>
public sealed class NoSynergies : ISynergyProvider
{
    /// <summary>
    /// Counts GetSynergies alone; the pair and entry lookups leave it unchanged.
    /// </summary>
    public int GetSynergiesCalls { get; private set; }

    public SynergyData GetSynergy(ChampionSpecification champion1, ChampionSpecification champion2) => default;

    public SynergiesData GetSynergies(List<PlacedChampionData> champions, ChampionSpecification? withPotentialChampion)
    {
        GetSynergiesCalls++;
        return new SynergiesData();
    }

    /// <summary>
    /// Throws instead of returning a default, so a test that reaches an entry lookup fails there.
    /// </summary>
    public SynergyCatalogEntry GetSynergyEntry(string synergyId) => throw new NotSupportedException("No synergy exists");
}
