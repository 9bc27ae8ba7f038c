/*
 * Answers hero lookups with a freshly built specification, whatever the id, and throws from every
 * other lookup. A rule under test that starts to ask for boards, champions, artifacts or synergies
 * therefore fails at once instead of working on made-up data.
 */
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Simulation.Data;

namespace Logic.Tests.Support;

/// <summary>Every hero has a maximum health of 250 at every level; the rules that use this ask for nothing else.</summary>
public sealed class HeroHealths : ILogicConfiguration
{
    /// <summary>
    /// The health stays flat because each of the six multipliers is 1. The array has one entry per
    /// level, so a test that needs a seventh level must lengthen it.
    /// </summary>
    public HeroSpecification GetHeroSpecification(string heroId) => new()
    {
        InitialMaxHealth = 250,
        LevelMultipliers = new HeroLevelMultipliersSpecification { HealthMultiplier = [1, 1, 1, 1, 1, 1] },
    };

    public BoardSpecification GetBoardSpecification(string id) => throw Unused();

    public ISpecificationConfig<ArtifactSpecification> GetArtifactSpecificationConfig(string artifactId) => throw Unused();

    public ChampionSpecification GetChampionSpecification(string championId) => throw Unused();

    public OrderedDictionary<string, SynergySpecification> GetAllSynergies() => throw Unused();

    public SynergySpecification GetSynergySpecification(string synergyId) => throw Unused();

    public string GetSynergyId(SynergySpecification synergy) => throw Unused();

    public SynergySpecification GetSynergySpecification(SynergyBase synergyBase) => throw Unused();

    private static NotSupportedException Unused() => new("Only hero lookups are expected");
}
