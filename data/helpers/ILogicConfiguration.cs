using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic;

/// <summary>The game-data lookups the rules need.</summary>
public interface ILogicConfiguration
{
    /// <summary>The specification of the hero with this id, built from its catalogue entry's specification config; never null.</summary>
    HeroSpecification GetHeroSpecification(string heroId);
}
