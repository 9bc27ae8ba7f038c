/*
 * Holds the screen state entries, starting empty or from given ones, over the generic base.
 */
namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class ScreenStatesCatalog : Catalog<ScreenStateCatalogEntry>
{
    public ScreenStatesCatalog()
        : base([])
    {
    }

    public ScreenStatesCatalog(params ScreenStateCatalogEntry[] entries)
        : base(entries)
    {
    }
}
