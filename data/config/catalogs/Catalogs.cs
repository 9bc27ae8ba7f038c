namespace Quenlark.Tessarine.Config.Catalogs;

/// <summary>
/// The seven loaded catalogues, for the whole run. The catalogue loader sets each one; reading one that was
/// never set is an invalid-state error.
/// </summary>
public sealed class Catalogs
{
    private ChampionsCatalog? _championsCatalog;
    private HeroesCatalog? _heroesCatalog;
    private BoardsCatalog? _boardsCatalog;
    private ArtifactsCatalog? _artifactsCatalog;
    private CurrenciesCatalog? _currenciesCatalog;
    private SynergiesCatalog? _synergiesCatalog;
    private ChestsCatalog? _chestsCatalog;

    public ChampionsCatalog ChampionsCatalog
    {
        get => _championsCatalog ?? throw NotSet(nameof(ChampionsCatalog));
        set => _championsCatalog = value ?? throw new ArgumentNullException(nameof(value));
    }

    public HeroesCatalog HeroesCatalog
    {
        get => _heroesCatalog ?? throw NotSet(nameof(HeroesCatalog));
        set => _heroesCatalog = value ?? throw new ArgumentNullException(nameof(value));
    }

    public BoardsCatalog BoardsCatalog
    {
        get => _boardsCatalog ?? throw NotSet(nameof(BoardsCatalog));
        set => _boardsCatalog = value ?? throw new ArgumentNullException(nameof(value));
    }

    public ArtifactsCatalog ArtifactsCatalog
    {
        get => _artifactsCatalog ?? throw NotSet(nameof(ArtifactsCatalog));
        set => _artifactsCatalog = value ?? throw new ArgumentNullException(nameof(value));
    }

    public CurrenciesCatalog CurrenciesCatalog
    {
        get => _currenciesCatalog ?? throw NotSet(nameof(CurrenciesCatalog));
        set => _currenciesCatalog = value ?? throw new ArgumentNullException(nameof(value));
    }

    public SynergiesCatalog SynergiesCatalog
    {
        get => _synergiesCatalog ?? throw NotSet(nameof(SynergiesCatalog));
        set => _synergiesCatalog = value ?? throw new ArgumentNullException(nameof(value));
    }

    public ChestsCatalog ChestsCatalog
    {
        get => _chestsCatalog ?? throw NotSet(nameof(ChestsCatalog));
        set => _chestsCatalog = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Resolves the entry references of <paramref name="linked"/> against these catalogues and returns it.</summary>
    /// <exception cref="InvalidDataException">A reference names an id that its catalogue does not hold.</exception>
    public T Link<T>(T linked) where T : IEntryLinked
    {
        ArgumentNullException.ThrowIfNull(linked);
        linked.LinkEntries(this);
        return linked;
    }

    /// <summary>
    /// Checks every catalogue for empty slots and resolves the references between entries: each champion's and
    /// hero's upgrade currency, and each card currency's character.
    /// </summary>
    /// <exception cref="InvalidDataException">A catalogue has an empty slot or an entry names an id its catalogue does not hold.</exception>
    internal void LinkCatalogs()
    {
        BoardsCatalog.CheckEntries("boards");
        ChampionsCatalog.CheckEntries("champions");
        HeroesCatalog.CheckEntries("heroes");
        ArtifactsCatalog.CheckEntries("artifacts");
        CurrenciesCatalog.CheckEntries("currencies");
        SynergiesCatalog.CheckEntries("synergies");
        ChestsCatalog.CheckEntries("chests");
        foreach (IEntryLinked champion in ChampionsCatalog.GetAllEntries()) champion.LinkEntries(this);
        foreach (IEntryLinked hero in HeroesCatalog.GetAllEntries()) hero.LinkEntries(this);
        foreach (var currency in CurrenciesCatalog.GetAllEntries())
        {
            if (currency is IEntryLinked linked) linked.LinkEntries(this);
        }
    }

    private static InvalidOperationException NotSet(string catalog) =>
        new($"The {catalog} has not been loaded into this catalogue holder");
}
