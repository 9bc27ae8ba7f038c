namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class ChampionsCatalog : Catalog<ChampionCatalogEntry>
{
    public ChampionsCatalog()
        : base([])
    {
    }

    public ChampionsCatalog(params ChampionCatalogEntry[] entries)
        : base(entries)
    {
    }

    /// <summary>A new list of the champions of <paramref name="rarity"/> whose id the predicate accepts, in catalogue order.</summary>
    public IReadOnlyList<ChampionCatalogEntry> GetAllUnlockedByRarity(Rarity rarity, Predicate<string> championUnlockedPredicate)
    {
        ArgumentNullException.ThrowIfNull(championUnlockedPredicate);
        return FilterByRarity(rarity, static entry => entry.Rarity, championUnlockedPredicate);
    }

    /// <summary>A new list of the distinct rarities of the champions whose id the predicate accepts, in order of first occurrence.</summary>
    public IReadOnlyList<Rarity> GetAllUnlockedRarities(Predicate<string> championUnlockedPredicate)
    {
        ArgumentNullException.ThrowIfNull(championUnlockedPredicate);
        return DistinctRarities(static entry => entry.Rarity, championUnlockedPredicate);
    }
}
