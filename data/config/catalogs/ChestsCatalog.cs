/*
 * Holds the chest entries, while lookup by id comes from the generic base.
 */
namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class ChestsCatalog : Catalog<ChestCatalogEntry>
{
    public ChestsCatalog()
        : base([])
    {
    }

    public ChestsCatalog(params ChestCatalogEntry[] entries)
        : base(entries)
    {
    }
}
