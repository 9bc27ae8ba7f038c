using System.Globalization;
using Engine.Assets;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Controllers.Data;

/// <summary>
/// Lookups over the loaded catalogues and the configuration batch, which it owns for the whole run. Entries are
/// found with the catalogues' <c>GetEntry</c> (the first with an ordinally equal id); specifications come from the
/// loaded config's <c>GetData()</c>, which builds each once, so every lookup of one id gives the same object.
/// </summary>
public sealed class Configurations : ILogicConfiguration
{
    private readonly Catalogs _catalogs;
    private readonly AssetLoader _assetLoader;
    private readonly IReadOnlyList<AssetLoader> _referenceLoaders;

    /// <param name="catalogs">The loaded catalogues.</param>
    /// <param name="assetLoader">The configuration batch.</param>
    /// <param name="referenceLoaders">The batches that hold the files the specification configs reference; kept with the configuration batch.</param>
    /// <exception cref="ArgumentException">The loader has not finished a successful load.</exception>
    public Configurations(Catalogs catalogs, AssetLoader assetLoader, IReadOnlyList<AssetLoader>? referenceLoaders = null)
    {
        ArgumentNullException.ThrowIfNull(catalogs);
        ArgumentNullException.ThrowIfNull(assetLoader);
        if (assetLoader.Status != AssetLoaderStatus.Succeeded)
            throw new ArgumentException("Asset loader did not finish loading yet: " + assetLoader.Status);
        _catalogs = catalogs;
        _assetLoader = assetLoader;
        _referenceLoaders = referenceLoaders ?? [];
    }

    public BoardCatalogEntry? GetBoard(string id) => _catalogs.BoardsCatalog.GetEntry(id);

    public ArtifactsCatalogEntry? GetArtifact(string id) => _catalogs.ArtifactsCatalog.GetEntry(id);

    public ChampionCatalogEntry? GetChampionEntry(string id) => _catalogs.ChampionsCatalog.GetEntry(id);

    public HeroCatalogEntry? GetHeroEntry(string id) => _catalogs.HeroesCatalog.GetEntry(id);

    public SynergyCatalogEntry? GetSynergyEntry(string id) => _catalogs.SynergiesCatalog.GetEntry(id);

    /// <exception cref="KeyNotFoundException">No board has that id.</exception>
    public BoardSpecification GetBoardSpecification(string id) =>
        Specification<BoardSpecification>(Required(GetBoard(id), "boards", id).SpecificationConfig);

    /// <summary>The artifact's loaded specification config itself, not its data.</summary>
    /// <exception cref="KeyNotFoundException">No artifact has that id.</exception>
    public ISpecificationConfig<ArtifactSpecification> GetArtifactSpecificationConfig(string artifactId) =>
        Loaded<ISpecificationConfig<ArtifactSpecification>>(Required(GetArtifact(artifactId), "artifacts", artifactId).SpecificationConfig);

    /// <exception cref="KeyNotFoundException">No champion has that id.</exception>
    public ChampionSpecification GetChampionSpecification(string championId) =>
        Specification<ChampionSpecification>(Required(GetChampionEntry(championId), "champions", championId).SpecificationConfig);

    /// <exception cref="KeyNotFoundException">No hero has that id.</exception>
    public HeroSpecification GetHeroSpecification(string heroId) =>
        Specification<HeroSpecification>(Required(GetHeroEntry(heroId), "heroes", heroId).SpecificationConfig);

    /// <summary>A new map from synergy id to specification, one pair per synergy entry in catalogue order.</summary>
    /// <exception cref="InvalidDataException">A synergy id is missing or repeated.</exception>
    public OrderedDictionary<string, SynergySpecification> GetAllSynergies()
    {
        var entries = _catalogs.SynergiesCatalog.GetAllEntries();
        var synergies = new OrderedDictionary<string, SynergySpecification>(entries.Count);
        foreach (var entry in entries)
        {
            var id = entry.Id ?? throw new InvalidDataException("A synergy entry has no id");
            if (!synergies.TryAdd(id, Specification<SynergySpecification>(entry.SynergySpecification)))
                throw new InvalidDataException($"The synergies catalogue holds the id '{id}' more than once");
        }
        return synergies;
    }

    /// <exception cref="KeyNotFoundException">No synergy has that id.</exception>
    public SynergySpecification GetSynergySpecification(string synergyId) =>
        Specification<SynergySpecification>(Required(_catalogs.SynergiesCatalog.GetEntry(synergyId), "synergies", synergyId).SynergySpecification);

    /// <summary>The first synergy, in catalogue order, that counts the class or origin <paramref name="synergyBase"/> (same Guid).</summary>
    /// <exception cref="KeyNotFoundException">No synergy counts it.</exception>
    public SynergySpecification GetSynergySpecification(SynergyBase synergyBase)
    {
        ArgumentNullException.ThrowIfNull(synergyBase);
        foreach (var synergy in GetAllSynergies().Values)
        {
            if (synergy.Type?.Guid == synergyBase.Guid) return synergy;
        }
        throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "Couldn't find the synergy color for {0}", synergyBase.Guid));
    }

    /// <summary>The id of the first synergy entry, in catalogue order, whose specification has the Guid of <paramref name="synergy"/>.</summary>
    /// <exception cref="ArgumentNullException">No synergy entry has it; the parameter text says which Guid.</exception>
    public string GetSynergyId(SynergySpecification synergy)
    {
        ArgumentNullException.ThrowIfNull(synergy);
        foreach (var entry in _catalogs.SynergiesCatalog.GetAllEntries())
        {
            if (GetSynergySpecification(entry.Id!).Guid == synergy.Guid) return entry.Id!;
        }
        throw new ArgumentNullException(string.Format(CultureInfo.InvariantCulture, "Couldn't find the id for synergy guid {0}", synergy.Guid));
    }

    /// <summary>A config of the batch by its reference, such as a catalogue entry's view config, which this layer does not know the kinds of.</summary>
    /// <exception cref="InvalidDataException">The reference is in the batch but is not a <typeparamref name="T"/>.</exception>
    public T GetLoadedConfig<T>(AssetReference reference) where T : class => Loaded<T>(reference);

    private static T Required<T>(T? entry, string catalogName, string id) where T : CatalogEntry =>
        entry ?? throw new KeyNotFoundException($"The {catalogName} catalogue has no entry '{id}'");

    private T Specification<T>(AssetReference config) => Loaded<ISpecificationConfig<T>>(config).GetData();

    private T Loaded<T>(AssetReference reference) where T : class =>
        _assetLoader.GetAsset<T>(reference) ?? throw new InvalidDataException($"Config '{reference.Key}' did not load");
}
