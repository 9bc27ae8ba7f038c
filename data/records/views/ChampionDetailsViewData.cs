using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Data;

/// <summary>The header of the champion details screen.</summary>
public sealed class ChampionDetailsViewData
{
    /// <summary>The champion's simulation specification.</summary>
    public ChampionSpecification? ChampionSpecificationConfig { get; set; }

    public string? LocalizedChampionName { get; set; }

    public string? LocalizedChampionRarity { get; set; }

    public int ChampionLevel { get; set; }

    public bool IsUpgradeAvailable { get; set; }
}
