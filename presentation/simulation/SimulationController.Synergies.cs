using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Controllers.Simulation;

public sealed partial class SimulationController
{
    public SynergyData GetSynergy(ChampionSpecification champion1, ChampionSpecification champion2) => _model.GetSynergy(champion1, champion2);

    /// <summary>The champions' synergies, with the potential champion counted once unless one of them is the same champion.</summary>
    /// <exception cref="ArgumentNullException">No list.</exception>
    public SynergiesData GetSynergies(List<PlacedChampionData> champions, ChampionSpecification? withPotentialChampion) =>
        _model.GetSynergies(champions, withPotentialChampion);

    /// <exception cref="KeyNotFoundException">No synergy has that id.</exception>
    public SynergyCatalogEntry GetSynergyEntry(string synergyId) =>
        (_application.Catalogs ?? throw new InvalidOperationException("The application has no catalogues")).SynergiesCatalog.GetEntry(synergyId)
        ?? throw new KeyNotFoundException($"The synergies catalogue has no entry '{synergyId}'");
}
