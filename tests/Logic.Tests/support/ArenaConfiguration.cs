/*
 * Serves a battle's specification lookups from objects built in field initializers. Melee makes
 * each champion, and one that is given GuardClass leads through the SynergyBase lookup to Guard,
 * so fielding the knight and the squire together meets the synergy's requirement of 2. Board,
 * artifact, champion and synergy lookups throw on an unknown key, while any hero id gives the one
 * hero. Guard and GuardClass are static and so shared by all instances; the other specifications
 * belong to the instance.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Logic.Tests.Support;

/// <summary>
/// Game data for real battles: "Board01" of 8 x 8 tiles, melee champions whose critical hits draw from the battle's
/// generator (the knight and the squire of the class counted by the synergy "guard", which two of them activate),
/// heroes without abilities of consequence, an artifact whose tier needs two copies.
/// </summary>
public sealed class ArenaConfiguration : ILogicConfiguration
{
    /// <summary>
    /// Keys are the ids that tests put in their armies. The first argument of Melee must differ per
    /// champion, since the Guids are computed from it. Orc and goblin pass no class, so they never
    /// count towards the guard synergy.
    /// </summary>
    private readonly Dictionary<string, ChampionSpecification> _champions = new()
    {
        ["knight"] = Melee(1, attack: 12, health: 160, rate: Fix.One, critical: 20, GuardClass),
        ["squire"] = Melee(2, attack: 9, health: 120, rate: Fix.FromRaw(78643), critical: 25, GuardClass),
        ["orc"] = Melee(3, attack: 13, health: 150, rate: Fix.One, critical: 10),
        ["goblin"] = Melee(4, attack: 8, health: 90, rate: Fix.FromRaw(104858), critical: 30),
    };

    /// <summary>
    /// Must stay above Guard: static initializers run in textual order, and Guard would otherwise
    /// store a null Type.
    /// </summary>
    private static readonly ClassSpecification GuardClass = new() { Guid = 900 };

    public static readonly SynergySpecification Guard = new() { Guid = 901, Type = GuardClass, Tiers = [new SynergyTier { Guid = 902, Requirement = 2 }] };

    private readonly BoardSpecification _board = new() { Guid = 1, Width = 8, Height = 8, TileSize = Fix.One };

    private readonly HeroSpecification _hero = new()
    {
        Guid = 200,
        InitialMaxHealth = 100,
        InitialAttack = 20,
        LevelMultipliers = new HeroLevelMultipliersSpecification { AttackPercentageGain = 10, HealthMultiplier = [1, 2, 3] },
        PassiveAbilitySpecification = new PassiveAbilitySpecification { Guid = 201 },
        TriggeredAbilitySpecification = new TriggeredAbilitySpecification { Guid = 202 },
    };

    private readonly ArtifactSpecification _artifact = new()
    {
        Guid = 300,
        Tiers = [new ArtifactTier { Guid = 301, CountRequirement = 2 }],
    };

    public BoardSpecification GetBoardSpecification(string id) =>
        id == "Board01" ? _board : throw new KeyNotFoundException("No board " + id);

    /// <summary>
    /// Wraps the same artifact in a new Config on each call, because the interface hands out data
    /// through GetData.
    /// </summary>
    public ISpecificationConfig<ArtifactSpecification> GetArtifactSpecificationConfig(string artifactId) =>
        artifactId == "banner" ? new Config(_artifact) : throw new KeyNotFoundException("No artifact " + artifactId);

    public ChampionSpecification GetChampionSpecification(string championId) =>
        _champions.TryGetValue(championId, out var champion) ? champion : throw new KeyNotFoundException("No champion " + championId);

    public HeroSpecification GetHeroSpecification(string heroId) => _hero;

    /// <summary>
    /// Builds a new dictionary per call, so entries a caller adds or removes do not reach the next
    /// caller; the Guard inside is the shared one.
    /// </summary>
    public OrderedDictionary<string, SynergySpecification> GetAllSynergies() => new() { ["guard"] = Guard };

    public SynergySpecification GetSynergySpecification(string synergyId) =>
        synergyId == "guard" ? Guard : throw new KeyNotFoundException("No synergy " + synergyId);

    public string GetSynergyId(SynergySpecification synergy) =>
        synergy.Guid == Guard.Guid ? "guard" : throw new ArgumentNullException(nameof(synergy));

    /// <summary>
    /// Goes from class to synergy by Guid: 900 gives Guard, whose own Guid is 901. The private
    /// class of the orc (302) or an origin such as the knight's (103) has no synergy here and
    /// throws.
    /// </summary>
    public SynergySpecification GetSynergySpecification(SynergyBase synergyBase) =>
        synergyBase.Guid == GuardClass.Guid ? Guard : throw new KeyNotFoundException("No synergy for " + synergyBase.Guid);

    /// <summary>
    /// Derives the Guids from the id: goblin, id 4, gets 400, its attack 1004, its own class 402
    /// and its origin 403. A champion passed a class keeps that class's Guid instead, which is what
    /// lets knight and squire count together.
    /// </summary>
    private static ChampionSpecification Melee(int id, int attack, int health, Fix rate, int critical, ClassSpecification? classSpecification = null) => new()
    {
        Guid = 100 * id,
        Speed = Fix.One,
        MaxMana = 50,
        Attack = attack,
        AttackRange = 1,
        MaxHealth = health,
        AttackRatePerSecond = rate,
        CriticalHitChancePercentage = critical,
        LevelMultipliers = new ChampionLevelMultipliersSpecification
        {
            AttackMultiplier = [Fix.One, Fix.FromRaw(98304), 2],
            HealthMultiplier = [Fix.One, Fix.FromRaw(98304), 2],
        },
        AttackSpecification = new MeleeAttackSpecification { Guid = 1000 + id, Delay = Fix.FromRaw(19661) },
        ClassSpecification = classSpecification ?? new ClassSpecification { Guid = 100 * id + 2 },
        OriginSpecification = new OriginSpecification { Guid = 100 * id + 3 },
    };

    private sealed class Config(ArtifactSpecification specification) : ISpecificationConfig<ArtifactSpecification>
    {
        public ArtifactSpecification GetData() => specification;
    }
}
