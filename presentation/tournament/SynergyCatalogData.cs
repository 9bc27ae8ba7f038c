using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Controllers;

/// <summary>A synergy's catalogue entry with its count for an army.</summary>
public sealed class SynergyCatalogData
{
    public SynergyCatalogEntry? CatalogEntry { get; set; }

    public SynergyData Data { get; set; }
}
