using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Controllers;

/// <summary>A synergy's catalogue entry beside the synergy as counted for some champions.</summary>
public sealed class SynergyCatalogData
{
    public SynergyCatalogEntry? CatalogEntry { get; set; }

    public SynergyData Data { get; set; }
}
