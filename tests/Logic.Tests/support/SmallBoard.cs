/*
 * Wraps a MatchmakingContent and replaces only its board, passing each other lookup on unchanged.
 * Heroes, champions and level limits thus stay equal to those of the wrapped content, and the
 * board size is the one difference a test observes. Lookups that the content refuses still throw
 * from here.
 */
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Simulation.Data;

namespace Logic.Tests.Support;

/// <summary>The matchmaking content with a 5 x 2 Board01, whose near half holds only 5 champions.</summary>
public sealed class SmallBoard(MatchmakingContent content) : ILogicConfiguration
{
    /// <summary>
    /// Any id gives this board. The army of Snapshots.Opponent does not fit on it: its champion at
    /// (6, 3) lies beyond both the 5 columns and the 2 rows.
    /// </summary>
    public BoardSpecification GetBoardSpecification(string id) => new() { Width = 5, Height = 2 };

    public ISpecificationConfig<ArtifactSpecification> GetArtifactSpecificationConfig(string artifactId) => content.GetArtifactSpecificationConfig(artifactId);

    public ChampionSpecification GetChampionSpecification(string championId) => content.GetChampionSpecification(championId);

    public HeroSpecification GetHeroSpecification(string heroId) => content.GetHeroSpecification(heroId);

    public OrderedDictionary<string, SynergySpecification> GetAllSynergies() => content.GetAllSynergies();

    public SynergySpecification GetSynergySpecification(string synergyId) => content.GetSynergySpecification(synergyId);

    public string GetSynergyId(SynergySpecification synergy) => content.GetSynergyId(synergy);

    public SynergySpecification GetSynergySpecification(SynergyBase synergyBase) => content.GetSynergySpecification(synergyBase);
}
