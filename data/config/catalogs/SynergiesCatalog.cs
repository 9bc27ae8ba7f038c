/*
 * Holds the synergy entries, whose order decides which synergy a first-match search returns.
 */
namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class SynergiesCatalog : Catalog<SynergyCatalogEntry>
{
    public SynergiesCatalog()
        : base([])
    {
    }

    public SynergiesCatalog(params SynergyCatalogEntry[] entries)
        : base(entries)
    {
    }
}
