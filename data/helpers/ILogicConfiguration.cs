using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic;

/// <summary>The game-data lookups the rules need. A missing catalogue entry fails.</summary>
public interface ILogicConfiguration
{
    BoardSpecification GetBoardSpecification(string id);

    /// <summary>The artifact's specification config; its <c>GetData()</c> gives the specification.</summary>
    ISpecificationConfig<ArtifactSpecification> GetArtifactSpecificationConfig(string artifactId);

    ChampionSpecification GetChampionSpecification(string championId);

    /// <summary>The specification of the hero with this id, built from its catalogue entry's specification config; never null.</summary>
    HeroSpecification GetHeroSpecification(string heroId);

    /// <summary>A new map from synergy id to specification, in synergies-catalogue order.</summary>
    OrderedDictionary<string, SynergySpecification> GetAllSynergies();

    SynergySpecification GetSynergySpecification(string synergyId);

    /// <summary>The id of the synergy whose specification has the same <c>Guid</c>.</summary>
    string GetSynergyId(SynergySpecification synergy);

    /// <summary>The synergy that counts this class or origin.</summary>
    SynergySpecification GetSynergySpecification(SynergyBase synergyBase);
}
