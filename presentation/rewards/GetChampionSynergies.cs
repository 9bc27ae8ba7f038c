using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Controllers;

/// <summary>The synergies that fielding the champion would improve.</summary>
public delegate List<SynergyCatalogData> GetChampionSynergies(ChampionSpecification championSpecification);
