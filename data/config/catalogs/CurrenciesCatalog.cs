/*
 * Holds the currencies against which champion, hero and chest reward links are resolved.
 */
namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class CurrenciesCatalog : Catalog<CurrencyCatalogEntry>
{
    public CurrenciesCatalog()
        : base([])
    {
    }

    public CurrenciesCatalog(params CurrencyCatalogEntry[] entries)
        : base(entries)
    {
    }
}
