/*
 * Answers hero lookups with made-up figures worked out from the id and keeps a log of them, while
 * the other lookups throw, so a test that strays beyond heroes fails at once.
 */
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Simulation.Data;

namespace Data.Tests.Support;

/// <summary>Heroes whose maximum health is their initial health times their level; records every id asked for.</summary>
public sealed class FakeLogicConfiguration : ILogicConfiguration
{
    /// <summary>
    /// Ids stand in call order with repeats kept, so a test can count lookups as well as see which
    /// were made.
    /// </summary>
    public List<string> Asked { get; } = [];

    public HeroSpecification GetHeroSpecification(string heroId)
    {
        Asked.Add(heroId);
        // The id's length sets the health, so "Ana" starts at 300 and "Bo" at 200; with the
        // multiplier 3, "Ana" comes to 900.
        var initialHealth = heroId.Length * 100;
        return new HeroSpecification
        {
            InitialMaxHealth = initialHealth,
            LevelMultipliers = new HeroLevelMultipliersSpecification { HealthMultiplier = [1, 2, 3, 4, 5] },
        };
    }

    public BoardSpecification GetBoardSpecification(string id) => throw Unused();

    public ISpecificationConfig<ArtifactSpecification> GetArtifactSpecificationConfig(string artifactId) => throw Unused();

    public ChampionSpecification GetChampionSpecification(string championId) => throw Unused();

    public OrderedDictionary<string, SynergySpecification> GetAllSynergies() => throw Unused();

    public SynergySpecification GetSynergySpecification(string synergyId) => throw Unused();

    public string GetSynergyId(SynergySpecification synergy) => throw Unused();

    public SynergySpecification GetSynergySpecification(SynergyBase synergyBase) => throw Unused();

    /// <summary>
    /// Returns the exception instead of throwing it, so "throw Unused()" fits a member of any
    /// return type.
    /// </summary>
    private static NotSupportedException Unused() => new("The hero lookups are all these tests use");
}
