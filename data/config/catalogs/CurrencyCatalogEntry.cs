using Engine.Assets;

namespace Quenlark.Tessarine.Config.Catalogs;

/// <summary>A currency; its id keys the player's balances. Card currencies are the two subclasses.</summary>
public class CurrencyCatalogEntry : CatalogEntry
{
    /// <summary>The currency's <see cref="CurrencyConfig"/>.</summary>
    public AssetReference Config { get; set; } = AssetReference.Unset;

    public CurrencyType Type { get; set; }
}
