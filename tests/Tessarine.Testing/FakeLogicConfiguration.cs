using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Simulation.Data;

namespace Tessarine.Testing;

/// <summary>
/// Heroes whose maximum health is their initial health (100 per letter of the id) times their level, recording
/// every id asked for, and artifact specifications by id, added by the test; nothing else is asked for.
/// </summary>
public sealed class FakeLogicConfiguration : ILogicConfiguration
{
    private readonly Dictionary<string, ArtifactSpecification> _artifacts = [];

    public List<string> Asked { get; } = [];

    /// <summary>An artifact whose tiers need the given copy counts; a class-or-origin artifact when <paramref name="classOrOrigin"/>.</summary>
    public FakeLogicConfiguration WithArtifact(string id, bool classOrOrigin = false, params int[] tierCounts)
    {
        _artifacts[id] = new ArtifactSpecification
        {
            ArtifactType = classOrOrigin ? new ClassOriginArtifactType() : new ArtifactType(),
            Tiers = [.. (tierCounts.Length > 0 ? tierCounts : [1, 3, 5]).Select(count => new ArtifactTier { CountRequirement = count })],
        };
        return this;
    }

    public HeroSpecification GetHeroSpecification(string heroId)
    {
        Asked.Add(heroId);
        var initialHealth = heroId.Length * 100;
        return new HeroSpecification
        {
            InitialMaxHealth = initialHealth,
            LevelMultipliers = new HeroLevelMultipliersSpecification { HealthMultiplier = [1, 2, 3, 4, 5] },
        };
    }

    public ISpecificationConfig<ArtifactSpecification> GetArtifactSpecificationConfig(string artifactId) =>
        _artifacts.TryGetValue(artifactId, out var specification)
            ? new Config(specification)
            : throw new KeyNotFoundException($"The artifacts catalogue has no entry '{artifactId}'");

    public BoardSpecification GetBoardSpecification(string id) => throw Unused();

    public ChampionSpecification GetChampionSpecification(string championId) => throw Unused();

    public OrderedDictionary<string, SynergySpecification> GetAllSynergies() => throw Unused();

    public SynergySpecification GetSynergySpecification(string synergyId) => throw Unused();

    public string GetSynergyId(SynergySpecification synergy) => throw Unused();

    public SynergySpecification GetSynergySpecification(SynergyBase synergyBase) => throw Unused();

    private static NotSupportedException Unused() => new("Only heroes and artifacts are looked up here");

    private sealed class Config(ArtifactSpecification specification) : ISpecificationConfig<ArtifactSpecification>
    {
        public ArtifactSpecification GetData() => specification;
    }
}
