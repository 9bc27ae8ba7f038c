/*
 * Holds the board entries; the Catalog base supplies lookup and slot checks.
 */
namespace Quenlark.Tessarine.Config.Catalogs;

public sealed class BoardsCatalog : Catalog<BoardCatalogEntry>
{
    public BoardsCatalog()
        : base([])
    {
    }

    public BoardsCatalog(params BoardCatalogEntry[] entries)
        : base(entries)
    {
    }
}
