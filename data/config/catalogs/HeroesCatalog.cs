namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class HeroesCatalog : Catalog<HeroCatalogEntry>
{
    public HeroesCatalog()
        : base([])
    {
    }

    public HeroesCatalog(params HeroCatalogEntry[] entries)
        : base(entries)
    {
    }

    /// <summary>A new list of the heroes of <paramref name="rarity"/> whose id the predicate accepts, in catalogue order.</summary>
    public IReadOnlyList<HeroCatalogEntry> GetAllUnlockedByRarity(Rarity rarity, Predicate<string> heroUnlockedPredicate)
    {
        ArgumentNullException.ThrowIfNull(heroUnlockedPredicate);
        return FilterByRarity(rarity, static entry => entry.Rarity, heroUnlockedPredicate);
    }

    /// <summary>A new list of the distinct rarities of the heroes whose id the predicate accepts, in order of first occurrence.</summary>
    public IReadOnlyList<Rarity> GetAllUnlockedRarities(Predicate<string> heroUnlockedPredicate)
    {
        ArgumentNullException.ThrowIfNull(heroUnlockedPredicate);
        return DistinctRarities(static entry => entry.Rarity, heroUnlockedPredicate);
    }
}
