/*
 * Supplies matchmaking tests with catalogues of known ids and with the specifications behind them.
 * The two sides are independent: only Catalogs knows which ids exist, while the hero and champion
 * lookups answer any id with the same values. Level limits come from the length of the multiplier
 * arrays, which Ones fills from HeroLevels and ChampionLevels. Lookups for artifact specifications
 * and synergies throw.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Simulation.Data;

namespace Logic.Tests.Support;

/// <summary>
/// A small content set for matchmaking: Board01 of 7 x 8 tiles (near half 7 x 4), heroes of 6 levels with
/// 250 health, champions of 15 levels, two heroes, three champions and one artifact.
/// </summary>
public sealed class MatchmakingContent : ILogicConfiguration
{
    public const int HeroLevels = 6;
    public const int ChampionLevels = 15;

    /// <summary>
    /// Snapshots.Opponent picks its hero and champions from these arrays by index, so reordering
    /// them changes the armies it builds.
    /// </summary>
    public static readonly string[] HeroIds = ["hero.ana", "hero.bo"];
    public static readonly string[] ChampionIds = ["champ.knight", "champ.archer", "champ.mage"];
    public const string ArtifactId = "art.ring";

    public Catalogs Catalogs { get; } = new()
    {
        HeroesCatalog = new HeroesCatalog(HeroIds.Select(id => new HeroCatalogEntry { Id = id }).ToArray()),
        ChampionsCatalog = new ChampionsCatalog(ChampionIds.Select(id => new ChampionCatalogEntry { Id = id }).ToArray()),
        ArtifactsCatalog = new ArtifactsCatalog(new ArtifactsCatalogEntry { Id = ArtifactId }),
    };

    /// <summary>
    /// Snapshots.Opponent places its second champion at (6, 3), the far corner of the 7 x 4 near
    /// half; a narrower board would put it outside.
    /// </summary>
    public BoardSpecification GetBoardSpecification(string id) =>
        id == "Board01" ? new BoardSpecification { Width = 7, Height = 8 } : throw new KeyNotFoundException(id);

    public HeroSpecification GetHeroSpecification(string heroId) => new()
    {
        InitialMaxHealth = 250,
        LevelMultipliers = new HeroLevelMultipliersSpecification { HealthMultiplier = Ones(HeroLevels) },
    };

    public ChampionSpecification GetChampionSpecification(string championId) => new()
    {
        LevelMultipliers = new ChampionLevelMultipliersSpecification { AttackMultiplier = Ones(ChampionLevels), HealthMultiplier = Ones(ChampionLevels) },
    };

    public ISpecificationConfig<ArtifactSpecification> GetArtifactSpecificationConfig(string artifactId) => throw Unused();

    public OrderedDictionary<string, SynergySpecification> GetAllSynergies() => throw Unused();

    public SynergySpecification GetSynergySpecification(string synergyId) => throw Unused();

    public string GetSynergyId(SynergySpecification synergy) => throw Unused();

    public SynergySpecification GetSynergySpecification(SynergyBase synergyBase) => throw Unused();

    /// <summary>
    /// The array's length is the number of levels and its values keep stats equal at each one, so
    /// Ones(6) describes six levels without growth.
    /// </summary>
    private static Fix[] Ones(int count) => Enumerable.Repeat(Fix.One, count).ToArray();

    private static NotSupportedException Unused() => new("Matchmaking asks only for boards, heroes and champions");
}
