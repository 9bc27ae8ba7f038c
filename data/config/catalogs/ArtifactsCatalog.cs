namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class ArtifactsCatalog : Catalog<ArtifactsCatalogEntry>
{
    public ArtifactsCatalog()
        : base([])
    {
    }

    public ArtifactsCatalog(params ArtifactsCatalogEntry[] entries)
        : base(entries)
    {
    }

    /// <summary>A new list of the artifacts of <paramref name="rarity"/>, in catalogue order.</summary>
    public IReadOnlyList<ArtifactsCatalogEntry> GetAllByRarity(Rarity rarity) =>
        FilterByRarity(rarity, static entry => entry.Rarity, null);

    /// <summary>A new list of the distinct rarities of all artifacts, in order of first occurrence.</summary>
    public IReadOnlyList<Rarity> GetAllAvailableRarities() => DistinctRarities(static entry => entry.Rarity, null);
}
