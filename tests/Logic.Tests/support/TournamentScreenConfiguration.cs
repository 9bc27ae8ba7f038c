/*
 * Holds the artifacts and champions that a test registers through the chainable With methods and
 * serves them by id. Registration has to come before the lookup, since an id that was not added
 * throws KeyNotFoundException from the dictionary. The board is fixed, and hero and synergy
 * lookups throw NotSupportedException.
 */
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Simulation.Data;

namespace Logic.Tests.Support;

/// <summary>A 6 x 6 "Board01", and artifact and champion specifications by id; nothing else is asked for.</summary>
public sealed class TournamentScreenConfiguration : ILogicConfiguration
{
    private readonly Dictionary<string, ArtifactSpecification> _artifacts = [];
    private readonly Dictionary<string, ChampionSpecification> _champions = [];

    /// <summary>
    /// The caller supplies the whole specification, as the screen's tests decide which of its
    /// values matter. Registering an id again replaces the earlier entry.
    /// </summary>
    public TournamentScreenConfiguration WithChampion(string id, ChampionSpecification specification)
    {
        _champions[id] = specification;
        return this;
    }

    /// <summary>
    /// Only the type varies: the single tier needs one copy, so owning the artifact once already
    /// meets it. Returns this instance so that calls can be chained.
    /// </summary>
    public TournamentScreenConfiguration WithArtifact(string id, ArtifactType type)
    {
        _artifacts[id] = new ArtifactSpecification { ArtifactType = type, Tiers = [new ArtifactTier { CountRequirement = 1 }] };
        return this;
    }

    public BoardSpecification GetBoardSpecification(string id) =>
        id == "Board01" ? new BoardSpecification { Width = 6, Height = 6 } : throw new KeyNotFoundException(id);

    /// <summary>
    /// The dictionary is read here and not in GetData, so an unregistered id throws at the lookup
    /// itself.
    /// </summary>
    public ISpecificationConfig<ArtifactSpecification> GetArtifactSpecificationConfig(string artifactId) => new Config(_artifacts[artifactId]);

    public HeroSpecification GetHeroSpecification(string heroId) => throw Unused();

    public ChampionSpecification GetChampionSpecification(string championId) => _champions[championId];

    public OrderedDictionary<string, SynergySpecification> GetAllSynergies() => throw Unused();

    public SynergySpecification GetSynergySpecification(string synergyId) => throw Unused();

    public string GetSynergyId(SynergySpecification synergy) => throw Unused();

    public SynergySpecification GetSynergySpecification(SynergyBase synergyBase) => throw Unused();

    private static NotSupportedException Unused() => new("The tournament screen tests ask only for the board, artifacts and champions");

    private sealed class Config(ArtifactSpecification specification) : ISpecificationConfig<ArtifactSpecification>
    {
        public ArtifactSpecification GetData() => specification;
    }
}
